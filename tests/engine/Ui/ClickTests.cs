/*
 * Checks that a quick tap is not lost when its press and release arrive together. A button on a
 * bare canvas is tapped thirty times at its centre, and its clicks are counted.
 */
namespace Chalkline.Tests;

public sealed class ClickTests
{
    [Fact]
    public void A_press_and_release_within_one_frame_is_a_click()
    {
        using var engine = new TestEngine();
        var button = engine
            .Spawn(
                """
                {
                  "rect": {},
                  "components": { "Canvas": {}, "EventSystem": {} },
                  "children": { "Button": { "rect": { "size": [100, 50] }, "components": { "Image": {}, "Button": {} } } }
                }
                """
            )
            .GetInChildren<Button>()!;
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        for (var i = 0; i < 30; i++)
        {
            // Post only queues the press, so the release sent next is handled in the same frame.
            engine.Host.Post(new HostEvent(HostEventKind.PointerDown, TestEngine.CenterOf(button)));
            engine.Send(HostEventKind.PointerUp, TestEngine.CenterOf(button));
        }

        // Thirty taps in quick succession must stay thirty clicks, neither merged nor dropped.
        Assert.Equal(30, clicks);
    }
}
