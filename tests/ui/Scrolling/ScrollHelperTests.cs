/*
 * Drives a scroll view and two image scrollers through a TestEngine and checks where they end up.
 * SpawnView puts a ScrollRectWrap over a content object of 1000 units and appends further
 * components as JSON text, while the image test spawns its widget directly. A test then feeds in
 * frames or pointer moves and reads the position, the scroll flag or the UV rectangle.
 */
using static Chalkline.Tests.UiFixture;

namespace Chalkline.Tests;

public sealed class ScrollHelperTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(6, 0.4f, 0.6f)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 0, 1)]
    public void The_first_position_follows_from_the_number_of_active_items(
        int items,
        float horizontal,
        float vertical
    )
    {
        var view = SpawnView(
            """, "ScrollNormalizedPositionInitializer": { "initializeHorizontal": true, "initializeVertical": true } """
        );
        // Child 0 is made inactive, so six items mean seven children, and zero items still leave
        // one inactive child that must not count.
        for (var i = 0; i <= items; i++)
            SceneObject.CreateUi("Item", view.Content).SetActive(i > 0);

        _engine.RunFrame();

        Assert.Equal(horizontal, view.NormalizedPosition.X, 0.001);
        Assert.Equal(vertical, view.NormalizedPosition.Y, 0.001);
    }

    [Fact]
    public void A_view_says_that_it_scrolls_during_a_drag_but_not_during_the_glide_after_it()
    {
        var view = SpawnView();

        _engine.Press(Middle);
        Assert.False(view.IsScroll);
        _engine.MoveTo(Middle + new Vector2(20, 0));
        Assert.True(view.IsScroll);
        _engine.Release();

        Assert.False(view.IsScroll);
        // The content has gone further than the 20 pixels of the drag, which shows that it glides
        // on while IsScroll is already false.
        Assert.True(view.Content.AnchoredPosition.X > 20);
    }

    [Theory]
    [InlineData("ImageScroller", 0.5f)]
    [InlineData("ImageScrollerUnscaled", 1)]
    public void An_image_scrolls_on_its_own_clock_and_repeats_more_on_a_wider_screen(
        string type,
        float seconds
    )
    {
        _engine.Host.Width = 1080;
        Clock.TimeScale = 0.5f;
        var image = _engine.SpawnWidget<RawImage>(
            $$""" "RawImage": {}, "{{type}}": { "speedX": 0.25, "speedY": -1, "isStretchWidth": true } """
        );

        _engine.RunFrames(2, 0.5);

        // Two frames of 0.5 s make 1 s unscaled but 0.5 s at half time scale, so a speedX of 0.25
        // gives an offset of 0.25 or 0.125.
        Assert.Equal(new Rect(0.25f * seconds, -seconds, 2, 1), image.UvRect);
    }

    private ScrollRectWrap SpawnView(string more = "") =>
        _engine.SpawnWidget<ScrollRectWrap>(
            """ "GraphicCast": {}, "ScrollRectWrap": { "content": "Items" } """ + more,
            """ "Items": { "rect": { "size": 1000 } } """
        );
}
