/*
 * Checks a text that scrolls through its parent in a loop, by reading its x position at fixed
 * steps.
 */
namespace Chalkline.Tests;

public sealed class AutoScrollTextTests
{
    [Fact]
    public void It_enters_fast_holds_leaves_and_starts_over_but_only_while_it_is_enabled()
    {
        using var engine = new TestEngine();
        var marquee = engine
            .SpawnWidget<UiRect>(
                "",
                """ "Text": { "rect": { "size": [100, 20] }, "components": { "AutoScrollText": {} } } """
            )
            .SceneObject.Child<AutoScrollText>("Text");
        float X() => marquee.Require<UiRect>().AnchoredPosition.X;

        // It comes in from 200 at 300 a second, rests at 0, leaves at 100 a second and is put back
        // at 200.
        Assert.Equal([50, 0, 0, 0, 0, 0, -50, -100, 200, 50], engine.Watch(10, 0.5, X));

        marquee.IsEnabled = false;
        Assert.Equal([50, 50], engine.Watch(2, 0.5, X));
        marquee.IsEnabled = true;
        // Enabling starts over from 200 instead of going on from 50: 0.25 s at 300 a second gives
        // 125.
        Assert.Equal([125, 50], engine.Watch(2, 0.25, X));
    }
}
