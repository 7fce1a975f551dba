namespace Chalkline.Engine;

public enum RagdollState
{
    Alive,
    Dead,
}

public enum RagdollMode
{
    /// <summary>The bodies follow the animation, and touch nothing.</summary>
    Kinematic,

    /// <summary>Physics moves the bodies, and the bones follow them.</summary>
    Active,
}

/// <summary>
/// Jointed bodies that stand for the bones of an animated figure. While they are simulated, muscles pull them
/// towards the animated pose: fully while the ragdoll lives, with what is left of them once it is dead.
/// </summary>
public sealed class ActiveRagdoll : Script
{
    // The share of a joint's error that a muscle at full weight makes up in one step.
    private const float Stiffness = 0.3f;

    private bool _isSimulated;
    private bool _areBonesMoved;
    private float _blend;
    private float _life = 1;

    /// <summary>Parents come before their children.</summary>
    [Content(Required = true)]
    public Muscle[] Muscles { get; private set; } = [];

    /// <summary>The seconds over which the muscles weaken at death.</summary>
    [Content]
    public float KillDuration { get; set; } = 1;

    /// <summary>The muscles' strength once dead, from 0 to 1.</summary>
    [Content]
    public float DeadMuscleWeight { get; set; } = 0.01f;

    /// <summary>The rate, per second, at which dead joints lose their spin.</summary>
    [Content]
    public float DeadMuscleDamper { get; set; } = 2;

    /// <summary>The seconds over which the bones pass from the animation to the bodies, and back.</summary>
    [Content]
    public float BlendTime { get; set; } = 0.1f;

    public RagdollState State { get; set; }

    public RagdollMode Mode
    {
        get;
        set
        {
            field = value;
            Blend(0);
        }
    }

    /// <summary>Makes the bodies anew, at rest, in the pose that the animation gives.</summary>
    public void Rebuild()
    {
        RestoreBones();
        SetSimulated(false);
        FollowBones();
        Blend(0);
    }

    protected override void OnCreate()
    {
        FollowBones();
        foreach (var muscle in Muscles)
        {
            muscle.RestPose = muscle.Transform.LocalPose;
            muscle.Body.Family = this;
        }
        SetSimulated(false);
    }

    protected override void OnDisable()
    {
        RestoreBones();
        SetSimulated(false);
    }

    protected override void OnPhysicsStep()
    {
        var change = KillDuration > 0 ? Clock.StepTime / KillDuration : 1;
        _life = State == RagdollState.Alive ? 1 : MathF.Max(0, _life - change);
        if (!_isSimulated)
            return;

        var weight = float.Lerp(DeadMuscleWeight, 1, _life);
        var damping = 1 - MathF.Exp(-DeadMuscleDamper * (1 - _life) * Clock.StepTime);
        foreach (var muscle in Muscles)
            Pull(muscle, weight, damping);
    }

    protected override void OnFrame() => RestoreBones();

    protected override void OnLateFrame()
    {
        Blend(Clock.DeltaTime);
        if (_isSimulated)
            MoveBonesToBodies();
        else
            FollowBones();
    }

    private void Blend(float seconds)
    {
        var isActive = Mode == RagdollMode.Active;
        var change = BlendTime > 0 ? seconds / BlendTime : 1;
        _blend = Math.Clamp(_blend + (isActive ? change : -change), 0, 1);

        var shouldSimulate = IsRunning && (isActive || _blend > 0);
        if (shouldSimulate != _isSimulated)
            SetSimulated(shouldSimulate);
    }

    private void SetSimulated(bool isSimulated)
    {
        _isSimulated = isSimulated;
        foreach (var muscle in Muscles)
        {
            muscle.Body.IsKinematic = !isSimulated;
            foreach (var collider in muscle.Body.SceneObject.GetAll<Collider>())
                collider.IsEnabled = isSimulated;
        }
        if (!isSimulated)
            return;

        foreach (var muscle in Muscles)
            muscle.Transform.LocalPose = muscle.RestPose;
        foreach (var muscle in Muscles)
            muscle.Join();
        FollowBones();
    }

    private void FollowBones()
    {
        foreach (var muscle in Muscles)
        {
            muscle.Transform.Pose = muscle.Target = muscle.Bone.Pose;
            muscle.Body.Jumped();
        }
    }

    private void MoveBonesToBodies()
    {
        RestoreBones();
        foreach (var muscle in Muscles)
            (muscle.AnimatedLocalPose, muscle.Target) = (muscle.Bone.LocalPose, muscle.Bone.Pose);

        foreach (var muscle in Muscles)
        {
            muscle.Body.ShowBetweenSteps();
            muscle.Bone.Pose = Pose.Lerp(muscle.Target, muscle.Transform.Pose, _blend);
            muscle.Body.ShowAtLastStep();
        }
        _areBonesMoved = true;
    }

    /// <summary>Gives the bones back to the animation, which need not write every channel of them.</summary>
    private void RestoreBones()
    {
        if (!_areBonesMoved)
            return;

        foreach (var muscle in Muscles)
            muscle.Bone.LocalPose = muscle.AnimatedLocalPose;
        _areBonesMoved = false;
    }

    private void Pull(Muscle muscle, float weight, float damping)
    {
        var body = muscle.Body;
        if (muscle.Parent is { } parent && damping > 0)
            body.AngularVelocity = Vector3.Lerp(body.AngularVelocity, parent.AngularVelocity, damping);

        // A dead muscle can still bend its joint, but no longer holds the figure up or upright.
        var strength = muscle.Parent is null ? _life : weight;
        if (strength == 0)
            return;

        var error = TargetRotation(muscle) * Quaternion.Conjugate(body.Rotation);
        var turn = 2 * MathF.CopySign(1, error.W) * new Vector3(error.X, error.Y, error.Z);
        body.AngularVelocity = Vector3.Lerp(
            body.AngularVelocity,
            turn * Stiffness / Clock.StepTime,
            strength
        );
        body.Velocity = Vector3.Lerp(
            body.Velocity,
            (muscle.Target.Position - body.Position) * Stiffness / Clock.StepTime,
            _life
        );
    }

    /// <summary>The rotation that gives the joint its animated angle, wherever the parent body has got to.</summary>
    private Quaternion TargetRotation(Muscle muscle)
    {
        foreach (var parent in Muscles)
        {
            if (parent.Body == muscle.Parent)
                return parent.Body.Rotation
                    * Quaternion.Conjugate(parent.Target.Rotation)
                    * muscle.Target.Rotation;
        }
        return muscle.Target.Rotation;
    }
}
