/*
 * Checks a colour changer, a trail, a wave, a texture scroller, a look-at and a shader resetter,
 * and that steady frames don't allocate. The tests spawn objects from inline scene text or build
 * them in code, run frames of a chosen length where time matters, and compare what the component
 * left behind with expected values. The Plain material is written while the engine is being set
 * up, so that scene text can name it.
 */
namespace Chalkline.Tests;

public sealed class VisualComponentTests : IDisposable
{
    private readonly TestEngine _engine = new(engine =>
        engine.WriteContent("Plain.json", """{ "shader": "Unlit" }""")
    );

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Changed_colours_go_to_the_renderer_s_own_materials_and_only_once()
    {
        var renderer = _engine
            .Spawn(
                """
                { "components": {
                  "MeshRenderer": { "materials": ["Plain", "Plain"] },
                  "MaterialColorChanger": { "color1": "#ff0000", "color2": "#0000ff", "color3": "#00ff00" }
                } }
                """
            )
            .Require<MeshRenderer>();
        // Colours are read lazily, so each assertion sees those of its moment. Both slots name
        // Plain, so two different colours show that each slot got a material of its own. The third
        // colour has no slot to go to.
        var colors = renderer.SharedMaterials.Select(material => material.Color);

        _engine.RunFrame();
        Assert.Equal([new Color(1, 0, 0), new Color(0, 0, 1)], colors);

        renderer.Material!.Color = Color.Black;
        _engine.RunFrame();
        // Black stays, so the changer doesn't write an unchanged colour again in a later frame.
        Assert.Equal(Color.Black, colors.First());
    }

    [Fact]
    public void A_trail_ends_its_length_behind_the_object_measured_round_corners()
    {
        var (trail, line) = SpawnTrail(""" "length": 5 """);

        Walk(trail, new(0, 0, 0), new(1, 0, 0), new(5, 0, 0), new(5, 3, 0));
        // Newest first: 3 units lead back to the corner, and the remaining 2 of the 5 run along x
        // to 5 - 2 = 3.
        Assert.Equal([new(5, 3, 0), new(5, 0, 0), new(3, 0, 0)], line.Positions);

        // The vector acts as an offset: it carries (5, 3), (5, 0) and (3, 0) to (5, 6), (5, 3) and
        // (3, 3). The object then takes the same step, so the trail keeps its shape and ends at
        // (3, 3).
        trail.AddPosition(new Vector3(0, 3, 0));
        Walk(trail, new Vector3(5, 6, 0));
        Assert.Equal(new Vector3(3, 3, 0), line.Positions[^1]);
    }

    [Fact]
    public void A_trail_keeps_one_point_beyond_its_time_and_begins_anew_when_enabled()
    {
        var (trail, line) = SpawnTrail(""" "time": 0.3 """);

        Walk(trail, new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0));
        Clock.TimeScale = 0;
        _engine.RunFrames(10);
        // Points are 0.25 seconds apart: x 3 is 0.25 old, x 2 is 0.5 old and the one kept beyond
        // 0.3, and x 1 is gone. The ten frames at time scale 0 age nothing.
        Assert.Equal([4, 3, 2], line.Positions.Select(point => point.X));

