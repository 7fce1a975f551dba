/*
 * Checks real drawn pixels, not recorded draw calls. Each test makes its own DrawnEngine and
 * disposes of it at the end. One draws a small scene with a canvas and probes points in both the
 * screenshot and the window picture; the other shrinks a striped texture and reads back the
 * blended colour.
 */
namespace Chalkline.Tests;

public sealed class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void The_world_is_drawn_with_x_right_y_up_and_near_things_in_front_and_the_ui_over_it()
    {
        using var engine = new DrawnEngine();
        var camera = engine
            .Spawn(
                """
                {
                  "children": {
                    "Camera": { "position": [0, 0, -10], "components": { "Camera": { "background": "#00ff00" } } },
                    "Near": {
                      "position": [1, 2, 0],
                      "components": { "MeshRenderer": { "mesh": { "shape": "Sphere", "color": "red" }, "materials": [{ "shader": "Unlit" }] } }
                    },
                    "Far": {
                      "position": [1.5, 3, 5], "scale": 4,
                      "components": { "MeshRenderer": { "mesh": { "shape": "Box", "color": "blue" }, "materials": [{ "shader": "Unlit" }] } }
                    },
                    "Canvas": {
                      "rect": {}, "components": { "Canvas": {} },
                      "children": { "Text": { "rect": { "offset": [0, -300] }, "components": { "Label": { "text": "Hg 億", "fontSize": 120 } } } }
                    }
                  }
                }
                """
            )
            .GetInChildren<Camera>()!;

        engine.RunFrame();

        var near = camera.WorldToScreenPoint(new Vector3(1, 2, 0)).AsVector2();
        // The middle of the picture is at 270, 480, so a point at x 1, y 2 has to land to the
        // right of it and above.
        Assert.True(near.X > 270 && near.Y > 480);
        foreach (var picture in new[] { DrawnEngine.Screenshot(), engine.WindowShot() })
        {
            picture.ShouldShow(Red, near);
            // This offset leaves the sphere but is still on the larger box behind it. The red
            // point before it shows that the box, though later in the scene, does not cover the
            // sphere.
            picture.ShouldShow(Blue, near + new Vector2(70, 70));
            picture.ShouldShow(new Color(0, 1, 0), new Vector2(20, 20));
            // The band is centred on y 180, which is 300 below the middle, where the label sits. A
            // range is used because smoothed glyph edges are not pure white.
            Assert.InRange(
                picture.Count(color => color == Color.White, new Rect(0, 80, 540, 200)),
                8000,
                20000
            );
        }
    }

    [Theory]
    [InlineData(64, 64, TextureFormat.Rgba32)]
    [InlineData(100, 7, TextureFormat.Rgba32)]
    [InlineData(64, 1, TextureFormat.R8)]
    public void Fine_stripes_drawn_small_blend_to_their_mean(int width, int height, TextureFormat format)
    {
        using var engine = new DrawnEngine();
        var stripes = new Texture(width, height, format, hasMipmaps: true);
        for (var i = 0; i < width * height; i++)
            stripes.SetPixel(i % width, i / width, i % width % 4 == 0 ? Red : Color.Black);
        var (small, seen) = (new RenderTarget(4, 4), new Texture(4, 4));

        small.Blit(stripes);

        // ReadPixels reads from the active target, so this must be set first.
        RenderTarget.Active = small;
        seen.ReadPixels(new Rect(Vector2.Zero, seen.Size));
        Assert.Equal(16, seen.Count(color => color.IsNear(new Color(0.25f, 0, 0)), new Rect(0, 0, 4, 4)));
    }
}
