/*
 * Checks where rectangles, grid cells and wrapped text end up, by laying out small scenes written
 * as JSON and measuring them. The canvas test resizes the host and compares positions on screen;
 * the grid test compares cell centres with the middle of the screen. The label test compares text
 * sizes only with each other, so it does not depend on the font's measures.
 */
namespace Chalkline.Tests;

public sealed class CanvasLayoutTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(""" "matchWidthOrHeight": 0 """, "null", 2)]
    [InlineData(""" "matchWidthOrHeight": 1 """, "null", 0.5f)]
    [InlineData(""" "matchWidthOrHeight": 0.5 """, "\"../Camera\"", 1)]
    [InlineData(""" "fitsInside": true """, "\"../Camera\"", 0.5f)]
    public void Anchored_rectangles_follow_a_resized_screen_at_the_scalers_scale(
        string scaler,
        string camera,
        float scale
    )
    {
        // The camera is moved and turned so that a canvas bound to it must still land on the same
        // screen points.
        var root = _engine.Spawn(
            $$"""
            { "children": {
              "Camera": { "position": [3, 4, 5], "rotation": [30, 60, 0], "components": { "Camera": {} } },
              "Canvas": {
                "rect": {},
                "components": { "Canvas": { "camera": {{camera}} }, "CanvasScaler": { "referenceResolution": [500, 800], {{scaler}} } },
                "children": { "Inset": {
                  "rect": { "anchorMin": 0, "anchorMax": 1, "size": -40 },
                  "children": { "Corner": { "rect": { "anchorMin": 1, "anchorMax": 1, "pivot": 1, "offset": [-10, 0], "size": 100 } } }
                } }
              }
            } }
            """
        );
        var corner = root.Transform.Find("Canvas/Inset/Corner")!;
        // Laying out at the old size first makes sure that the later position comes from following
        // the change.
        Assert.InRange(TestEngine.CenterOf(corner).X, Screen.Width / 2, Screen.Width);

        (_engine.Host.Width, _engine.Host.Height) = (1000, 400);
        _engine.RunFrame();

        // Inset's edges lie 20 inside the canvas. Corner's top right is a further 10 to the left,
        // and its centre 50 back on both axes: 20 + 10 + 50 = 80 and 20 + 50 = 70. At scale 2 that
        // is (1000 − 160, 400 − 140) = (840, 260).
        Assert.Equal(Screen.Size - new Vector2(80, 70) * scale, Vector2.Round(TestEngine.CenterOf(corner)));
    }

    [Fact]
    public void A_grid_sets_its_active_children_row_by_row_and_fits_itself_round_them()
    {
        var grid = _engine
            .SpawnCanvas(
                """
                "Grid": {
                  "rect": {}, "components": { "GridLayout": { "cellSize": [100, 50], "spacing": 10, "columns": 2 } },
                  "children": { "A": { "rect": {} }, "Off": { "rect": {}, "active": false }, "B": { "rect": {} }, "C": { "rect": { "pivot": 0 } } }
                }
                """
            )
            .Child<UiRect>("Grid");

        _engine.RunFrame();

        // Three active cells in two columns make two rows: 2 × 100 + 10 = 210 wide and 2 × 50 + 10
        // = 110 high.
        Assert.Equal(new Vector2(210, 110), grid.Rect.Size);
        Assert.Equal(
            [new(-55, 30), new(55, 30), new Vector2(-55, -30)],
            grid.SceneObject.GetAllInChildren<UiRect>()
                .Skip(1)
                .Select(cell => TestEngine.CenterOf(cell) - Screen.Size / 2)
        );
    }

    [Fact]
    public void A_label_wraps_between_words_and_gives_its_colour_tags_no_room()
    {
        var label = SceneObject.CreateUi("Label").Add<Label>();
        Vector2 SizeOf(string text)
        {
            label.Text = text;
            return label.TextSize;
        }
        var (oneLine, twoLines) = (SizeOf("touch down"), SizeOf("touch\ndown"));

        Assert.Equal(oneLine, SizeOf("touch <color=red>down</color>"));
        Assert.True(twoLines.X < oneLine.X && twoLines.Y > oneLine.Y);

        (label.Wraps, label.UiRect.SizeDelta) = (true, oneLine * 0.9f);
        Assert.Equal(twoLines, SizeOf("touch down"));
    }
}
