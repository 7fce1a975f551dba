/*
 * Draws a small scene with real OpenGL and checks single pixels, for outlines, cross-fades,
 * captures, screenshots and a lowered resolution. Each test spawns the scene through one helper,
 * lets a component work on it and reads back the screen, a captured texture or the window. At full
 * size a world unit takes 96 pixels around the middle at (270, 480), so the red centre is at (270,
 * 672) and the green one at (270, 288).
 */
namespace Chalkline.Tests;

/// <summary>The scene is a red square above a green one on blue, each 192 pixels wide on a screen of 540 by 960.</summary>
public sealed class DrawnEffectTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Yellow = new(1, 1, 0);

    private readonly DrawnEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("[0, 0, 1, 1]")]
    [InlineData("[0.1, 0.3, 0.9, 0.7]")]
    public void The_halo_goes_round_the_chosen_layer_only(string viewport)
    {
        var camera = SpawnScene(
            """ "OutlineFilter": { "color": "#ffff00", "width": 10, "cutOut": 1, "outlineLayer": ["Unit"] } """,
            viewport
        );

        _engine.RunFrames(2);

        var shot = DrawnEngine.Screenshot();
        // A square reaches 1 unit from its centre, 96 pixels in the full viewport. So 0.95 is just
        // inside the edge, 1.05 is about 5 pixels outside and within the halo of 10, and 1.5 is 48
        // pixels out, beyond it. Green isn't in the outlined layer, so blue starts right at its
        // edge.
        foreach (var way in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            shot.ShouldShow(Red, Beside(2, way * 0.95f));
            shot.ShouldShow(Yellow, Beside(2, way * 1.05f));
            shot.ShouldShow(Blue, Beside(2, way * 1.5f));
            shot.ShouldShow(Green, Beside(-2, way * 0.95f));
            shot.ShouldShow(Blue, Beside(-2, way * 1.05f));
        }

        // Goes through the camera, so the points follow the squares when the viewport changes.
        Vector2 Beside(float y, Vector2 offset) =>
            camera.WorldToScreenPoint(new Vector3(offset.X, y + offset.Y, 0)).AsVector2();
    }

    [Fact]
    public void Without_a_cut_out_the_halo_fades_with_distance()
    {
        SpawnScene(""" "OutlineFilter": { "color": "#ffff00", "width": 10, "outlineLayer": ["Unit"] } """);

        _engine.RunFrame();

        var shot = DrawnEngine.Screenshot();
        // The square's right edge is at 270 + 96 = 366, so the samples lie about 1, 11, 21 and 41
        // pixels outside it. The blue background has no red in it, which makes the red channel a
        // measure of the halo alone.
        var glow = Array.ConvertAll([367, 377, 387, 407], x => shot.GetPixel(x, 672).R);
        Assert.True(glow[0] > 0.8f && glow[0] > glow[1] && glow[1] > glow[2] && glow[2] > 0 && glow[3] == 0);
    }

    [Theory]
    [InlineData("SpriteRenderer", """{ "sprite": "Red", "materials": [{ "shader": "CrossFade" }] }""")]
    [InlineData("Image", """{ "sprite": "Red", "material": { "shader": "CrossFadeUi" } }""")]
    public void A_cross_fade_is_half_way_at_half_its_time(string type, string fields)
    {
        SpawnScene("");
        _engine.WriteContent("Red.png", Filled(Red).EncodeToPng());
        var canvas =
            type == "Image" ? _engine.Spawn("""{ "rect": {}, "components": { "Canvas": {} } }""") : null;
        var fade = _engine
            .Spawn(
                $$"""{ "rect": { "size": 600, "offset": [0, 2] }, "components": { "CustomFadeMaterial": {}, "{{type}}": {{fields}} } }""",
                canvas?.Transform
            )
            .Require<CustomFadeMaterial>();
        // Brings the sprite in front of the red box, whose near face is at z -1.
        fade.Transform.Position += new Vector3(0, 0, -2);
        ShowsNext(Red);

        fade.Change(new Sprite(Filled(Green)), 1);

        ShowsNext(new Color(0.5f, 0.5f, 0));
        ShowsNext(Green);

        // Half a second passes before each look: the first shows the old sprite, the second is 0.5
        // into the 1 second fade and the third is at its end.
        void ShowsNext(Color expected)
        {
            _engine.RunFrame(0.5);
            DrawnEngine.Screenshot().ShouldShow(expected, new Vector2(270, 672));
        }
    }

    [Fact]
    public void A_camera_capture_holds_the_view_upright_and_leaves_the_camera_on_the_screen()
    {
        var capture = SpawnScene(""" "CaptchaRenderTexture": {} """).Require<CaptchaRenderTexture>();

        var texture = capture.CaptchaToTexture2D(
            100,
            200,
            24,
            linear: false,
            mipmap: true,
            TextureFormat.Rgb24
        );
        // A frame drawn after the capture shows whether the camera still draws to the screen.
        _engine.RunFrame();

        Assert.Equal((100, 200, true), (texture.Width, texture.Height, texture.HasMipmaps));
        ShouldShowScene(texture);
        ShouldShowScene(DrawnEngine.Screenshot());
    }

    [Fact]
    public void A_screenshot_holds_the_frame_between_its_two_actions_upright()
    {
        var shots = SpawnScene(""" "ScreenShotManager": {} """).Require<ScreenShotManager>();
        var cover = _engine.Spawn("""{ "rect": {}, "components": { "Canvas": {}, "Image": {} } }""");
        Texture? shot = null;

        shots.CaptureScreenShot(
            () => cover.SetActive(false),
            () => cover.SetActive(true),
            () => shot = shots.GetTexture()
        );
        _engine.RunUntil(() => shot is not null, seconds: 1);

        ShouldShowScene(shot!);
        // The centre lies in the blue gap between the squares, so white there means that the cover
        // is back.
        DrawnEngine.Screenshot().ShouldShow(Color.White, Screen.Size / 2);
    }

    [Fact]
    public void A_lowered_resolution_fills_the_window_and_the_pointer_hits_what_it_points_at()
    {
        var adjustment = SpawnScene(""" "ResolutionAdjustment": {} """).Require<ResolutionAdjustment>();
        var button = _engine
            .Spawn(
                """
                {
                  "rect": {},
                  "components": { "Canvas": {}, "CanvasScaler": {}, "EventSystem": {} },
                  "children": { "Button": {
                    "rect": { "size": 80, "offset": [400, 800] },
                    "components": { "Image": { "color": "#ffff00" }, "Button": {} }
                  } }
                }
                """
            )
            .GetInChildren<Button>()!;
        // In window pixels. The point lies outside the lowered screen of 324 by 576, where its
        // counterpart is (282, 528), so the click has to be scaled like the picture.
        var (onButton, clicks) = (new Vector2(470, 880), 0);
        button.Clicked.Add(() => clicks++);

        adjustment.ChangeResolution(0.6f);
        _engine.RunFrame();

        var window = _engine.WindowShot();
        Assert.Equal(new Vector2(324, 576), DrawnEngine.Screenshot().Size);
        ShouldShowScene(window);
        window.ShouldShow(Yellow, onButton);
        _engine.Click(onButton);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Uses fractions to work at any size: the view is 10 units high, so centres 2 units from the
    /// middle are at 0.7 and 0.3. An upside-down picture would swap the two colours. The last valid
    /// pixel is one below the size.
    /// </summary>
    private static void ShouldShowScene(Texture picture)
    {
        picture.ShouldShow(Red, picture.Size * new Vector2(0.5f, 0.7f));
        picture.ShouldShow(Green, picture.Size * new Vector2(0.5f, 0.3f));
        picture.ShouldShow(Blue, Vector2.Zero);
        picture.ShouldShow(Blue, picture.Size - Vector2.One);
    }

    private static Texture Filled(Color color)
    {
        var texture = new Texture(50, 50);
        for (var i = 0; i < 50 * 50; i++)
            texture.SetPixel(i % 50, i / 50, color);
        return texture;
    }

    /// <summary>
    /// Splices the first argument into the camera's own components, so callers can require their
    /// component from the returned camera. Only Red is in the Unit layer, and the unlit shader
    /// keeps the colours exact for the pixel checks.
    /// </summary>
    private Camera SpawnScene(string besideCamera, string viewport = "[0, 0, 1, 1]") =>
        _engine
            .Spawn(
                $$"""
                { "children": {
                  "Camera": {
                    "position": [0, 0, -10],
                    "components": {
                      "Camera": { "isOrthographic": true, "background": "#0000ff", "viewport": {{viewport}} },
                      {{besideCamera}}
                    }
                  },
                  "Red": { "layer": "Unit", "position": [0, 2, 0], "components": { "MeshRenderer": {
                    "mesh": { "shape": "Box", "size": 2, "color": "#ff0000" }, "materials": [{ "shader": "Unlit" }]
                  } } },
                  "Green": { "position": [0, -2, 0], "components": { "MeshRenderer": {
                    "mesh": { "shape": "Box", "size": 2, "color": "#00ff00" }, "materials": [{ "shader": "Unlit" }]
                  } } }
                } }
                """
            )
            .GetInChildren<Camera>()!;
}
