namespace Chalkline.Engine;

/// <summary>The world's axes: x right, y up, z forward.</summary>
public static class Directions
{
    private const float ShortestLength = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The vector at length 1, or zero where it is too short to have a direction.</summary>
    public static Vector3 NormalizedOrZero(this Vector3 vector) =>
        vector.Length() is > ShortestLength and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="NormalizedOrZero(Vector3)"/>
    public static Vector2 NormalizedOrZero(this Vector2 vector) =>
        vector.Length() is > ShortestLength and var length ? vector / length : Vector2.Zero;
}
