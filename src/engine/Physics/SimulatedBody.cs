/*
 * Wraps one solver body and converts between its centre of mass and the transform's origin. The
 * constructor takes the mean of the collider centres as the centre of mass and hangs the shapes
 * around it. MoveTo carries a transform's pose in, and WritePoseTo carries the solver's result
 * out.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Chalkline.Engine;

/// <summary>A body in the solver's world. The solver wants the centre of mass at the origin; transforms don't.</summary>
internal sealed class SimulatedBody
{
    private readonly Vector3 _centerOfMass;
    /// <summary>
    /// The transform's pose as last exchanged with the solver, by which MoveTo tells an outside
    /// move.
    /// </summary>
    private Pose _pose;

    public SimulatedBody(Transform transform, List<Collider> colliders, MotionType motion)
    {
        Layer = transform.SceneObject.Layer;
        Solver = Physics.World.CreateRigidBody();
        Solver.Tag = this;

        var toLocal = Quaternion.Conjugate(transform.Rotation);
        var centers = colliders.ConvertAll(collider =>
            Vector3.Transform(collider.WorldPose.Position - transform.Position, toLocal)
        );
        // Centres at y 0 and 2 give y 1, so the shapes sit at -1 and 1. Without colliders the
        // divisor 1 avoids 0 / 0.
        _centerOfMass = centers.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(1, centers.Count);
        Place(transform.Pose);

        foreach (var (collider, center) in colliders.Zip(centers))
        {
            var isAtOrigin = center == _centerOfMass && collider.Transform == transform;
            var turn = JMatrix.CreateFromQuaternion(toLocal * collider.Transform.Rotation);
            var shape = isAtOrigin
                ? collider.CreateShape()
                : new TransformedShape(collider.CreateShape(), center - _centerOfMass, turn);
            // Preserve skips working out the mass per shape; RigidBody sets it once the shapes are
            // on.
            Solver.AddShape(shape, MassInertiaUpdateMode.Preserve);
            // With several colliders, the last one's friction and bounciness hold for the whole
            // body.
            Solver.Friction = collider.Friction;
            Solver.Restitution = collider.Bounciness;
        }
        Solver.MotionType = motion;
    }

    public SolverBody Solver { get; }
    public int Layer { get; }

    /// <summary>Bodies that share a family, such as the limbs of one ragdoll, pass through each other.</summary>
    public object? Family { get; init; }

    public static SimulatedBody Fixed(Collider collider) =>
        new(collider.Transform, [collider], MotionType.Static);

    /// <summary>Follows a transform that something other than the solver has moved.</summary>
    public void MoveTo(Pose pose)
    {
        if (pose != _pose)
            Place(pose);
    }

    public void WritePoseTo(Transform transform)
    {
        Quaternion rotation = Solver.Orientation;
        transform.Pose = new Pose(
            (Vector3)Solver.Position - Vector3.Transform(_centerOfMass, rotation),
            rotation
        );
        // Read back from the transform, so that rounding in its setter doesn't pass for a move in
        // the next MoveTo.
        _pose = transform.Pose;
    }

    public void Remove() => Physics.World.Remove(Solver);

    private void Place(Pose pose)
    {
        _pose = pose;
        Solver.Orientation = pose.Rotation;
        Solver.Position = pose.Position + Vector3.Transform(_centerOfMass, pose.Rotation);
    }
}
