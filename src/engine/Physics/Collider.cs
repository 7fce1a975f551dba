using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chalkline.Engine;

/// <summary>A shape that blocks bodies or, as a trigger, notices other colliders. Casts find both.</summary>
public abstract class Collider : Component
{
    internal static readonly LiveList<Collider> Running = new();

    private RigidBodyShape? _shape;
    private (Vector3 Scale, Vector3 Dimensions) _shapeMadeFor;

    // A solid collider that belongs to no body stands in the simulation by itself.
    private SimulatedBody? _standing;

    private protected Collider() { }

    /// <summary>Like the shape's other settings, it reaches the simulation when the collider is next switched on.</summary>
    [Content]
    public bool IsTrigger { get; set; }

    [Content]
    public Vector3 Center { get; set; }

    [Content]
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0, no bounce, to 1.</summary>
    [Content]
    public float Bounciness { get; set; }

    /// <summary>The body on this object or its nearest ancestor that has one.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The box that encloses the collider in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var pose = WorldPose;
            Shape.CalculateBoundingBox(pose.Rotation, pose.Position, out var box);
            return Bounds.Between(box.Min, box.Max);
        }
    }

    internal Pose WorldPose => new(Transform.TransformPoint(Center), Transform.Rotation);

    /// <summary>Counts the times that the collider was switched on, since each begins its overlaps anew.</summary>
    internal int Appearance { get; private set; }

    /// <summary>The shape about its own centre, for overlap tests and casts.</summary>
    internal RigidBodyShape Shape
    {
        get
        {
            var wanted = (Transform.WorldScale, Dimensions);
            if (_shape is null || _shapeMadeFor != wanted)
                (_shape, _shapeMadeFor) = (CreateShape(), wanted);
            return _shape;
        }
    }

    /// <summary>The numbers that the shape is made from.</summary>
    private protected abstract Vector3 Dimensions { get; }

    internal RigidBodyShape CreateShape() => CreateShape(Vector3.Abs(Transform.WorldScale));

    internal bool Overlaps(Collider other)
    {
        var (own, theirs) = (WorldPose, other.WorldPose);
        return NarrowPhase.Overlap(
            Shape,
            other.Shape,
            own.Rotation,
            theirs.Rotation,
            own.Position,
            theirs.Position
        );
    }

    /// <summary>A ray that starts inside the collider does not hit it.</summary>
    internal RayHit? CastRay(Ray ray)
    {
        var (center, rotation) = WorldPose;
        var toLocal = Quaternion.Conjugate(rotation);
        var isHit = Shape.LocalRayCast(
            Vector3.Transform(ray.Origin - center, toLocal),
            Vector3.Transform(ray.Direction, toLocal),
            out var normal,
            out var distance
        );
        return isHit && distance > 0
            ? new RayHit(this, ray.PointAt(distance), Vector3.Transform(normal, rotation), distance)
            : null;
    }

    /// <summary>A collider that the sphere touches from the start is hit at distance 0, at its centre.</summary>
    internal RayHit? CastSphere(Ray ray, float radius)
    {
        var (center, rotation) = WorldPose;
        var sphere = SupportPrimitives.CreateSphere(radius);
        if (
            !NarrowPhase.Sweep(
                sphere,
                Shape,
                JQuaternion.Identity,
                rotation,
                ray.Origin,
                center,
                ray.Direction,
                JVector.Zero,
                out _,
                out var point,
                out var normal,
                out var distance
            )
        )
            return null;

        return distance > 0
            ? new RayHit(this, point, -(Vector3)normal, distance)
            : new RayHit(this, center, -ray.Direction, 0);
    }

    internal void StandInSimulation()
    {
        if (Body is not null || IsTrigger)
            return;

        _standing ??= SimulatedBody.Fixed(this);
        _standing.MoveTo(Transform.Pose);
    }

    /// <summary>Goes over to a body that was added after this collider was switched on.</summary>
    internal void FindBodyAgain()
    {
        if (!IsRunning || Body == SceneObject.GetInParents<RigidBody>())
            return;

        Detach();
        Attach();
    }

    private protected abstract RigidBodyShape CreateShape(Vector3 scale);

    private protected override void Attach()
    {
        Appearance++;
        Running.Add(this);
        Body = SceneObject.GetInParents<RigidBody>();
        if (!IsTrigger)
            Body?.AddSolid(this);
    }

    private protected override void Detach()
    {
        Running.Remove(this);
        Body?.RemoveSolid(this);
        _standing?.Remove();
        _standing = null;
    }
}
