/*
 * Gather refills the list: each renderer that passes the layer and shadow filters goes through
 * Add, which culls it, picks a mesh and stores an entry for each sub-mesh. Submit draws the sorted
 * entries and empties the list, so each Submit needs its own Gather first.
 */
namespace Chalkline.Engine;

/// <summary>The draws of one pass, gathered from the renderers in view and put in order.</summary>
internal sealed class DrawQueue
{
    private readonly List<Entry> _entries = [];

    public void Gather(
        Transform viewer,
        in Matrix4x4 viewProjection,
        LayerMask layers,
        bool shadowCastersOnly
    )
    {
        _entries.Clear();
        foreach (var renderer in Renderer.Running)
        {
            if (!layers.Contains(renderer.SceneObject.Layer) || (shadowCastersOnly && !renderer.CastsShadow))
                continue;

            try
            {
                Add(renderer, viewer, viewProjection, shadowCastersOnly);
            }
            catch (Exception exception)
            {
                renderer.Report(exception);
            }
        }
        // False sorts before true, so opaque parts come before blended ones. List.Sort isn't
        // stable, so the arrival number settles ties.
        _entries.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    public void Submit(IGraphicsDevice device, Shader? replacement)
    {
        foreach (var entry in _entries)
            device.Draw(replacement is null ? entry.Draw : entry.Draw with { Shader = replacement });
        _entries.Clear();
    }

    private void Add(Renderer renderer, Transform viewer, in Matrix4x4 viewProjection, bool isShadow)
    {
        // Prepare may rebuild the mesh, as LineRenderer does, so the bounds are read only
        // afterwards.
        if (
            renderer.SharedMaterial is not { } first
            || renderer.Prepare(first, viewer) is not { } draw
            || draw.Mesh.IndexData.IsEmpty
        )
            return;

        var bounds = draw.Mesh.Bounds.Transformed(draw.Model);
        if (!IsInView(bounds, viewProjection))
            return;

        var distance = Vector3.Distance(bounds.Center, viewer.Position);
        if (draw.Mesh.Coarse is { } coarse && (isShadow || distance >= coarse.From))
            draw = draw with { Mesh = coarse.Mesh };

        for (var subMesh = 0; subMesh < draw.Mesh.SubMeshCount; subMesh++)
        {
            var material =
                subMesh < renderer.SharedMaterials.Length ? renderer.SharedMaterials[subMesh] : first;
            // A material without a shader counts as blended, since null is not Opaque.
            var blends = material.Shader?.Blend is not BlendMode.Opaque;
            // Blended parts at distances 10 and 4 sort as -10 and -4, the far one first.
            var farthestFirst = blends ? -distance : 0;
            var part = draw with { SubMesh = subMesh, Material = material, Shader = material.Shader };
            _entries.Add(new Entry(part, (blends, renderer.SortingOrder, farthestFirst, _entries.Count)));
        }
    }

    private static bool IsInView(Bounds bounds, in Matrix4x4 viewProjection)
    {
        // Each clip coordinate is the point's dot product with a column. Inside means x and y
        // within -w to w, and z at least 0; the far side isn't tested.
        var columns = Matrix4x4.Transpose(viewProjection);
        foreach (
            var plane in (ReadOnlySpan<Vector4>)
                [
                    columns.W + columns.X,
                    columns.W - columns.X,
                    columns.W + columns.Y,
                    columns.W - columns.Y,
                    columns.Z,
                ]
        )
        {
            var normal = plane.AsVector3();
            // This is the plane's value at the box corner farthest along its normal. With normal
            // (1, 0, 0), W 1, centre x -3 and extent 1 it is -1, so the whole box is outside.
            if (
                Vector3.Dot(normal, bounds.Center)
                    + Vector3.Dot(Vector3.Abs(normal), bounds.Extents)
                    + plane.W
                < 0
            )
                return false;
        }
        return true;
    }

    private readonly record struct Entry(
        DrawCall Draw,
        (bool Blends, int SortingOrder, float Distance, int Arrival) Order
    );
}
