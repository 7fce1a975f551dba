using System.Runtime.InteropServices;

namespace Chalkline.Engine;

[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Color Color,
    Vector4 Tangent = default
);

/// <summary>Triangles, whose front faces wind clockwise. Content describes one as a <see cref="MeshRecipe"/>.</summary>
public sealed class Mesh : Asset
{
    private static readonly Vertex Blank = new(default, default, default, Color.White);

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<int> _laterSubMeshStarts = [];
    private Bounds? _bounds;

    public Mesh() { }

    public Mesh(Mesh source)
    {
        Name = source.Name;
        _vertices.AddRange(source._vertices);
        _indices.AddRange(source._indices);
        _laterSubMeshStarts.AddRange(source._laterSubMeshStarts);
    }

    /// <summary>Changes with every edit.</summary>
    public int Version { get; private set; }

    /// <summary>Tells the graphics device to expect a change in most frames.</summary>
    public bool IsDynamic { get; set; }

    /// <summary>A stand-in with fewer triangles, for shadows and for views from that distance on.</summary>
    internal (Mesh Mesh, float From)? Coarse { get; set; }

    public int SubMeshCount => _laterSubMeshStarts.Count + 1;
    public ReadOnlySpan<Vertex> VertexData => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> IndexData => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Worked out when first asked for, and again only after <see cref="RecalculateBounds"/> or <see cref="Clear"/>.</summary>
    public Bounds Bounds => _bounds ??= Enclose();

    /// <summary>A copy of the positions. Setting them also sets the number of vertices.</summary>
    public Vector3[] Vertices
    {
        get => Read(static vertex => vertex.Position);
        set
        {
            while (_vertices.Count < value.Length)
                _vertices.Add(Blank);
            CollectionsMarshal.SetCount(_vertices, value.Length);
            Write(value, static (vertex, position) => vertex with { Position = position });
        }
    }

    public Vector3[] Normals
    {
        get => Read(static vertex => vertex.Normal);
        set => Write(value, static (vertex, normal) => vertex with { Normal = normal });
    }

    public Vector2[] Uvs
    {
        get => Read(static vertex => vertex.Uv);
        set => Write(value, static (vertex, uv) => vertex with { Uv = uv });
    }

    public Color[] Colors
    {
        get => Read(static vertex => vertex.Color);
        set => Write(value, static (vertex, color) => vertex with { Color = color });
    }

    /// <summary>A copy of the corners, three for each triangle. Setting them leaves one sub-mesh.</summary>
    public int[] Triangles
    {
        get => [.. _indices];
        set
        {
            if (value.Length % 3 != 0 || value.Any(index => index < 0 || index >= _vertices.Count))
                throw new ArgumentException(
                    "Each triangle needs three corners that are vertices of the mesh."
                );

            _indices.Clear();
            _indices.AddRange(value);
            _laterSubMeshStarts.Clear();
            Version++;
        }
    }

    /// <summary>The part of <see cref="IndexData"/> that a sub-mesh takes.</summary>
    public Range SubMeshRange(int subMesh) =>
        (subMesh == 0 ? 0 : _laterSubMeshStarts[subMesh - 1])..(
            subMesh < _laterSubMeshStarts.Count ? _laterSubMeshStarts[subMesh] : _indices.Count
        );

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _laterSubMeshStarts.Clear();
        _bounds = null;
        Version++;
    }

    /// <summary>Gives the vertex's index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange([a, b, c]);
        Version++;
    }

    /// <summary>Two triangles over four vertices that go round clockwise.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A rectangle in the plane z = 0, facing a viewer who looks along z.</summary>
    public void AddQuad(Rect rect, Rect uv, Color color)
    {
        AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        int Corner(float x, float y) =>
            AddVertex(
                new Vertex(
                    new Vector3(rect.PointAt(new(x, y)), 0),
                    -Directions.Forward,
                    uv.PointAt(new(x, y)),
                    color
                )
            );
    }

    /// <summary>Triangles added from now on are drawn with the next material.</summary>
    public void BeginSubMesh() => _laterSubMeshStarts.Add(_indices.Count);

    public void RecalculateBounds() => _bounds = Enclose();

    /// <summary>Gives each vertex the mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        foreach (ref var vertex in vertices)
            vertex.Normal = default;
        for (var i = 0; i < _indices.Count; i += 3)
        {
            var origin = vertices[_indices[i]].Position;
            var normal = Vector3.Cross(
                vertices[_indices[i + 1]].Position - origin,
                vertices[_indices[i + 2]].Position - origin
            );
            foreach (var corner in IndexData.Slice(i, 3))
                vertices[corner].Normal += normal;
        }
        foreach (ref var vertex in vertices)
            vertex.Normal = vertex.Normal == default ? default : Vector3.Normalize(vertex.Normal);
        Version++;
    }

    private Bounds Enclose()
    {
        var min = _vertices.Count == 0 ? default : _vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in VertexData)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }

    private T[] Read<T>(Func<Vertex, T> channel) => [.. _vertices.Select(channel)];

    private void Write<T>(T[] values, Func<Vertex, T, Vertex> change)
    {
        if (values.Length != _vertices.Count)
            throw new ArgumentException($"The mesh has {_vertices.Count} vertices, not {values.Length}.");

        for (var i = 0; i < values.Length; i++)
            _vertices[i] = change(_vertices[i], values[i]);
        Version++;
    }
}