        trail.IsEnabled = false;
        trail.IsEnabled = true;
        _engine.RunFrame();
        Assert.Single(line.Positions);
    }

    [Theory]
    [InlineData(0, 0.171f)]
    [InlineData(0.5, -0.470f)]
    public void A_wave_lifts_the_corners_of_separate_faces(double seconds, float height)
    {
        var square = new Mesh();
        var corners = new Vector3[] { new(0, 0, 0), new(0, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, 0) };
        foreach (var corner in corners)
            square.AddVertex(new Vertex(corner, default, new Vector2(corner.X, corner.Z), Color.White));
        square.AddQuad(0, 1, 2, 3);
        var renderer = new SceneObject("Sea").Add<MeshRenderer>(renderer => renderer.SharedMesh = square);
        renderer.SceneObject.Add<PolyWave>();

        _engine.RunFrame(seconds);

        var mesh = renderer.SharedMesh!;
        // The quad's two triangles come apart into six vertices, since a corner shared by both
        // couldn't hold two face normals. The source mesh has to stay as it was, which the last
        // assertion checks.
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Triangles);
        Assert.Equal(height, mesh.Vertices[1].Y, 0.001f);
        Assert.Equal(mesh.Vertices.Select(vertex => new Vector2(vertex.X, vertex.Z)), mesh.Uvs);
        Assert.Equal(2, mesh.Normals.Distinct().Count());
        Assert.Equal(corners, square.Vertices);
    }

    [Fact]
    public void A_scrolled_offset_wraps_in_both_directions()
    {
        var renderer = SpawnScroller().Require<MeshRenderer>();

        _engine.RunFrames(2, seconds: 1);

        var offset = renderer.Material!.GetTextureOffset("_MainTex");
        // For x, 0.6 * 2 = 1.2 wraps to 0.2. For y, -0.1 - 1.2 = -1.3 wraps to -0.3 and keeps its
        // sign. Rounding to tenths absorbs the float error.
        Assert.Equal(new Vector2(2, -3), Vector2.Round(offset * 10));
    }

    [Fact]
    public void An_object_looks_at_its_target_while_there_is_one()
    {
        var looker = new SceneObject("Looker").Add<LookAtTarget>();
        _engine.RunFrame();
        looker.Target = _engine.Spawn("""{ "position": [3, 0, 0] }""").Transform;
        _engine.RunFrame();

        looker.Target.SceneObject.DestroyNow();
        looker.Transform.Position = new Vector3(9, 0, 0);
        _engine.RunFrame();

        // Seen from x 9, the destroyed target's place at x 3 would give -1, so 1 shows that the
        // last direction was kept.
        Assert.Equal(1, looker.Transform.Forward.X, 0.001f);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        var scroller = SpawnScroller();
        scroller.Add<PolyWave>();
        scroller.Add<MaterialColorChanger>();
        SpawnTrail(""" "time": 1 """);
        // Two seconds of warm-up let buffers grow and outlast the trail's 1 second, so that the
        // count covers steady frames only.
        _engine.RunFor(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.RunFrames(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("false", "CrossFade", "CrossFade", 1)]
    [InlineData("true", "Unlit", "Engine/Ui", 0)]
    public void Shaders_are_reset_by_name_unless_that_was_done(
        string reseted,
        string onMesh,
        string onImage,
        int warnings
    )
    {
        // Spawning alone runs the resetter; no frame follows. Sharer isn't listed but changes with
        // Mesh, as both hold the same Plain material, while the unlisted image keeps its shader.
        // The unknown Lost costs a warning and doesn't stop the target after it. With the flag
        // already set nothing changes, yet the component is removed all the same.
        var root = _engine.Spawn(
            $$"""
            {
              "components": { "ShaderResetter": { "reseted": {{reseted}}, "resetTargets": [
                { "shaderName": "Lost", "renderers": ["Mesh"] },
                { "shaderName": "CrossFade", "renderers": ["Mesh"], "images": ["Listed"] }
              ] } },
              "children": {
                "Mesh": { "components": { "MeshRenderer": { "materials": ["Plain"] } } },
                "Sharer": { "components": { "MeshRenderer": { "materials": ["Plain"] } } },
                "Listed": { "rect": {}, "components": { "Image": {} } },
                "Unlisted": { "rect": {}, "components": { "Image": {} } }
              }
            }
            """
        );

        Assert.Equal(
            [onMesh, onMesh],
            root.GetAllInChildren<Renderer>().Select(mesh => mesh.SharedMaterial!.Shader!.Name)
        );
        Assert.Equal(
            [onImage, "Engine/Ui"],
            root.GetAllInChildren<Image>().Select(image => image.Material.Shader!.Name)
        );
        Assert.Equal(
            Enumerable.Repeat("Lost not exists shader.", warnings),
            _engine.TakeLog(LogLevel.Warning)
        );
        Assert.Null(root.Get<ShaderResetter>());
    }

    private SceneObject SpawnScroller() =>
        _engine.Spawn(
            """
            { "components": {
              "MeshRenderer": { "mesh": { "shape": "Plane" }, "materials": ["Plain"] },
              "UVScroller": { "renderer": ".", "scrollSpeed": [0.6, -0.6], "defaultOffset": [0, -0.1] }
            } }
            """
        );

    private (LimitTrailRenderer, LineRenderer) SpawnTrail(string limit)
    {
        var spawned = _engine.Spawn(
            $$"""{ "components": { "LineRenderer": {}, "LimitTrailRenderer": { "lineRendererArray": ["."], {{limit}} } } }"""
        );
        return (spawned.Require<LimitTrailRenderer>(), spawned.Require<LineRenderer>());
    }

    /// <summary>
    /// Runs one frame per place, so each is sampled once and neighbouring points are 0.25 seconds
    /// apart.
    /// </summary>
    private void Walk(Component walker, params Vector3[] places)
    {
        foreach (var place in places)
        {
            walker.Transform.Position = place;
            _engine.RunFrame(0.25);
        }
    }
}
