/// <summary>Small operations on 3D vectors. Each gives a new value and leaves its arguments as they are.</summary>
public static partial class Vector3Extensions
{
    // The diagonals are not of length 1.
    private const float Diagonal = 0.8509035f;

    public static readonly Vector3 upright = new(Diagonal, Diagonal, 0);
    public static readonly Vector3 upleft = new(-Diagonal, Diagonal, 0);
    public static readonly Vector3 downright = new(Diagonal, -Diagonal, 0);
    public static readonly Vector3 downleft = new(-Diagonal, -Diagonal, 0);

    public static Vector2 ToVector2XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 SetX(this Vector3 v, float f) => v with { X = f };

    public static Vector3 SetY(this Vector3 v, float f) => v with { Y = f };

    public static Vector3 SetZ(this Vector3 v, float f) => v with { Z = f };

    public static Vector3 AddX(this Vector3 v, float f) => v with { X = v.X + f };

    public static Vector3 AddY(this Vector3 v, float f) => v with { Y = v.Y + f };

    public static Vector3 AddZ(this Vector3 v, float f) => v with { Z = v.Z + f };

    public static Vector3 MulX(this Vector3 v, float f) => v with { X = v.X * f };

    public static Vector3 MulY(this Vector3 v, float f) => v with { Y = v.Y * f };

    public static Vector3 MulZ(this Vector3 v, float f) => v with { Z = v.Z * f };

    public static Vector3 Mul(this Vector3 u, Vector3 w) => u * w;

    public static Vector3 Div(this Vector3 u, Vector3 w) => u / w;

    public static Vector3 Center(this Vector3 u, Vector3 w) => u + (w - u) * 0.5f;

    public static float MagnitudeNotSqrt(this Vector3 v) => v.LengthSquared();

    /// <summary>Whether the distance is at most <paramref name="max"/>, whose sign doesn't matter.</summary>
    public static bool NearCheck(this Vector3 u, Vector3 w, float max) => u.NearCheck(w, 0, max);

    /// <summary>Whether the distance lies between the two radii, both included.</summary>
    public static bool NearCheck(this Vector3 u, Vector3 w, float min, float max)
    {
        var squared = Vector3.DistanceSquared(u, w);
        return min * min <= squared && squared <= max * max;
    }

    public static bool NearCheckX(this Vector3 u, Vector3 w, float max) =>
        MathF.Abs(u.X - w.X) <= MathF.Abs(max);

    public static bool NearCheckY(this Vector3 u, Vector3 w, float max) =>
        MathF.Abs(u.Y - w.Y) <= MathF.Abs(max);

    public static bool NearCheckZ(this Vector3 u, Vector3 w, float max) =>
        MathF.Abs(u.Z - w.Z) <= MathF.Abs(max);

    /// <summary>The shorter vector; the second where they are equally long.</summary>
    public static Vector3 Min(this Vector3 u, Vector3 w) => u.LengthSquared() < w.LengthSquared() ? u : w;

    /// <summary>The longer vector; the second where they are equally long.</summary>
    public static Vector3 Max(this Vector3 u, Vector3 w) => u.LengthSquared() > w.LengthSquared() ? u : w;

    /// <summary>The sum, rounded to whole numbers with halves going to the even one.</summary>
    public static Vector3 Round(this Vector3 u, Vector3 w) => Vector3.Round(u + w, MidpointRounding.ToEven);

    /// <summary>Puts 0 for each component that is not a number. Infinities remain.</summary>
    public static Vector3 FixIfNaN(this Vector3 v) =>
        Vector3.ConditionalSelect(Vector3.IsNaN(v), Vector3.Zero, v);
}
