// Distances, headings and boxes. In the distance tests, the boundary counts as near.
public static partial class TransformExtensions
{
    public static bool NearCheckX(this Transform t1, Transform t2, float max) =>
        t1.Position.NearCheckX(t2.Position, max);

    public static bool NearCheckY(this Transform t1, Transform t2, float max) =>
        t1.Position.NearCheckY(t2.Position, max);

    public static bool NearCheckZ(this Transform t1, Transform t2, float max) =>
        t1.Position.NearCheckZ(t2.Position, max);

    public static bool NearCheck(this Transform t1, Transform t2, float max) =>
        t1.Position.NearCheck(t2.Position, max);

    public static bool NearCheck(this Transform t, Vector3 p, float max) => t.Position.NearCheck(p, max);

    public static bool LocalNearCheckX(this Transform t1, Transform t2, float max) =>
        t1.LocalPosition.NearCheckX(t2.LocalPosition, max);

    public static bool LocalNearCheckY(this Transform t1, Transform t2, float max) =>
        t1.LocalPosition.NearCheckY(t2.LocalPosition, max);

    public static bool LocalNearCheckZ(this Transform t1, Transform t2, float max) =>
        t1.LocalPosition.NearCheckZ(t2.LocalPosition, max);

    public static bool LocalNearCheck(this Transform t1, Transform t2, float max) =>
        t1.LocalPosition.NearCheck(t2.LocalPosition, max);

    public static bool LocalNearCheck(this Transform t, Vector3 p, float max) =>
        t.LocalPosition.NearCheck(p, max);

    /// <summary>The turn in degrees that faces the target, seen from above: positive to the right.</summary>
    public static float ForwardToTargetPositionXZAngle(this Transform transform, Transform target) =>
        transform.ForwardToTargetPositionXZAngle(target.Position);

    /// <summary>The turn in degrees that faces the target, seen from above: positive to the right.</summary>
    public static float ForwardToTargetPositionXZAngle(this Transform transform, Vector3 targetPosition) =>
        transform.Position.ForwardToTargetPositionXZAngle(transform.Forward, targetPosition);

    /// <summary>The box in the world that encloses a local one.</summary>
    public static Bounds TransformBounds(this Transform t, Bounds bounds) =>
        bounds.Transformed(t.LocalToWorld);

    /// <summary>The local box that encloses one in the world.</summary>
    public static Bounds InverseTransformBounds(this Transform t, Bounds bounds) =>
        bounds.Transformed(t.WorldToLocal);
}
