/*
 * Plays short scripts of pointer, frame and poll steps against an InputPanel and compares the
 * callbacks it raises, as text, with the expected ones. The constructor makes the three callbacks
 * append to _told, and Play runs the steps in order and joins that list. Where the polls fall
 * among the input steps is what many cases vary, so the order within a script matters. The ray
 * cast test uses the same panel but needs no script.
 */
using MyLib.UI;

namespace Chalkline.Tests;

public sealed class InputPanelTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _told = [];
    private readonly InputPanel _panel;

    // The panel reaches from x = 170 to 370.
    public InputPanelTests()
    {
        _panel = _engine.SpawnWidget<InputPanel>(""" "InputPanel": {} """);
        _panel.Init(null);
        _panel.OnInputDown = at => _told.Add($"down {at.X}");
        _panel.OnInputDrag = at => _told.Add($"drag {at.X} by {_panel.MoveValue.X}");
        _panel.OnInputUp = at => _told.Add($"up {at.X}");
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// In the first case the pointer reaches 240 but lifts before a poll has seen it there, so the
    /// up carries 230, the last position told. The second shows that 370 still lies on the panel
    /// and 371 does not, and that returning to 300 does not revive the press. Init drops a press
    /// that was already told, without an up.
    /// </summary>
    [Theory]
    [InlineData(
        "press:200 poll poll move:230 poll move:240 lift poll poll",
        "down 200, drag 200 by 0, drag 230 by 30, up 230"
    )]
    [InlineData(
        "press:170 poll move:370 poll move:371 poll move:300 poll",
        "down 170, drag 370 by 200, up 370"
    )]
    [InlineData("press:100 poll move:200 poll lift poll", "")]
    [InlineData("press:200 poll off poll on poll lift press:210 poll", "down 200, up 200, down 210")]
    [InlineData("off press:200 wait on poll", "")]
    [InlineData("press:200 poll wait init poll lift poll", "down 200")]
    [InlineData("press:200 lift init poll", "")]
    [InlineData("press:200 init poll", "down 200")]
    public void Only_a_press_that_begins_on_the_panel_counts_and_leaving_ends_it(string steps, string told) =>
        Assert.Equal(told, Play(steps));

    /// <summary>
    /// A press is told at the place where it began, even if the pointer has moved on by the first
    /// poll: 200, then 250, gives down 200 and, one poll later, drag 250 by 50.
    /// </summary>
    [Theory]
    [InlineData("press:200 wait move:250 poll poll", "down 200, drag 250 by 50")]
    [InlineData("press:200 move:250 lift wait poll poll", "down 200, up 200")]
    [InlineData("press:200 poll lift press:300 poll poll", "down 200, up 200, down 300, drag 300 by 0")]
    [InlineData("press:200 poll lift press:100 move:250 poll poll", "down 200, up 200")]
    [InlineData("press:200 move:100 poll", "down 200, up 200")]
    [InlineData("press:200 lift press:300 lift poll", "down 200, up 200, down 300, up 300")]
    public void What_happens_between_two_polls_is_not_lost(string steps, string told) =>
        Assert.Equal(told, Play(steps));

    /// <summary>
    /// In the second case the pointer lifts during the pause. The up still comes after resuming,
    /// but the press at 300 made meanwhile is dropped.
    /// </summary>
    [Theory]
    [InlineData("pause press:200 resume poll move:210 poll lift poll", "")]
    [InlineData("press:200 poll pause lift press:300 resume poll poll", "down 200, up 200")]
    [InlineData("pause press:200 lift resume press:210 poll", "down 210")]
    public void A_press_made_while_time_stood_still_starts_nothing_afterwards(string steps, string told) =>
        Assert.Equal(told, Play(steps));

    [Fact]
    public void A_ray_cast_sees_one_layer_within_its_distance()
    {
        var world = _engine.Spawn(
            """
            { "children": {
              "Eye": { "components": { "Camera": {} } },
              "Near": { "position": [0, 0, 3], "components": { "BoxCollider": {} } },
              "Far": { "position": [0, 0, 8], "layer": "Unit", "components": { "BoxCollider": {} } }
            } }
            """
        );
        var camera = world.Child<Camera>("Eye");
        _engine.RunFrame();

        // Near stands in front at z = 3 but on another layer, so it does not hide Far at z = 8. A
        // reach of 5 ends before Far.
        Assert.Equal("Far", Cast(20, "Unit")?.Name);
        Assert.Null(Cast(5, "Unit"));
        Assert.Null(Cast(20, "Ball"));

        SceneObject? Cast(float distance, string layer) =>
            _panel.Raycast(camera, UiFixture.Middle, distance, Layers.IndexOf(layer));
    }

    private string Play(string steps)
    {
        foreach (var step in steps.Split(' '))
        {
            Action act = step.Split(':') switch
            {
                ["press", var x] => () => _engine.Press(At(x)),
                ["move", var x] => () => _engine.MoveTo(At(x)),
                ["lift"] => _engine.Release,
                ["wait"] => () => _engine.RunFrame(),
                ["poll"] => _panel.UpdateTouch,
                ["init"] => () => _panel.Init(null),
                ["on" or "off"] => () => _panel.SetEnable(step == "on"),
                ["pause" or "resume"] => () => Clock.TimeScale = step == "pause" ? 0 : 1,
                _ => throw new ArgumentException(step),
            };
            act();
        }
        return string.Join(", ", _told);

        // The fixed y of 480 is the panel's middle height, so x alone decides whether a point lies
        // on it.
        static Vector2 At(string x) => new(int.Parse(x, provider: null), 480);
    }
}
