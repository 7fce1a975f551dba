/*
 * Draws meshes, lines and textures under an orthographic camera and checks chosen pixels of a 200
 * by 200 picture. The constructor sets up the camera before each test; a test then adds objects,
 * and Draw runs one frame and takes the screenshot. A world position (x, z) lands on pixel (100 +
 * 20x, 100 + 20z), which is how the expected points are found.
 */
namespace Chalkline.Tests;

public sealed class WorldDrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly DrawnEngine _engine = new(engine => engine.Host.Width = engine.Host.Height = 200);
    private readonly Camera _camera;

    // It looks straight down at 20 pixels to the unit, with the origin at (100, 100) and z upwards.
    public WorldDrawingTests() =>
        _camera = _engine
            .Spawn(
                """
                {
                  "position": [0, 20, 0], "rotation": [90, 0, 0],
                  "components": { "Camera": { "isOrthographic": true, "background": "black" } }
                }
                """
            )
            .Require<Camera>();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_sun_lights_the_side_that_faces_it_and_casts_a_shadow_away_from_itself()
    {
        _engine.Spawn(
            """
            { "children": {
              "Sun": { "rotation": [45, 90, 0], "components": { "Sunlight": {} } },
              "Ground": { "components": { "MeshRenderer": { "mesh": { "shape": "Plane", "size": 20 }, "materials": [{ "shader": "Ground" }] } } },
              "Ball": {
                "position": [0, 3, 0], "scale": 2,
                "components": { "MeshRenderer": { "mesh": { "shape": "Sphere" }, "materials": [{ "shader": "Lit" }], "castsShadow": true } }
              }
            } }
            """
        );

        var picture = Draw();

        // The light travels towards +x and down at 45 degrees, so pixel 88 is on the lit side of
        // the ball and 112 on the other. From a height of 3 the shadow shifts by 3 units, or 60
        // pixels, to (160, 100). The white points lie as far the other way, and 40 pixels beside
        // the shadow's centre.
        Assert.True(picture.GetPixel(88, 100).R > picture.GetPixel(112, 100).R + 0.1f);
        Assert.True(picture.GetPixel(160, 100).R < 0.8f);
        picture.ShouldShow(Color.White, new Vector2(40, 100));
        picture.ShouldShow(Color.White, new Vector2(160, 140));
    }

    [Fact]
    public void Every_shape_shows_its_outside_also_when_mirrored_and_edges_are_smoothed()
    {
        Assert.All(
            ["Box", "Sphere", "Capsule", "Cylinder", "Plane", "Disc"],
            shape =>
            {
                // The blue sheet lies within a solid shape, so that it shows if only the far side is drawn.
                var shown = Show(
                    $$"""
                    { "parts": [
                      { "shape": "{{shape}}", "size": [3, 4, 3], "position": [2.5, 0, 0], "rotation": [0, 20, 0], "mirrored": true, "color": "red" },
                      { "shape": "Plane", "size": [6, 1, 0.5], "position": [0, -0.5, 0], "color": "blue" }
                    ] }
                    """
                );

                var picture = Draw();
                shown.Destroy();

                // Centres at x = 2.5 and, for the mirrored twin, -2.5 give pixels 150 and 50.
                picture.ShouldShow(Red, new Vector2(50, 100));
                picture.ShouldShow(Red, new Vector2(150, 100));
                Assert.InRange(picture.Count(color => color.R is > 0.1f and < 0.9f), 100, 600);
            }
        );
    }

    [Fact]
    public void A_line_has_its_width_and_round_ends_and_blends_over_what_is_further()
    {
        LineRenderer Line(Color color, params Vector3[] points)
        {
            var line = new SceneObject("Line").Add<LineRenderer>();
            (line.Width, line.Color) = (1, color);
            line.SetPositions(points);
            return line;
        }
        // The half-transparent line is made first but lies higher, at y = 2 against 1, so the
        // blend to (0.5, 0, 0.5) depends on the distance to the camera and not on the order of
        // creation.
        var near = Line(Red with { A = 0.5f }, new(-3, 2, 0), new(3, 2, 0), new(3, 2, 3));
        Line(Blue, new(0, 1, -3), new(0, 1, 3));

        var picture = Draw();

        picture.ShouldShow(new Color(0.5f, 0, 0.5f), new Vector2(100, 100));
        // Half the width is 10 pixels. (32, 100) lies 8 past the end at (40, 100), and (165, 94)
        // about 7.8 from the corner at (160, 100). Red of 0.5 there also means that the two
        // segments don't blend twice where they meet.
        Assert.All<Vector2>(
            [new(60, 108), new(32, 100), new(165, 94), new(160, 167)],
            inside => picture.ShouldShow(new Color(0.5f, 0, 0), inside)
        );
        // (31, 108) is 9 and 8 pixels off the end, about 12 in all, so a square cap would cover it
        // and a round one doesn't.
        Assert.All<Vector2>(
            [new(60, 111), new(31, 108), new(169, 91)],
            outside => picture.ShouldShow(Color.Black, outside)
        );

        near.SetPositions([]);
        Draw().ShouldShow(Blue, new Vector2(100, 100));
    }

    [Fact]
    public void A_deeper_camera_draws_its_own_layers_into_its_own_viewport()
    {
        Show("""{ "shape": "Plane", "size": 20, "color": "red" }""").Layer = 0;
        Show("""{ "shape": "Plane", "size": 4, "position": [0, 1, 0], "color": "blue" }""").Layer = 1;
        var inset = _camera.SceneObject.Copy().Require<Camera>();
        (_camera.VisibleLayers, inset.VisibleLayers) = (LayerMask.Of(0), LayerMask.Of(1));
        (inset.Depth, inset.Viewport) = (1, new Rect(0.5f, 0.5f, 0.5f, 0.5f));

        var picture = Draw();

        picture.ShouldShow(Red, new Vector2(95, 95));
        // The inset starts at pixel 100 both ways. Its own black background covers the red here,
        // while (95, 95) just outside it stays red.
        picture.ShouldShow(Color.Black, new Vector2(105, 105));
        picture.ShouldShow(Blue, new Vector2(150, 150));
    }

    [Fact]
    public void A_changed_texture_shows_upright_and_comes_back_after_the_device_has_freed_it()
    {
        var texture = new Texture(1, 8);
        var sheet = Show("""{ "shape": "Plane", "size": 10 }""");
        sheet.Require<MeshRenderer>().Material!.SetTexture(Material.MainTextureId, texture);
        // This frame draws the texture before it changes, so that Apply has to replace what the
        // device already took up.
        Draw();

        for (var y = 0; y < 8; y++)
            texture.SetPixel(0, y, y < 4 ? Red : Blue);
        texture.Apply();
        Draw().ShouldShow(Red, new Vector2(100, 50));

        sheet.SetActive(false);
        // One frame more than the device keeps what is unused; the blue half must then come back
        // from the pixels the Texture still holds.
        _engine.RunFrames(Desktop.GlDevice.FramesKeptUnused + 1);
        sheet.SetActive(true);
        Draw().ShouldShow(Blue, new Vector2(100, 150));
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_named_once_and_the_rest_is_drawn()
    {
        _engine.WriteContent("Shaders/Broken.glsl", "#vertex\nnonsense\n#fragment\nnonsense\n");
        Show("""{ "shape": "Box" }""", shader: "Broken");
        Show("""{ "shape": "Box", "color": "red" }""");

        Draw();
        // The second frame gives the broken shader another chance to be reported, which must not
        // add an error.
        Draw().ShouldShow(Red, new Vector2(100, 100));

        Assert.Contains("Broken", Assert.Single(_engine.TakeErrors()));
    }

    private SceneObject Show(string mesh, string shader = "Unlit") =>
        _engine.Spawn(
            $$"""{ "components": { "MeshRenderer": { "mesh": {{mesh}}, "materials": [{ "shader": "{{shader}}" }] } } }"""
        );

    private Texture Draw()
    {
        _engine.RunFrame();
        return DrawnEngine.Screenshot();
    }
}
