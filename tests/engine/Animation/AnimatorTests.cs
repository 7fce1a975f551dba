/*
 * Checks how an Animator moves through the states of one shared controller, using positions chosen
 * so that each blend has a telling X. The constructor spawns an object with a Lamp child, which
 * starts in Low. Tests set parameters or call Play and the fades, run the engine for simulated
 * time, and read X, Alpha, the state names and the Probe's notes.
 */
namespace Chalkline.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Low holds X at 0 and High at 8, so X during a fade between them shows its progress. Slide
    /// moves X from 0 to 4 in one second, and Spin turns once per clip second at double speed.
    /// </summary>
    private const string Controller = """
        {
          "parameters": { "Go": "Trigger", "Gear": "Int" },
          "layers": [{ "states": {
            "Low": {
              "clip": { "length": 2, "tracks": [{ "property": "position", "keys": [[0, [0, 0, 0]]] }] },
              "transitions": [{ "to": "Slide", "when": "Go" }, { "to": "High", "when": "Gear", "above": 2 }]
            },
            "High": { "clip": { "length": 4, "tracks": [{ "property": "position", "keys": [[0, [8, 0, 0]]] }] } },
            "Slide": {
              "clip": {
                "tracks": [
                  { "property": "position", "isLinear": true, "keys": [[0, [0, 0, 0]], [1, [4, 0, 0]]] },
                  { "target": "Lamp", "property": "GroupAlpha.alpha", "isLinear": true, "keys": [[0, 0], [1, 0.5]] }
                ],
                "events": [{ "time": 0, "method": "Note", "text": "Began" }, { "time": 1, "method": "Note", "text": "Ended" }]
              },
              "transitions": [{ "to": "Low", "after": 1 }]
            },
            "Spin": { "speed": 2, "clip": {
              "loops": true,
              "tracks": [{ "property": "rotation", "isLinear": true, "keys": [[0, [0, 0, 0]], [1, [0, 360, 0]]] }],
              "events": [{ "time": 0.5, "method": "Note", "text": "Half" }]
            } }
          } }]
        }
        """;

    private readonly TestEngine _engine = new(engine => engine.WriteContent("Moves.json", Controller));
    private readonly Animator _animator;

    public AnimatorTests() =>
        _animator = _engine
            .Spawn(
                """
                {
                  "components": { "Animator": { "controller": "Moves" }, "Probe": {} },
                  "children": { "Lamp": { "components": { "GroupAlpha": { "alpha": 0.9 } } } }
                }
                """
            )
            .Require<Animator>();

    private float X => MathF.Round(_animator.Transform.Position.X, 2);
    private float Alpha => MathF.Round(_animator.SceneObject.GetInChildren<GroupAlpha>()!.Alpha, 2);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_trigger_plays_a_clip_on_transforms_and_fields_once_with_its_events()
    {
        _animator.SetBool(Animator.Hash("Go"), true);

        // Halfway through Slide, X is 4 * 0.5 = 2 and the alpha 0.5 * 0.5 = 0.25.
        _engine.RunFor(0.5);
        Assert.Equal((2, 0.25f), (X, Alpha));

        // Slide has returned to Low, which has no alpha track, so the alpha is back at the 0.9 it
        // was spawned with. A trigger that was not used up would start Slide again and note Began
        // twice.
        _engine.RunFor(2);
        Assert.Equal(("Low", 0, 0.9f), (_animator.CurrentState().Name, X, Alpha));
        Assert.Equal(["Began", "Ended"], Probe.Take("Began", "Ended").Select(note => note.Split('.')[1]));
    }

    /// <summary>
    /// The comparison is strict: 2 is not above 2, so Low stays.
    /// </summary>
    [Theory]
    [InlineData(2, "Low")]
    [InlineData(3, "High")]
    public void A_transition_compares_its_parameter(int gear, string state)
    {
        _animator.SetInt(Animator.Hash("Gear"), gear);

        _engine.RunFrame();

        Assert.Equal(state, _animator.CurrentState().Name);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void A_cross_fade_lasts_seconds_or_a_share_of_the_state_that_is_left(
        bool inSeconds,
        float quarterSecondIn
    )
    {
        // In seconds, the fade is half done after 0.25 s, so X is 4. As a share, it lasts half of
        // Low's 2 s, so a quarter is done and X is 2; measured by High's 4 s it would be 1.
        if (inSeconds)
            _animator.CrossFadeInSeconds("High", 0.5f);
        else
            _animator.CrossFade("High", 0.5f);

        _engine.RunFor(0.25);
        Assert.Equal(
            (quarterSecondIn, "Low", "High"),
            (X, _animator.CurrentState().Name, _animator.NextState()?.Name)
        );

        _engine.RunFor(0.75);
        Assert.Equal((8, "High", null), (X, _animator.CurrentState().Name, _animator.NextState()?.Name));
    }

    [Fact]
    public void A_fade_that_interrupts_another_goes_on_from_the_pose_reached()
    {
        _animator.CrossFadeInSeconds("High", 1);
        _engine.RunFor(0.5);

        // The first fade has reached X = 4. A quarter of the way from there to 0 gives 3, whereas
        // a start from High's own pose would give 6.
        _animator.CrossFadeInSeconds("Low", 1);
        _engine.RunFor(0.25);

        Assert.Equal(3, X);
    }

    [Fact]
    public void A_loop_raises_its_event_in_every_round_even_of_one_long_frame()
    {
        _animator.Play("Spin");

        // Nine frames make 1.125 s, or 2.25 rounds at double speed: a quarter turn past the second
        // round, with the event passed at 0.5 and 1.5.
        _engine.RunFrames(9, seconds: 0.125);
        Assert.Equal(90, _animator.Transform.EulerAngles.Y, tolerance: 0.1);
        Assert.Equal(2, Probe.Take("Half").Length);

        // One frame goes from round 2.25 to 4.25 and passes the event at 2.5 and 3.5. Take has
        // removed the earlier notes, so the count is again 2.
        _engine.RunFrame(seconds: 1);
        Assert.Equal(2, Probe.Take("Half").Length);
    }

    [Fact]
    public void It_follows_the_time_scale_unless_unscaled_and_starts_over_when_switched_off()
    {
        // A quarter of Slide is X = 1, which stands still at time scale 0. Half a second unscaled
        // then leads to 0.75 and X = 3.
        _animator.Play("Slide", normalizedTime: 0.25f);
        Clock.TimeScale = 0;
        _engine.RunFor(0.5);
        Assert.Equal(1, X);

        _animator.IsUnscaled = true;
        _engine.RunFor(0.5);
        Assert.Equal(3, X);

        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);
        _engine.RunFrame();
        Assert.Equal(("Low", 0), (_animator.CurrentState().Name, X));
    }

    [Fact]
    public void A_track_without_a_target_is_reported_once()
    {
        // This object has no Lamp. It stays in Low, yet the track in Slide is reported, so the
        // fault does not wait for that state to play.
        _engine.Spawn("""{ "components": { "Animator": { "controller": "Moves" } } }""");

        _engine.RunFrames(3);

        Assert.Contains("GroupAlpha.alpha at \"Lamp\"", Assert.Single(_engine.TakeErrors()));
    }
}
