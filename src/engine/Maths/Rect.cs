namespace Chalkline.Engine;

/// <summary>A rectangle given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>A point on an edge is inside.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The part of this rectangle that <paramref name="fractions"/> names in fractions of it.</summary>
    public Rect Portion(Rect fractions) => new(PointAt(fractions.Min), Size * fractions.Size);

    /// <summary>The area that both cover; it has no size where they don't meet.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
