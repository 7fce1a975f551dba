/*
 * Builds a box from Size times the object's scale, with each side raised to the smallest size if
 * below it.
 */
using Jitter2.Collision.Shapes;

namespace Chalkline.Engine;

public sealed class BoxCollider : Collider
{
    [Content]
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 Dimensions => Size;

    private protected override RigidBodyShape CreateShape(Vector3 scale) =>
        new BoxShape(Vector3.Max(Size * scale, new Vector3(Physics.SmallestSize)));
}
