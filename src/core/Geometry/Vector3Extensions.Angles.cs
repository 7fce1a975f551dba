// Rotations about the world's axes, and headings in the ground plane.
public static partial class Vector3Extensions
{
    public static Vector3 RotateXDeg(this Vector3 v, float angle) =>
        v.RotateXRad(float.DegreesToRadians(angle));

    public static Vector3 RotateYDeg(this Vector3 v, float angle) =>
        v.RotateYRad(float.DegreesToRadians(angle));

    public static Vector3 RotateZDeg(this Vector3 v, float angle) =>
        v.RotateZRad(float.DegreesToRadians(angle));

    public static Vector3 RotateXRad(this Vector3 v, float angle) =>
        Vector3.Transform(v, Matrix4x4.CreateRotationX(angle));

    public static Vector3 RotateYRad(this Vector3 v, float angle) =>
        Vector3.Transform(v, Matrix4x4.CreateRotationY(angle));

    public static Vector3 RotateZRad(this Vector3 v, float angle) =>
        Vector3.Transform(v, Matrix4x4.CreateRotationZ(angle));

    /// <summary>Rotates by degrees about z, then x, then y.</summary>
    public static Vector3 Rotate(this Vector3 v, Vector3 eulerAngles) =>
        v.RotateZDeg(eulerAngles.Z).RotateXDeg(eulerAngles.X).RotateYDeg(eulerAngles.Y);

    /// <summary>The turn in degrees that faces the target, seen from above: positive to the right.</summary>
    public static float ForwardToTargetPositionXZAngle(
        this Vector3 position,
        Vector3 forward,
        Vector3 targetPosition
    ) => forward.ForwardToVectorXZAngle(targetPosition - position);

    /// <summary>The same turn, for a direction whose x and y stand for the world's x and z.</summary>
    public static float ForwardToTargetPositionXZAngle(
        this Vector3 position,
        Vector2 forward,
        Vector3 targetPosition
    ) => forward.ForwardToVectorXZAngle(targetPosition - position);

    /// <summary>The turn in degrees from one direction to the other, seen from above: positive to the right.</summary>
    public static float ForwardToVectorXZAngle(this Vector3 forward, Vector3 vector) =>
        forward.ToVector2XZ().ForwardToVectorXZAngle(vector);

    /// <summary>The same turn, from a direction whose x and y stand for the world's x and z.</summary>
    public static float ForwardToVectorXZAngle(this Vector2 forward, Vector3 vector) =>
        forward.TargetAngle(vector.ToVector2XZ());

    /// <summary>Tilts the vector about <paramref name="up"/> by up to that many degrees, then spins it about <paramref name="forward"/>.</summary>
    public static Vector3 RandomInsideCone(this Vector3 v, Vector3 up, Vector3 forward, float conicAngle)
    {
        var tilt = Rotations.AboutAxis(up, RandomGenerator.Global.Range(0f, conicAngle));
        var spin = Rotations.AboutAxis(forward, RandomGenerator.Global.Range(0f, 360f));
        return Vector3.Transform(v, spin * tilt);
    }

    public static Vector3 RandomInsideCone(this Vector3 v, Transform t, float conicAngle) =>
        v.RandomInsideCone(t.Up, t.Forward, conicAngle);
}
