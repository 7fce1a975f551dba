/*
 * Pairs a position with a rotation and blends both by one fraction, which isn't clamped here.
 */
namespace Chalkline.Engine;

/// <summary>A position together with a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));
}
