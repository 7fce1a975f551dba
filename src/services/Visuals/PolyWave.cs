/// <summary>Breaks its object's mesh into flat-shaded faces, and runs rings of waves over it.</summary>
public sealed class PolyWave : Script
{
    private const float pi2 = MathF.Tau;

    [Content]
    private float waveHeight = 0.5f;

    // Waves a second.
    [Content]
    private float waveFrequency = 0.5f;

    // The radius of the first ring. The phase follows the squared distance, so the rings narrow outwards.
    [Content]
    private float waveLength = 0.75f;

    // In the mesh's own space.
    [Content]
    private Vector3 waveOriginPosition;

    private Mesh mesh = null!;
    private Vector3[] vertices = [];

    protected override void OnCreate()
    {
        mesh = Require<MeshRenderer>().Mesh;
        mesh.IsDynamic = true;

        var corners = Array.ConvertAll(mesh.Triangles, index => mesh.VertexData[index]);
        mesh.Clear();
        foreach (var corner in corners)
            mesh.AddVertex(corner);
        mesh.Triangles = [.. Enumerable.Range(0, corners.Length)];
        mesh.RecalculateBounds();
        mesh.RecalculateNormals();
        vertices = mesh.Vertices;
    }

    protected override void OnFrame()
    {
        var period = waveLength * waveLength;
        foreach (ref var vertex in vertices.AsSpan())
        {
            var phase = Vector3.DistanceSquared(vertex with { Y = 0 }, waveOriginPosition) % period / period;
            vertex.Y = waveHeight * MathF.Sin(pi2 * (Clock.Time * waveFrequency + phase));
        }
        mesh.Vertices = vertices;
        mesh.RecalculateNormals();
    }
}
