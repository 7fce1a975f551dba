/*
 * Checks a scroll view that comes to rest on whole pages, driven by drags, flicks and two buttons.
 * The constructor spawns the pager from its template and records each page it reports. Tests move
 * the pointer or click, run frames, and compare the content's position, the reported pages and
 * which buttons are shown.
 */
using static Chalkline.Tests.UiFixture;

namespace Chalkline.Tests;

public sealed class PageScrollRectTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<int> _reached = [];
    private readonly PageScrollRect _pager;
    private readonly Button _previous;
    private readonly Button _next;

    public PageScrollRectTests()
    {
        var canvas = _engine.SpawnCanvas(""" "Pager": { "template": "Widgets/Pager" } """);
        _pager = canvas.Child<PageScrollRect>("Pager/View");
        (_previous, _next) = (canvas.Child<Button>("Pager/Previous"), canvas.Child<Button>("Pager/Next"));
        _pager.OnPageChanged.Add(_reached.Add);
    }

    /// <summary>
    /// Pages are 300 apart, so the three of them rest at 0, -300 and -600.
    /// </summary>
    private float X => _pager.Content.AnchoredPosition.X;
    private (bool, bool) ButtonsShown => (_previous.SceneObject.IsActive, _next.SceneObject.IsActive);

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// A last move of 5 or more is a flick and turns one page from where the drag began, so -420
    /// with -8 ends on page 1. A slower end takes the nearest page: -100 goes back to 0, and -600
    /// crosses two pages. A flick past the last page stays on it.
    /// </summary>
    [Theory]
    [InlineData(0, -420, -8, 1)]
    [InlineData(0, -100, -5, 1)]
    [InlineData(0, -100, -4, 0)]
    [InlineData(1, 100, 8, 0)]
    [InlineData(2, -100, -8, 2)]
    [InlineData(0, -300, -1, 1)]
    [InlineData(0, -600, -1, 2)]
    public void A_drag_ends_on_the_nearest_page_or_a_flick_on_the_next(
        int from,
        float distance,
        float lastMove,
        int page
    )
    {
        _pager.ImmediateChangePage(from);

        _engine.Press(Middle);
        // The first move covers everything but the last bit, so the final move is exactly
        // lastMove: for -100 and -8 it goes to -92, then to -100.
        _engine.MoveTo(Middle + new Vector2(distance - lastMove, 0));
        _engine.MoveTo(Middle + new Vector2(distance, 0));
        _engine.Release();
        _engine.RunFor(1);

        Assert.Equal(-300 * page, X);
        Assert.Equal([page], _reached);
        Assert.Equal((page > 0, page < 2), ButtonsShown);
    }

    [Fact]
    public void The_buttons_turn_one_page_easing_in_on_real_time()
    {
        Assert.Equal((false, true), ButtonsShown);
        // Page 7 is clamped to the last one, 2, and the jump is not reported, as the empty list
        // below confirms.
        _pager.ImmediateChangePage(7);
        Assert.Equal((-600, (true, false)), (X, ButtonsShown));
        Clock.TimeScale = 0;

        _engine.Click(_previous);
        _engine.RunFrame(0.1);
        // After 0.1 s the content has gone 75 of 300, a quarter of the way, and by 0.21 s it has
        // arrived. That fits a squared ease over 0.2 s.
        Assert.Equal(-525, X, 0.1);
        Assert.Empty(_reached);

        _engine.RunFrame(0.11);
        Assert.Equal((-300, (true, true)), (X, ButtonsShown));
        Assert.Equal([1], _reached);
    }

    [Fact]
    public void A_press_holds_a_move_up_and_a_release_without_a_drag_lets_it_go_on()
    {
        _engine.Click(_next);
        _engine.RunFrame(0.1);
        _engine.Press(Middle);
        _engine.RunFor(1);
        // The content stays where the press caught it, a quarter of the way, for the whole second.
        Assert.Equal(-75, X, 0.1);

        _engine.Release();
        _engine.RunFor(1);
        // A click on a page at rest must neither move it nor report it again.
        _engine.Click(Middle);
        _engine.RunFor(1);

        Assert.Equal(-300, X);
        Assert.Equal([1], _reached);
    }
}
