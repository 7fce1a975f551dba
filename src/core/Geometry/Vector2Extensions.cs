/// <summary>Small operations on 2D vectors. Each gives a new value and leaves its arguments as they are.</summary>
public static class Vector2Extensions
{
    public static Vector3 ToVector3XZ(this Vector2 v) => new(v.X, 0, v.Y);

    public static float Dot(this Vector2 u, Vector2 w) => Vector2.Dot(u, w);

    public static float Cross(this Vector2 u, Vector2 w) => u.X * w.Y - u.Y * w.X;

    public static Vector2 SetX(this Vector2 v, float f) => v with { X = f };

    public static Vector2 SetY(this Vector2 v, float f) => v with { Y = f };

    public static Vector2 AddX(this Vector2 v, float f) => v with { X = v.X + f };

    public static Vector2 AddY(this Vector2 v, float f) => v with { Y = v.Y + f };

    public static Vector2 MulX(this Vector2 v, float f) => v with { X = v.X * f };

    public static Vector2 MulY(this Vector2 v, float f) => v with { Y = v.Y * f };

    public static Vector2 Set(this Vector2 v, float f) => new(f);

    public static Vector2 Add(this Vector2 v, float f) => v + new Vector2(f);

    public static Vector2 Mul(this Vector2 v, float f) => v * f;

    public static Vector2 Mul(this Vector2 u, Vector2 w) => u * w;

    public static Vector2 Div(this Vector2 u, Vector2 w) => u / w;

    public static float MagnitudeNotSqrt(this Vector2 v) => v.LengthSquared();

    public static bool NearCheck(this Vector2 u, Vector2 w, float max) =>
        Vector2.DistanceSquared(u, w) <= max * max;

    /// <summary>Rotates counter-clockwise.</summary>
    public static Vector2 RotateDeg(this Vector2 v, float angle) =>
        v.RotateRad(float.DegreesToRadians(angle));

    /// <summary>Rotates counter-clockwise.</summary>
    public static Vector2 RotateRad(this Vector2 v, float angle) =>
        new Vector3(v, 0).RotateZRad(angle).ToVector2();

    /// <summary>Rotates by up to that angle, either way.</summary>
    public static Vector2 RandomRotateDeg(this Vector2 v, float randomAngle) =>
        v.RandomRotateRad(float.DegreesToRadians(randomAngle));

    /// <summary>Rotates by up to that angle, either way.</summary>
    public static Vector2 RandomRotateRad(this Vector2 v, float randomAngle) =>
        v.RotateRad(RandomGenerator.Global.Range(-randomAngle, randomAngle));

    /// <summary>The turn in degrees from one direction to the other, positive clockwise; 0 where either is zero.</summary>
    public static float TargetAngle(this Vector2 vector, Vector2 targetVector)
    {
        var (from, to) = (vector.NormalizedOrZero(), targetVector.NormalizedOrZero());

        // Products with zero can be a negative zero, of which Atan2 makes half a turn.
        return from == Vector2.Zero || to == Vector2.Zero
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(to.Cross(from), to.Dot(from)));
    }

    public static float ForwardToTargetPositionAngle(
        this Vector2 position,
        Vector2 forward,
        Vector2 targetPosition
    ) => forward.TargetAngle(targetPosition - position);
}
