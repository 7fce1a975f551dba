/*
 * Checks how a button slides and fades between an out position and its first place. Each test has
 * its own engine, starts slides, steps the frames by hand and then reads the transform, the group
 * alpha and the callbacks that ran.
 */
using MyLib.UI;

namespace Chalkline.Tests;

public sealed class CutInButtonTests
{
    private const string Parts =
        """ "Button": {}, "GroupAlpha": {}, "CutInButton": { "fadeCanvasGroup": "." } """;

    [Fact]
    public void It_slides_about_its_first_place_and_a_new_slide_takes_over_from_where_it_is()
    {
        using var engine = new TestEngine();
        var button = engine.SpawnWidget<CutInButton>(Parts);
        var ended = new List<string>();
        button.Transform.LocalPosition = new Vector3(10, 20, 5);

        // The offset is added to the place the button had before, so y becomes 20 - 200 = -180,
        // and z drops from 5 to 0.
        button.SetOutPosition(new Vector2(0, -200));
        Assert.Equal(new Vector3(10, -180, 0), button.Transform.LocalPosition);
        Assert.False(button.Require<Button>().IsInteractable);

        button.CutIn(1, Ease.Linear, () => ended.Add("cut short"));
        engine.RunFrame(0.5);
        // The linear slide is half done here, so y is -80. The out target is (10, 20) + (100,
        // -100) = (110, -80), which leaves just x to move: 60 is half of the way from 10 to 110.
        button.CutOutAlpha(new Vector2(100, -100), 1, onComplete: () => ended.Add("out"));
        engine.RunFrame(2 / 3.0);
        Assert.Equal(60, button.Transform.LocalPosition.X, 0.01);
        Assert.Equal(-80, button.Transform.LocalPosition.Y, 0.01);
        Assert.Equal(0.5, button.Require<GroupAlpha>().Alpha, 0.001);

        engine.RunFor(1);
        button.CutInAlpha(1, onComplete: () => ended.Add("in"));
        engine.RunFor(1);
        Assert.Equal(
            (new Vector3(10, 20, 0), 1f),
            (button.Transform.LocalPosition, button.Require<GroupAlpha>().Alpha)
        );
        Assert.Equal(["out", "in"], ended);
    }

    [Fact]
    public void A_slide_ends_with_its_object()
    {
        using var engine = new TestEngine();
        var button = engine.SpawnWidget<CutInButton>(Parts);
        var hasEnded = false;

        button.CutInAlpha(0.5f, onComplete: () => hasEnded = true);
        // The object goes before the first frame of the slide, so the full second that follows
        // must not run the callback.
        button.SceneObject.Destroy();
        engine.RunFor(1);

        Assert.False(hasEnded);
    }
}
