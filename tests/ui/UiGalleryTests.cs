/*
 * Loads the UiGallery scene in an engine that draws it, works the widgets by pointer or by method
 * call, and checks screenshots for the colours that should appear. ShouldShowRow probes points on
 * one horizontal line, given as pixel offsets from an origin, and Ink collects a label's white
 * pixels so that two states of a text can be compared. Running times are chosen so that an
 * animation is caught at a known fraction of its way.
 */
using Melko.UI;

namespace Chalkline.Tests;

/// <summary>The widgets as OpenGL draws them, worked by the pointer.</summary>
public sealed class UiGalleryTests : IDisposable
{
    private static readonly Color Backdrop = Color.FromBytes(0x20, 0x30, 0x40);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The field is initialised before the constructor body runs, so the callback that writes
    /// Disc.png is handed over before the scene is loaded.
    /// </summary>
    private readonly DrawnEngine _engine = new(engine => engine.WriteContent("Disc.png", Disc()))
    {
        FrameTime = 0.125,
    };

    public UiGalleryTests()
    {
        AssetCatalog.LoadScene("UiGallery", SceneMode.Single);
        _engine.RunFrame();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_page_is_clipped_to_its_view_and_a_flick_turns_it()
    {
        var middle = TestEngine.CenterOf(Find<PageScrollRect>("View"));
        _engine.FrameTime = TestEngine.Step;

        _engine.Press(middle);
        _engine.MoveTo(middle + Right(-100));
        // The seam between the red and the green page has moved left by 100 from the view's right
        // edge at about 150, so it lies near 50. Backdrop at -160 and 160 shows that neither page
        // is drawn outside the view.
        ShouldShowRow(
            middle,
            (-160, Backdrop),
            (-140, Red),
            (45, Red),
            (55, Green),
            (140, Green),
            (160, Backdrop)
        );

        _engine.Release();
        _engine.RunFrame(0.25);
        ShouldShowRow(
            middle,
            (-210, Color.White),
            (-160, Backdrop),
            (-145, Green),
            (145, Green),
            (160, Backdrop)
        );
    }

    [Fact]
    public void A_gauge_fills_from_the_left()
    {
        var gauge = Find<GaugeImage>("Gauge");

        gauge.GaugeAnimation(0.5f, 0.5f);
        _engine.RunFor(0.25);
        // Half of the 0.5 s has passed, so the gauge stands at 0.25 of its width. That puts the
        // edge near -100 for a bar running from -200 to 200; at the end it is at 0, the middle.
        ShouldShowRow(TestEngine.CenterOf(gauge), (-195, Green), (-105, Green), (-95, Backdrop));
        _engine.RunFor(0.25);
        ShouldShowRow(TestEngine.CenterOf(gauge), (-5, Green), (5, Backdrop));
    }

    [Fact]
    public void A_label_counts_in_Japanese_units_that_are_drawn_as_letters_of_their_own()
    {
        var score = Find<TextWithCountUpInfiniteFloat>("Score");
        // The second argument acts as a power of ten: 4 gives 万, ten thousand, and 8 gives 億, a
        // hundred million. The digits in front stay the same, so swapping the unit must turn one
        // text into the other.
        score.ChangeValue("{0}", new InfiniteFloat(5, 4));
        _engine.RunFrame();
        var (tenThousands, sparse) = (score.Text, Ink(score).Count);

        score.CountUpAnimation("{0}", new InfiniteFloat(5, 8), 0.25f);
        _engine.RunFor(0.25);

        Assert.EndsWith("万", tenThousands, StringComparison.Ordinal);
        Assert.Equal(tenThousands.Replace('万', '億'), score.Text);

        // 億 has far more strokes; two boxes for missing glyphs would be alike.
        Assert.True(Ink(score).Count > sparse + 100);
    }

    [Fact]
    public void The_typewriters_hidden_rest_keeps_the_letters_where_they_will_stay()
    {
        var typewriter = Find<RichTextWithCaptionSpeed>("Typewriter");

        // The 14 characters take 14 * 0.05 = 0.7 s, so 0.375 s shows about half of them and 0.75 s
        // shows them all.
        typewriter.BeginChangingCaption("Draw the route", 0.05f);
        _engine.RunFor(0.375);
        var half = Ink(typewriter);
        _engine.RunFor(0.375);
        var whole = Ink(typewriter);

        // If the shown letters moved as the rest appeared, some early pixels would be missing from
        // the final set.
        Assert.Subset(whole, half);
        Assert.InRange(half.Count, whole.Count * 0.4, whole.Count * 0.7);
    }

    [Fact]
    public void A_touch_falls_through_a_transparent_corner()
    {
        var clicked = new List<string>();
        foreach (var name in new[] { "Round", "Behind" })
            Find<Button>(name).Clicked.Add(() => clicked.Add(name));
        var middle = TestEngine.CenterOf(Find<Button>("Round"));
        // Straight above the middle the red disc is seen. Another 65 to the right, about 92 from
        // the middle, its corner is transparent and the blue button shows through.
        ShouldShowRow(middle + new Vector2(0, 65), (0, Red), (65, Blue));

        _engine.Click(middle + new Vector2(0, 65));
        _engine.Click(middle + new Vector2(65, 65));

        Assert.Equal(["Round", "Behind"], clicked);
    }

    [Fact]
    public void A_sliced_button_keeps_its_round_corners_and_darkens_with_its_caption_when_pressed()
    {
        var plate = Find<ButtonWithText>("Plate");
        plate.text = "PLAY";
        _engine.RunFrame();
        // The row lies 46 above the middle, close to the upper edge, where stretched corners would
        // show as a change in how far the white reaches.
        ShouldShowRow(
            TestEngine.CenterOf(plate) + new Vector2(0, 46),
            (-126, Backdrop),
            (-105, Color.White),
            (105, Color.White),
            (126, Backdrop)
        );

        _engine.Press(TestEngine.CenterOf(plate));
        _engine.RunFrame();

        ShouldShowRow(TestEngine.CenterOf(plate), (-105, plate.PressedColor));
        // The caption's strokes have no fixed points to probe, so pixels of its darkened colour
        // are counted over the whole picture.
        Assert.True(DrawnEngine.Screenshot().Count(color => color.IsNear(new Color(0.8f, 0, 0.8f))) > 200);
    }

    [Fact]
    public void Text_shows_in_the_world_and_the_fade_covers_it_and_the_canvas()
    {
        var fade = Find<FadeManager>("Fade");
        Find<MeshTextWithCountUpInt>("Sign").CountUpAnimation("{0} yards", 42, 0.1f);
        _engine.RunFrame();
        Assert.True(DrawnEngine.Screenshot().Count(color => color.IsNear(new Color(1, 1, 0))) > 1000);

        fade.FadeOut(0.25f, ActionExtensions.EmptyAction, Blue);
        _engine.RunFrame();
        // One frame of 0.125 s is half of the 0.25 s fade, hence the even mix of red and blue. The
        // two frames that follow carry it past its end.
        ShouldShowRow(TestEngine.CenterOf(Find<Button>("Round")), (0, Color.Lerp(Red, Blue, 0.5f)));
        _engine.RunFrames(2);
        // No pixel may differ from blue, which takes in the text in the world as well as the
        // canvas.
        Assert.Equal(0, DrawnEngine.Screenshot().Count(color => !color.IsNear(Blue)));

        fade.Hide();
        _engine.RunFrame();
        ShouldShowRow(Vector2.Zero, (0, Backdrop));
    }

    private static T Find<T>(string name)
        where T : class => Scenes.FindObject(name)!.Require<T>();

    private static Vector2 Right(float pixels) => new(pixels, 0);

    private static void ShouldShowRow(Vector2 origin, params (float X, Color Color)[] points)
    {
        var picture = DrawnEngine.Screenshot();
        foreach (var (x, color) in points)
            picture.ShouldShow(color, origin + Right(x));
    }

    /// <summary>The white pixels in a label's rectangle.</summary>
    private static HashSet<Vector2> Ink(Label label)
    {
        var (picture, size) = (DrawnEngine.Screenshot(), label.UiRect.Rect.Size);
        // Points are kept in screen coordinates, so two sets can be compared as long as the label
        // itself has not moved between them.
        var corner = TestEngine.CenterOf(label) - size / 2;
        return
        [
            .. from y in Enumerable.Range(0, (int)size.Y)
            from x in Enumerable.Range(0, (int)size.X)
            let point = corner + new Vector2(x, y)
            where picture.At(point).IsNear(Color.White)
            select point,
        ];
    }

    private static byte[] Disc()
    {
        const int Radius = 64;
        var texture = new Texture(2 * Radius, 2 * Radius);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                texture.SetPixel(
                    x,
                    y,
                    Color.White with
                    {
                        A = Radius - float.Hypot(x + 0.5f - Radius, y + 0.5f - Radius),
                    }
                );
        }
        return texture.EncodeToPng();
    }
}
