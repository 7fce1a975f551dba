using Jitter2.Dynamics.Constraints;

namespace Chalkline.Engine;

public enum MuscleGroup
{
    Hips,
    Spine,
    Head,
    Arm,
    Leg,
}

/// <summary>One body of an <see cref="ActiveRagdoll"/>, the bone that it stands for, and its joint to its parent.</summary>
public sealed class Muscle
{
    [Content]
    public MuscleGroup Group { get; private set; }

    /// <summary>Its origin is the joint; a limb runs along its y axis.</summary>
    [Content(Required = true)]
    public RigidBody Body { get; private set; } = null!;

    [Content(Required = true)]
    public Transform Bone { get; private set; } = null!;

    /// <summary>The body that this one is jointed to; none for the first.</summary>
    [Content]
    public RigidBody? Parent { get; private set; }

    /// <summary>For a hinge about the x axis: the least and the most angle from the rest pose, in degrees.</summary>
    [Content]
    public Vector2? Hinge { get; private set; }

    /// <summary>For a ball joint: how far the limb swings from <see cref="Lean"/>, in degrees.</summary>
    [Content]
    public float Swing { get; private set; } = 45;

    /// <summary>For a ball joint: the turn from the rest pose to the middle of its range.</summary>
    [Content]
    public Quaternion Lean { get; private set; } = Quaternion.Identity;

    /// <summary>For a ball joint: how far the limb turns about itself either way at <see cref="Lean"/>, in degrees.</summary>
    [Content]
    public float Twist { get; private set; } = 30;

    /// <summary>The transform that carries the muscle's body.</summary>
    public Transform Transform => Body.Transform;

    /// <summary>The bone's place relative to the ragdoll before any animation; the joint limits count from it.</summary>
    internal Pose RestPose { get; set; }

    /// <summary>The bone's local pose as the animation left it.</summary>
    internal Pose AnimatedLocalPose { get; set; }

    /// <summary>The bone's world pose as the animation left it, which the muscle pulls towards.</summary>
    internal Pose Target { get; set; }

    /// <summary>Joins the body to its parent as both stand now. The joint goes when either leaves the solver.</summary>
    internal void Join()
    {
        if (Parent is null)
            return;

        var (world, parent, own) = (Physics.World, Parent.Simulated.Solver, Body.Simulated.Solver);
        world.CreateConstraint<BallSocket>(parent, own).Initialize(Transform.Position);
        if (Hinge is { } range)
        {
            world
                .CreateConstraint<HingeAngle>(parent, own)
                .Initialize(Transform.Right, AngularLimit.FromDegree(range.X, range.Y));
            return;
        }

        var middle = Transform.TransformDirection(Vector3.Transform(Directions.Up, Lean));
        world
            .CreateConstraint<ConeLimit>(parent, own)
            .Initialize(middle, Transform.Up, AngularLimit.FromDegree(0, Swing));

        // A twist limit loses its hold as the limb swings away from where it was set, so it is set mid-range.
        own.Orientation = Transform.Rotation * Lean;
        world
            .CreateConstraint<TwistAngle>(parent, own)
            .Initialize(middle, middle, AngularLimit.FromDegree(-Twist, Twist));
        own.Orientation = Transform.Rotation;
    }
}
