namespace Chalkline.Engine;

/// <summary>Rotations from and to angles in degrees. Euler angles apply in the order z, x, y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion AboutAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.NormalizedOrZero(), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = float.Hypot(m.M31, m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: all of it counts as yaw.
        return level < 1e-4f
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The rotation that faces along <paramref name="direction"/> with world up kept up.</summary>
    public static Quaternion LookAlong(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
            0
        );

    private static float Wrap(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
