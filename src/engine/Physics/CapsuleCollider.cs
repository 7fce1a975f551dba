/*
 * Builds a capsule whose radius grows with the larger of the x and z scales and whose height grows
 * with y.
 */
using Jitter2.Collision.Shapes;

namespace Chalkline.Engine;

/// <summary>A capsule along the object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Content]
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Content]
    public float Height { get; set; } = 2;

    private protected override Vector3 Dimensions => new(Radius, Height, Radius);

    private protected override RigidBodyShape CreateShape(Vector3 scale)
    {
        var radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), Physics.SmallestSize);
        // The solver wants the length between the round ends: height 2 and radius 0.5 give 1.
        return new CapsuleShape(radius, MathF.Max(Height * scale.Y - 2 * radius, Physics.SmallestSize));
    }
}
