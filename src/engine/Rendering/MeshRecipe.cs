namespace Chalkline.Engine;

/// <summary>The shapes that meshes are put together from. Each fills a box of its size about its origin.</summary>
internal enum MeshShape
{
    None,
    Box,
    Sphere,

    /// <summary>Along y, with round ends as wide as it is.</summary>
    Capsule,

    /// <summary>Along y.</summary>
    Cylinder,

    /// <summary>Flat, facing up.</summary>
    Plane,

    /// <summary>Flat and round, facing up.</summary>
    Disc,
}

/// <summary>How content describes a mesh: a shape, further parts, or both, placed and perhaps repeated.</summary>
internal sealed class MeshRecipe
{
    private const float CoarseDetail = 0.7f;

    [Content]
    public MeshShape Shape { get; private set; }

    /// <summary>The shape's extent. It doesn't stretch the parts.</summary>
    [Content]
    public Vector3 Size { get; private set; } = Vector3.One;

    [Content]
    public Vector3 Position { get; private set; }

    [Content]
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>Stretches the shape and the parts.</summary>
    [Content]
    public Vector3 Scale { get; private set; } = Vector3.One;

    /// <summary>The vertex colour. Without one, that of the enclosing part.</summary>
    [Content]
    public Color? Color { get; private set; }

    /// <summary>Colours of which each copy takes one by chance.</summary>
    [Content]
    public Color[] Colors { get; private set; } = [];

    /// <summary>Replaces every vertex's u by this number, so that a shader can pick one of its material's colours.</summary>
    [Content]
    public int? Paint { get; private set; }

    /// <summary>The index of the renderer's material that draws the shape.</summary>
    [Content]
    public int Material { get; private set; }

    /// <summary>The number of faces round a round shape.</summary>
    [Content]
    public int Sides { get; private set; } = 12;

    /// <summary>The width at the top as a fraction of that at the bottom; 0 makes a cylinder a cone.</summary>
    [Content]
    public float Taper { get; private set; } = 1;

    /// <summary>Below 1, a sphere bulges towards a box with round edges.</summary>
    [Content]
    public float Roundness { get; private set; } = 1;

    /// <summary>The band of a sphere that is made, in degrees from -90 at the bottom to 90 at the top.</summary>
    [Content]
    public Vector2 Latitudes { get; private set; } = new(-90, 90);

    /// <summary>How far round a round shape is made, in degrees from its x axis towards its z axis.</summary>
    [Content]
    public Vector2 Longitudes { get; private set; } = new(0, 360);

    /// <summary>The hole in a disc, as a fraction of its width.</summary>
    [Content]
    public float Hole { get; private set; }

    /// <summary>The number of copies along each axis, <see cref="Spacing"/> apart and centred on the position.</summary>
    [Content]
    public Vector3 Repeat { get; private set; } = Vector3.One;

    [Content]
    public Vector3 Spacing { get; private set; }

    /// <summary>How far each copy strays from its place by chance.</summary>
    [Content]
    public Vector3 Scatter { get; private set; }

    /// <summary>Adds a mirror image on the other side of x = 0.</summary>
    [Content]
    public bool Mirrored { get; private set; }

    [Content]
    public MeshRecipe[] Parts { get; private set; } = [];

    /// <summary>On the outermost recipe: the distance from which a copy with fewer sides is drawn instead.</summary>
    [Content]
    public float? CoarseFrom { get; private set; }

    private int LastMaterial => Parts.Select(part => part.LastMaterial).Append(Material).Max();

    public Mesh Build()
    {
        var mesh = Build(detail: 1);
        if (CoarseFrom is { } distance)
            mesh.Coarse = (Build(CoarseDetail), distance);
        return mesh;
    }

    private Mesh Build(float detail)
    {
        var mesh = new Mesh();
        for (var material = 0; material <= LastMaterial; material++)
        {
            if (material > 0)
                mesh.BeginSubMesh();

            // A fixed seed, so that the mesh is the same in every run.
            AddCopies(
                new Job(mesh, material, detail, new RandomGenerator(0)),
                Matrix4x4.Identity,
                Engine.Color.White
            );
        }
        return mesh;
    }

    private void AddCopies(Job job, Matrix4x4 outer, Color outerColor)
    {
        var shape =
            Material == job.Material
                ? MeshShapes.Make(this, Math.Max(Math.Min(Sides, 4), (int)MathF.Round(Sides * job.Detail)))
                : null;
        var (across, up, along) = ((int)Repeat.X, (int)Repeat.Y, (int)Repeat.Z);
        for (var side = Mirrored ? -1 : 1; side <= 1; side += 2)
        {
            for (var i = 0; i < across * up * along; i++)
            {
                var cell =
                    new Vector3(i % across, i / across % up, i / across / up) - (Repeat - Vector3.One) / 2;
                var stray = new Vector3(
                    job.Random.Range(-1f, 1),
                    job.Random.Range(-1f, 1),
                    job.Random.Range(-1f, 1)
                );
                var placement = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
                placement.Translation = Position + cell * Spacing + stray * Scatter;
                placement *= Matrix4x4.CreateScale(side, 1, 1) * outer;

                var color =
                    Colors.Length > 0 ? Colors[job.Random.Range(0, Colors.Length)] : Color ?? outerColor;
                if (shape is not null)
                    Append(job.Mesh, shape, placement, color);
                foreach (var part in Parts)
                    part.AddCopies(job, placement, color);
            }
        }
    }

    private void Append(Mesh mesh, Mesh shape, Matrix4x4 placement, Color color)
    {
        placement = Matrix4x4.CreateScale(Size) * placement;
        if (!Matrix4x4.Invert(placement, out var inverse))
            throw new InvalidDataException("a size or scale must not be 0");

        var normals = Matrix4x4.Transpose(inverse);
        var first = mesh.VertexData.Length;
        foreach (var vertex in shape.VertexData)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, normals).NormalizedOrZero();
            mesh.AddVertex(
                new Vertex(
                    Vector3.Transform(vertex.Position, placement),
                    normal,
                    vertex.Uv with
                    {
                        X = Paint ?? vertex.Uv.X,
                    },
                    color
                )
            );
        }

        // Mirroring turns the winding round.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var corners = shape.IndexData;
        for (var i = 0; i < corners.Length; i += 3)
            mesh.AddTriangle(first + corners[i], first + corners[i + second], first + corners[i + third]);
    }

    private sealed record Job(Mesh Mesh, int Material, float Detail, RandomGenerator Random);
}
