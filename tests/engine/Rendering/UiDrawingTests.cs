/*
 * Draws small canvases through a DrawnEngine and counts pixels of certain colours in the
 * screenshot. Each test spawns its canvas, runs one or more frames and then looks at the picture,
 * so the order matters. xUnit makes a new instance for each test case, which gives each its own
 * engine, and Dispose ends it.
 */
namespace Chalkline.Tests;

public sealed class UiDrawingTests : IDisposable
{
    private readonly DrawnEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Graphics_are_faded_by_their_groups_cut_by_their_clip_and_covered_by_overlays()
    {
        _engine.SpawnCanvas(
            """
            "Window": {
              "rect": { "size": 100 }, "components": { "UiClip": {}, "GroupAlpha": { "alpha": 0.5 } },
              "children": { "Bar": {
                "rect": { "size": 400 },
                "components": { "GroupAlpha": { "alpha": 0.5 }, "Image": { "type": "Filled", "fillAmount": 0.5 } }
              } }
            }
            """
        );
        var red = new Texture(1, 1);
        red.SetPixel(0, 0, new Color(1, 0, 0));
        Probe.Named("Painter").On("Overlay", () => Overlay.DrawTexture(new Rect(0, 0, 540, 440), red));

        _engine.RunFrame();

        var picture = DrawnEngine.Screenshot();
        Assert.Equal(540 * 440, picture.Count(color => color.IsNear(new Color(1, 0, 0))));
        // The half-filled bar has 200 pixels on one side of the centre, and the 100-pixel clip
        // leaves 50 of them. The window's rows run from 430 to 530, of which the overlay hides 10.
        // White at 0.5 × 0.5 alpha over black gives 0.25.
        Assert.Equal(50 * 90, picture.Count(color => color.IsNear(new Color(0.25f, 0.25f, 0.25f))));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(600)]
    public void The_edges_of_a_letter_are_about_one_pixel_wide_at_any_size(int size)
    {
        _engine.SpawnCanvas(
            $$""" "Text": { "rect": {}, "components": { "Label": { "text": "H", "fontSize": {{size}} } } } """
        );

        _engine.RunFrame();

        // A row of pixels that crosses the two stems.
        var (picture, row) = (DrawnEngine.Screenshot(), new Rect(0, 480 + size / 4, 540, 1));
        Assert.InRange(picture.Count(color => color.R > 0.9f, row), size / 10, size / 2);
        // Two stems have four edges, so 8 half-lit pixels allow two to an edge, at size 600 as at
        // 60.
        Assert.InRange(picture.Count(color => color.R is > 0.1f and < 0.9f, row), 0, 8);
    }

    [Fact]
    public void A_text_looks_the_same_after_many_other_letters_were_needed()
    {
        var label = _engine
            .SpawnCanvas(""" "Text": { "rect": {}, "components": { "Label": { "text": "Chalk" } } } """)
            .Child<Label>("Text");
        _engine.RunFrame();
        var before = DrawnEngine.Screenshot().Count(color => color.R > 0.5f);

        var other = label.SceneObject.Copy(label.Transform.Parent).Require<Label>();
        other.Text = string.Concat(Enumerable.Range('ぁ', 190).Select(letter => (char)letter));
        _engine.RunFrame();
        other.IsEnabled = false;
        _engine.RunFrame();

        // The lower bound keeps two empty pictures from passing as equal.
        Assert.InRange(before, 100, 5000);
        Assert.Equal(before, DrawnEngine.Screenshot().Count(color => color.R > 0.5f));
    }
}
