/*
 * Builds a sphere whose radius grows with the largest of the three scales, so uneven scaling still
 * gives a round shape.
 */
using Jitter2.Collision.Shapes;

namespace Chalkline.Engine;

public sealed class SphereCollider : Collider
{
    [Content]
    public float Radius { get; set; } = 0.5f;

    private protected override Vector3 Dimensions => new(Radius);

    private protected override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(
            MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Physics.SmallestSize)
        );
}
