/*
 * Checks that a button's label takes on the tint of the button's state, through two components:
 * SyncButtonColor, which follows the interactable flag, and SyncButtonPressedColor, which follows
 * a press. Spawn builds the button and stores its label, so it must come before anything that
 * reads a color. Settled lets a fade finish first, while a direct read of the label catches the
 * color of that moment.
 */
using static Chalkline.Tests.UiFixture;

namespace Chalkline.Tests;

public sealed class ButtonColorTests : IDisposable
{
    private static readonly Color Own = new(1, 0.5f, 0);
    /// <summary>
    /// Own multiplied by the 0.5 grey that Spawn gives as both pressed and disabled color.
    /// </summary>
    private static readonly Color Tinted = new(0.5f, 0.25f, 0);

    private readonly TestEngine _engine = new();
    private Label _label = null!;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_label_fades_with_the_buttons_interactable_flag()
    {
        var button = Spawn("SyncButtonColor");
        _engine.RunFrame();

        button.IsInteractable = false;
        _engine.RunFrames(4);
        // After four frames red is halfway between 1 and 0.5, which a sudden change would fail.
        Assert.Equal(0.75, _label.Color.R, 0.01);
        Assert.Equal(Tinted, Settled());
        Assert.Equal(Color.White, button.Require<Image>().Color);

        button.IsInteractable = true;
        Assert.Equal(Own, Settled());
    }

    [Fact]
    public void A_button_that_appears_shows_its_state_at_once_and_is_tinted_only_once()
    {
        var button = Spawn("SyncButtonColor", """ "isInteractable": false """);
        Assert.Equal(Tinted, _label.Color);
        // A tint applied to the already tinted label would give a red of 0.25.
        Assert.Equal(Tinted, Settled());

        button.SceneObject.SetActive(false);
        button.IsInteractable = true;
        _engine.RunFrame();
        Assert.Equal(Own, _label.Color);

        button.IsInteractable = false;
        button.SceneObject.SetActive(true);
        // Read before a frame runs, so a label that faded in would fail here.
        Assert.Equal(Tinted, _label.Color);
        Assert.Equal(Tinted, Settled());
    }

    [Fact]
    public void A_button_that_does_not_tint_leaves_its_label_alone()
    {
        Spawn("SyncButtonColor", """ "isInteractable": false, "transition": "None" """);

        Assert.Equal(Own, Settled());
    }

    [Fact]
    public void The_label_is_tinted_while_a_press_is_on_the_button_even_if_that_is_not_interactable()
    {
        Spawn("SyncButtonPressedColor", """ "isInteractable": false """);
        Action[] steps =
        [
            () => _engine.MoveTo(Middle),
            () => _engine.Press(Middle),
            () => _engine.MoveTo(Vector2.Zero),
            () => _engine.MoveTo(Middle),
            _engine.Release,
        ];

        var colors = new List<Color>();
        foreach (var step in steps)
        {
            step();
            colors.Add(Settled());
        }

        // Only a press that is over the button tints: hovering, sliding off and lifting all show
        // the label's own color, although the button is disabled throughout.
        Assert.Equal([Own, Tinted, Own, Tinted, Own], colors);
    }

    private Color Settled()
    {
        // Twelve frames of 1/60 s, enough for the fades here to end.
        _engine.RunFor(0.2);
        return _label.Color;
    }

    /// <summary>
    /// The label's color in the JSON must match Own, or the expected colors no longer hold.
    /// </summary>
    private Button Spawn(string sync, string fields = """ "isInteractable": true """)
    {
        var button = _engine.SpawnWidget<Button>(
            $$"""
            "Image": {}, "{{sync}}": {},
            "Button": { "pressedColor": [0.5, 0.5, 0.5, 1], "disabledColor": [0.5, 0.5, 0.5, 1], {{fields}} }
            """,
            """ "Label": { "rect": {}, "components": { "Label": { "color": [1, 0.5, 0, 1] } } } """
        );
        _label = button.SceneObject.Child<Label>("Label");
        return button;
    }
}
