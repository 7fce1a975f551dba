/*
 * Tests the helpers for textures, meshes, debug drawing and colours. The cases centre on state:
 * when a texture counts as bogus, whether a mesh copy outlives changes to its source, and whether
 * drawing colour and matrix return to their earlier values when the drawing code throws.
 */
namespace Chalkline.Tests;

public sealed class GraphicsExtensionsTests
{
    [Fact]
    public void A_texture_is_bogus_when_missing_destroyed_or_not_decoded()
    {
        var texture = new Texture(8, 8, TextureFormat.Rgb24);
        Assert.False(texture.isBogus());
        Assert.False(new RenderTarget(8, 8).isBogus());

        // Three bytes are no image, so decoding fails; writing a pixel afterwards makes the
        // texture usable again.
        texture.LoadImage([1, 2, 3]);
        Assert.True(texture.isBogus());

        texture.SetPixel(3, 3, Color.White);
        Assert.False(texture.isBogus());

        texture.Destroy();
        Assert.True(texture.isBogus());
        Assert.True(TextureExtensions.isBogus(null));
    }

    [Fact]
    public void A_mesh_copy_is_independent_and_has_one_sub_mesh()
    {
        var mesh = new Mesh();
        mesh.AddQuad(Rect.Unit, Rect.Unit, Color.Black);
        mesh.BeginSubMesh();
        mesh.AddTriangle(0, 1, 2);
        var (vertices, triangles) = (mesh.VertexData.ToArray(), mesh.Triangles);

        var copy = mesh.Copy();
        // The source is cleared before the comparison, so a copy that shared its data would come
        // out empty. Its two sub-meshes become one in the copy, with all triangles kept.
        mesh.Clear();

        Assert.Equal(vertices, copy.VertexData.ToArray());
        Assert.Equal(triangles, copy.Triangles);
        Assert.Equal(1, copy.SubMeshCount);
    }

    [Fact]
    public void Debug_drawing_state_is_put_back_even_after_a_failure()
    {
        using var engine = new TestEngine();
        var place = engine
            .Spawn("""{ "position": [1, 2, 3], "rotation": [0, 90, 0], "scale": [1, 2, 3] }""")
            .Transform;
        var (before, during) = (State(), State());

        // The exception passes through both helpers, so each must restore its own part on the way
        // out.
        Assert.Throws<InvalidDataException>(() =>
            GizmosExtensions.ChangeColor(Color.Black, () => GizmosExtensions.ChangeMatrix(place, Draw))
        );

        Assert.Equal((Color.Black, place.LocalToWorld), during);
        Assert.Equal(before, State());

        static (Color, Matrix4x4) State() => (DebugDraw.Color, DebugDraw.Matrix);

        void Draw()
        {
            during = State();
            throw new InvalidDataException();
        }
    }

    [Fact]
    public void Colour_channels_are_clamped_when_changed_and_when_written()
    {
        Assert.Equal(
            new Color(1, 0.5f, 0, 0.75f),
            new Color(0.9f, 0.25f, 0.1f, 0.5f).Add(new Color(0.2f, 0.25f, -1, 0.25f))
        );
        // 0.5 × 255 = 127.5 is written as 80, which is 128, and the alpha is left out.
        Assert.Equal("#FF8000", new Color(1, 0.5f, 0, 0.3f).ToColorCode());
        Assert.Equal("#00FF33", new Color(-1, 2, 0.2f).ToColorCode());
    }
}
