/*
 * Checks which element gets a press when buttons, clipping, covers and scrolling compete for it.
 * The constructor builds a 200-unit clipped list around a wider button, with a cover that starts
 * inactive, and counts clicks in _clicks. Tests move the pointer relative to the middle of the
 * screen, where the button lies. The scroll view starts disabled, so that moves in the click tests
 * are not taken as drags; StartDraggingList enables it.
 */
namespace Chalkline.Tests;

public sealed class PointerRoutingTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SceneObject _canvas;
    private readonly Button _button;
    private int _clicks;

    public PointerRoutingTests()
    {
        _canvas = _engine.SpawnCanvas(
            """
            "List": {
              "rect": { "size": 200 }, "components": { "Image": {}, "UiClip": {}, "ScrollView": { "content": "Content", "horizontal": false, "isEnabled": false } },
              "children": { "Content": { "rect": { "size": [200, 1000] }, "children": { "Button": {
                "rect": { "size": [400, 100] }, "components": { "Image": {}, "Button": {} },
                "children": { "Icon": { "rect": { "size": 20 }, "components": { "Image": {} } } }
              } } } }
            },
            "Cover": { "active": false, "rect": { "size": 50 }, "components": { "Image": {} } }
            """
        );
        _button = _canvas.GetInChildren<Button>()!;
        _button.Clicked.Add(() => _clicks++);
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0, 0, 50, 0, 1)]
    [InlineData(0, 0, 0, 70, 0)]
    [InlineData(0, 70, 0, 0, 0)]
    [InlineData(150, 0, 150, 0, 0)]
    public void A_click_begins_and_ends_on_the_part_of_a_button_that_shows(
        int fromX,
        int fromY,
        int toX,
        int toY,
        int clicks
    )
    {
        _engine.Press(UiFixture.Middle + new Vector2(fromX, fromY));
        _engine.MoveTo(UiFixture.Middle + new Vector2(toX, toY));
        _engine.Release();

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void What_is_drawn_over_a_button_takes_its_touches_unless_it_lets_them_through()
    {
        var cover = _canvas.Child<Image>("Cover");
        cover.SceneObject.SetActive(true);
        _engine.Click(_button);
        Assert.Equal(0, _clicks);

        // The cover is still drawn on top; only its claim on touches is gone.
        cover.TakesTouches = false;
        _engine.Click(_button);
        Assert.Equal(1, _clicks);

        var below = _engine.SpawnCanvas(
            """ "Sheet": { "rect": { "size": 50 }, "components": { "Image": {} } } """
        );
        // The sheet lies at the same spot, but the lower order puts its canvas beneath the
        // button's.
        below.Require<Canvas>().SortingOrder = -1;
        _engine.Click(_button);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_button_that_is_switched_off_or_loses_the_event_system_while_held_is_not_clicked()
    {
        _engine.Press(UiFixture.Middle);
        _button.IsInteractable = false;
        _engine.Release();

        _button.IsInteractable = true;
        _engine.Press(UiFixture.Middle);
        // Switching off and on within the press must make the event system forget it, so the
        // release finds nothing to click.
        _canvas.Require<EventSystem>().IsEnabled = false;
        _canvas.Require<EventSystem>().IsEnabled = true;
        _engine.Release();

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_drag_takes_the_press_from_a_button_and_the_list_glides_on_to_its_edge()
    {
        var list = StartDraggingList();
        // The pointer moved by (30, 40), but the list has horizontal scrolling off, so only the 40
        // counts.
        Assert.Equal(new Vector2(0, 40), list.Content.AnchoredPosition);

        _engine.Release();
        _engine.RunFor(3);

        Assert.Equal(0, _clicks);
        // The content is 1000 high in a view of 200, which leaves (1000 − 200) / 2 = 400 to either
        // side of the centre.
        Assert.Equal(new Vector2(0, 400), list.Content.AnchoredPosition);
    }

    [Fact]
    public void A_pointer_that_is_released_during_a_pause_drags_no_further()
    {
        var list = StartDraggingList();
        // Holding still lets the speed of the drag die away, so that the release starts no glide
        // that would blur the result.
        _engine.RunFor(1);

        _engine.Send(HostEventKind.Pause);
        _engine.Release();
        _engine.Send(HostEventKind.Resume);
        // A pointer still taken as held would drag the content back from 40 towards 0.
        _engine.MoveTo(UiFixture.Middle);

        Assert.Equal(40, list.Content.AnchoredPosition.Y, tolerance: 0.1);
    }

    /// <summary>
    /// Returns with the pointer still down, 40 above the middle; the caller has to release it.
    /// </summary>
    private ScrollView StartDraggingList()
    {
        var list = _canvas.GetInChildren<ScrollView>()!;
        list.IsEnabled = true;
        _engine.Press(UiFixture.Middle);
        _engine.MoveTo(UiFixture.Middle + new Vector2(30, 40));
        return list;
    }
}
