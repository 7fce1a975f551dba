namespace MyLib.Utility;

/// <summary>
/// Small numeric helpers. Angles are degrees on the screen: 0 points up, and they grow counter-clockwise.
/// An <c>origin</c> is the angle that counts as 0 instead.
/// </summary>
public static class MathEx
{
    /// <summary>The same angle from -180 to 180. Both ends stay as they are.</summary>
    public static float NormalizedAngle(float value)
    {
        if (value is >= -180 and <= 180)
            return value;

        var shifted = value + 180;
        return Math.Clamp(shifted - MathF.Floor(shifted / 360) * 360, 0, 360) - 180;
    }

    public static Vector3 NormalizedAngle(Vector3 value) =>
        new(NormalizedAngle(value.X), NormalizedAngle(value.Y), NormalizedAngle(value.Z));

    /// <summary>0 for the zero vector, whatever the origin.</summary>
    public static float VectorToAngle(Vector2 vec, float origin = 0) =>
        vec.LengthSquared() < 1e-10f
            ? 0
            : NormalizedAngle(float.RadiansToDegrees(MathF.Atan2(vec.Y, vec.X)) - 90 - origin);

    public static float PointToAngle(Vector2 from, Vector2 to, float origin = 0) =>
        VectorToAngle(to - from, origin);

    public static Vector2 AngleToVector(float angle, float distance, float origin = 0) =>
        new Vector2(0, distance).RotateDeg(angle + origin);

    /// <summary>The number of decimal digits; 1 for any negative value.</summary>
    public static int Digit(long value) => value < 10 ? 1 : 1 + Digit(value / 10);

    /// <summary>As 999, 1.5K, 2M or 3G.</summary>
    public static string ValueToString(long value) =>
        value switch
        {
            >= 1_000_000_000 => $"{value / 1e9f}G",
            >= 1_000_000 => $"{value / 1e6f}M",
            >= 1000 => $"{value / 1e3f}K",
            _ => $"{value}",
        };

    /// <summary>Grouped with the current culture's separator.</summary>
    public static string MoneyString(long value) => $"{value:#,0}";

    /// <summary>A new list in random order. It draws nothing from the global generator.</summary>
    public static List<T> ShuffleList<T>(IEnumerable<T> list) => [.. list.OrderBy(_ => Guid.NewGuid())];
}
