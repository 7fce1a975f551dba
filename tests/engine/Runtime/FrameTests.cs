/*
 * Pins down what one engine frame does: the order of its phases, how clock time turns into physics
 * steps, and how input, pauses, errors and restarts are handled. Probe scripts record callbacks as
 * "Name.Event", and Probe.Take returns the notes and empties the record, so a test can discard its
 * setup notes with one call and check with the next. Host.Post only queues an event, while Send
 * also runs a frame.
 */
using System.Reactive;

namespace Chalkline.Tests;

public sealed class FrameTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_frame_runs_its_parts_in_order()
    {
        _engine.WriteContent("Note.txt", "");
        var probe = _engine
            .Spawn(
                """
                {
                  "rect": {},
                  "components": {
                    "Probe": {}, "Canvas": {}, "EventSystem": {}, "Image": {}, "Button": {},
                    "RigidBody": { "isKinematic": true }, "SphereCollider": { "isTrigger": true },
                    "Animator": { "controller": { "layers": [{ "states": { "Only": { "clip": {
                      "length": 1, "events": [{ "time": 0.02, "method": "Note", "text": "Animated" }]
                    } } } }] } }
                  }
                }
                """
            )
            .Require<Probe>();
        // The first frame gets the probe's own Start out of the way and leaves the animation at
        // 1/60 s, short of its event at 0.02 s.
        _engine.RunFrame();
        Probe.Take();

        IEnumerator<Wait> NoteAfter(Wait wait, string note)
        {
            yield return wait;
            probe.Note(note);
        }
        // The waits and streams are set up in another order than they fire in, so the expected
        // list can't come from the order of registration.
        probe.StartRoutine(NoteAfter(Wait.EndOfFrame, "Drawn"));
        probe.EveryLateFrame().Subscribe(Observer.Create<long>(_ => probe.Note("LateStream")));
        probe.StartRoutine(NoteAfter(Wait.NextFrame, "Routine"));
        probe.StartRoutine(NoteAfter(Wait.PhysicsStep, "Stepped"));
        probe.Require<Button>().Clicked.Add(() => probe.Note("Clicked"));
        AssetCatalog.Load<TextAsset>("Note").WhenComplete(() => probe.Note("Loaded"));
        new SceneObject("Zone", probe.Transform.Parent).Add<BoxCollider>().Center = probe.Transform.Position;
        var brief = Probe.Named("Brief");
        // Brief ends itself in Start, so it adds Start, Disable and Destroy to the list but no
        // Frame or Late.
        brief.On("Start", brief.SceneObject.Destroy);
        Probe.Take();

        _engine.Host.Post(new HostEvent(HostEventKind.PointerDown, Screen.Size / 2));
        _engine.Send(HostEventKind.PointerUp, Screen.Size / 2);

        Assert.Equal(
            "Loaded, Start, Step, Entered Zone, Stepped, Clicked, Frame, Routine, Animated, Late, LateStream, "
                + "Disable, Destroy, Overlay, Drawn",
            string.Join(", ", Probe.Take().Select(note => note.Split('.')[1]))
        );
    }

    /// <summary>
    /// Steps are frames × length × scale × 60: 20 frames of 1/20 s at half speed make 0.5 s, hence
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(600, 1 / 60.0, 1, 600)]
    [InlineData(144, 1 / 144.0, 1, 60)]
    [InlineData(20, 1 / 20.0, 0.5f, 30)]
    [InlineData(60, 1 / 60.0, 0, 0)]
    public void There_are_sixty_physics_steps_to_a_second_of_scaled_time(
        int frames,
        double length,
        float scale,
        int steps
    )
    {
        Probe.Named("A");
        Clock.TimeScale = scale;

        _engine.RunFrames(frames, length);

        Assert.Equal(steps, Probe.Take("Step").Length);
        Assert.Equal(steps / 60.0, Clock.Time, tolerance: 1e-4);
        Assert.Equal(frames * length, Clock.UnscaledTime, tolerance: 1e-4);
    }

    [Fact]
    public void A_long_stall_is_caught_up_only_in_part_and_leaves_no_debt()
    {
        Probe.Named("A");

        _engine.RunFrame(seconds: 30);
        // Thirty seconds would owe 1800 steps. That the next frame runs just one shows that the
        // remainder was dropped, not postponed.
        Assert.InRange(Probe.Take("Step").Length, 2, 15);

        _engine.RunFrame();
        Assert.Single(Probe.Take("Step"));
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_with_the_path_and_the_frame_goes_on()
    {
        Probe
            .Named("Faulty", new SceneObject("Parent").Transform)
            .On("Frame", () => throw new InvalidOperationException("Boom"));
        Probe.Named("Sound");

        _engine.RunFrame();

        // Faulty.Frame is listed because the probe notes a callback before it runs the handler
        // that throws.
        Assert.Equal(
            ["Faulty.Frame", "Sound.Frame", "Faulty.Late", "Sound.Late"],
            Probe.Take("Frame", "Late")
        );
        var error = Assert.Single(_engine.TakeErrors());
        Assert.StartsWith("Parent/Faulty", error);
        Assert.Contains("Boom", error);
    }

    [Fact]
    public void A_pause_runs_no_frames_and_only_real_time_passes()
    {
        Probe.Named("A");

        _engine.Send(HostEventKind.Pause);
        _engine.Send(HostEventKind.Pause);
        _engine.RunFor(5);
        _engine.Send(HostEventKind.Resume);

        // Pause is sent twice but told once, and the single Frame comes from the Send of Resume.
        Assert.Equal(["A.Pause", "A.Resume", "A.Frame"], Probe.Take("Pause", "Resume", "Frame", "Step"));
        Assert.Equal(0, Clock.Time);
        Assert.InRange(Clock.RealTime, 5, 5.1);
    }

    [Fact]
    public void A_tap_within_one_frame_is_seen_and_a_second_finger_does_not_move_the_pointer()
    {
        var point = new Vector2(10, 20);
        _engine.Host.Post(new HostEvent(HostEventKind.PointerDown, point));
        _engine.Send(HostEventKind.PointerUp, point);
        Assert.Equal((true, false), (Input.PointerWentDown, Input.IsPointerHeld));

        _engine.Press(point);
        _engine.Host.Post(new HostEvent(HostEventKind.PointerDown, Vector2.One, Finger: 1));
        _engine.Host.Post(new HostEvent(HostEventKind.PointerUp, Vector2.One, Finger: 1));
        _engine.RunFrame();
        // Press has already run the frame in which the pointer went down, so only the hold is
        // left. The tap was press 1 and this is press 2; finger 1 adds none.
        Assert.Equal((false, true), (Input.PointerWentDown, Input.IsPointerHeld));
        Assert.Equal((2, point), (Input.LastPress.Number, Input.PointerPosition));
    }

    [Fact]
    public void A_new_run_finds_nothing_of_the_last()
    {
        var probe = Probe.Named("Survivor");
        Scenes.KeepAcrossLoads(probe.SceneObject);
        var steps = 0;
        Tween.Float(() => 0, _ => steps++, to: 1, duration: 10);
        Clock.TimeScale = 0.5f;

        _engine.Restart();
        _engine.RunFrame();

        Assert.False(probe.IsAlive);
        Assert.Empty(Scenes.AllObjects(includeInactive: true));
        // The tween would have called its setter in the first frame, so zero steps shows that it
        // didn't outlive the restart.
        Assert.Equal((0, 1L, 1f), (steps, Clock.Frame, Clock.TimeScale));
    }
}
