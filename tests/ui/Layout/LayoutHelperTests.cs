/*
 * Checks small layout helpers: fitting a panel to the safe area, ordering siblings, matching a
 * canvas to the screen shape, and an object that runs one action and then goes.
 */
namespace Chalkline.Tests;

public sealed class LayoutHelperTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_panel_takes_the_safe_area_and_the_last_place_at_its_start()
    {
        // On a screen of 540 by 960 the anchors are the edges as fractions: 27 / 540 = 0.05 and
        // (27 + 405) / 540 = 0.8 across, 48 / 960 = 0.05 and 720 / 960 = 0.75 upwards.
        _engine.Host.SafeArea = new Rect(27, 48, 405, 672);
        var panel = _engine
            .SpawnCanvas(
                """ "Panel": { "rect": {}, "components": { "SafeArea": {}, "SiblingIndexLastSetter": {} } }, "B": {}, "C": {} """
            )
            .Child<UiRect>("Panel");

        _engine.RunFrame();

        Assert.Equal(
            (new Vector2(0.05f, 0.05f), new Vector2(0.8f, 0.75f), 2),
            (panel.AnchorMin, panel.AnchorMax, panel.SiblingIndex)
        );
    }

    /// <summary>
    /// At a height of 960 the scaler keeps the 1 from its layout. The taller 1170 makes the screen
    /// narrower in shape, and the match becomes 0, the width.
    /// </summary>
    [Theory]
    [InlineData(960, 1)]
    [InlineData(1170, 0)]
    public void A_canvas_is_matched_to_the_width_of_a_narrow_screen_only(int height, float match)
    {
        _engine.Host.Height = height;

        var scaler = _engine.SpawnWidget<CanvasScaler>(
            """ "CanvasScaler": { "matchWidthOrHeight": 1 }, "CanvasFitter": { "canvasScaler": "." } """
        );

        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void One_action_runs_once_and_takes_its_object_along_even_if_it_fails()
    {
        var runner = new SceneObject("Once").Add<OneActionComponent>();
        // Without an action the object has to wait, not vanish.
        _engine.RunFrames(2);
        Assert.True(runner.IsAlive);

        runner.SetAction(() => throw new InvalidOperationException());
        _engine.RunFrames(3);

        // Exactly one error in three frames shows that the failing action was not tried again.
        Assert.Single(_engine.TakeErrors());
        Assert.False(runner.SceneObject.IsAlive);
    }
}
