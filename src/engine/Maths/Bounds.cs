namespace Chalkline.Engine;

/// <summary>A box whose sides are parallel to the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>The smallest box that encloses this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3() * Size.X)
                + Vector3.Abs(matrix.Y.AsVector3() * Size.Y)
                + Vector3.Abs(matrix.Z.AsVector3() * Size.Z)
        );
}
