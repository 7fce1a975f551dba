using Jitter2.Dynamics;

namespace Chalkline.Engine;

/// <summary>
/// Lets physics move an object, with the solid colliders on it and below it; or, when kinematic, marks it as
/// moved by scripts. Either way, what a physics step moves is drawn between its last two places.
/// </summary>
public sealed class RigidBody : Component
{
    internal static readonly LiveList<RigidBody> Running = new();

    private const float RestSpeed = 0.08f;
    private const float RestSpin = 0.4f;

    private readonly List<Collider> _solids = [];
    private SimulatedBody? _simulated;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Pose _beforeStep;
    private Pose _afterStep;
    private bool _hasJumped;
    private bool _isShownBetweenSteps;

    [Content]
    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Multiplies the inertia that follows from the shape, to make the body harder to spin.</summary>
    [Content]
    public float InertiaScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The rate, per second, at which the speed dies away.</summary>
    [Content]
    public float Damping
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rate, per second, at which the spin dies away.</summary>
    [Content]
    public float AngularDamping
    {
        get;
        set => Change(ref field, value);
    } = 0.05f;

    [Content]
    public bool UsesGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A kinematic body has no velocity and ignores impulses.</summary>
    [Content]
    public bool IsKinematic
    {
        get;
        set
        {
            Change(ref field, value);
            if (value)
                _velocity = _angularVelocity = default;
        }
    }

    public Vector3 Position => Transform.Position;
    public Quaternion Rotation => Transform.Rotation;

    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = IsKinematic ? default : value;
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = IsKinematic ? default : value;
    }

    /// <inheritdoc cref="SimulatedBody.Family"/>
    internal object? Family { get; set; }

    /// <summary>The body in the solver, made on first need and placed where the transform is.</summary>
    internal SimulatedBody Simulated
    {
        get
        {
            _simulated ??= Build();
            _simulated.MoveTo(Transform.Pose);
            return _simulated;
        }
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (IsKinematic || !IsRunning)
            return;

        var inverseInertia = Simulated.Solver.InverseInertia;
        Vector3 spin = Jitter2.LinearMath.JVector.Transform(
            Transform.InverseTransformDirection(impulse),
            inverseInertia
        );
        AngularVelocity += Transform.TransformDirection(spin);
    }

    /// <summary>Says that this step's change of place is a jump, which is not to be drawn as a movement.</summary>
    public void Jumped() => _hasJumped = true;

    private protected override void Attach()
    {
        Running.Add(this);
        _beforeStep = _afterStep = Transform.LocalPose;
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
            collider.FindBodyAgain();
    }

    private protected override void Detach()
    {
        Running.Remove(this);
        LeaveSimulation();
        _velocity = _angularVelocity = default;
    }

    internal void AddSolid(Collider collider)
    {
        _solids.Add(collider);
        LeaveSimulation();
    }

    internal void RemoveSolid(Collider collider)
    {
        if (_solids.Remove(collider))
            LeaveSimulation();
    }

    internal void BeginStep()
    {
        _beforeStep = Transform.LocalPose;
        _hasJumped = false;
    }

    internal void WriteToSolver()
    {
        if (IsKinematic && _solids.Count == 0)
            return;

        var solver = Simulated.Solver;
        if (
            !IsKinematic
            && (_velocity != (Vector3)solver.Velocity || _angularVelocity != (Vector3)solver.AngularVelocity)
        )
        {
            solver.Velocity = _velocity;
            solver.AngularVelocity = _angularVelocity;
        }
    }

    internal void ReadFromSolver()
    {
        if (IsKinematic || _simulated is null)
            return;

        _simulated.WritePoseTo(Transform);
        _velocity = _simulated.Solver.Velocity;
        _angularVelocity = _simulated.Solver.AngularVelocity;
    }

    internal void EndStep()
    {
        _afterStep = Transform.LocalPose;
        if (_hasJumped)
            _beforeStep = _afterStep;
    }

    /// <summary>Puts the transform between its last two steps, unless something has moved it since.</summary>
    internal void ShowBetweenSteps()
    {
        _isShownBetweenSteps = _beforeStep != _afterStep && Transform.LocalPose == _afterStep;
        if (_isShownBetweenSteps)
            Transform.LocalPose = Pose.Lerp(_beforeStep, _afterStep, Clock.StepFraction);
    }

    internal void ShowAtLastStep()
    {
        if (_isShownBetweenSteps)
            Transform.LocalPose = _afterStep;
        _isShownBetweenSteps = false;
    }

    private void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
            LeaveSimulation();
        setting = value;
    }

    private void LeaveSimulation()
    {
        _simulated?.Remove();
        _simulated = null;
    }

    private SimulatedBody Build()
    {
        var body = new SimulatedBody(
            Transform,
            _solids,
            IsKinematic ? MotionType.Kinematic : MotionType.Dynamic
        )
        {
            Family = Family,
        };
        var solver = body.Solver;
        solver.SetMassInertia(Mass);
        solver.SetMassInertia(solver.InverseInertia * (1 / InertiaScale), 1 / Mass, setAsInverse: true);
        solver.AffectedByGravity = UsesGravity;
        solver.Damping = (LossPerStep(Damping), LossPerStep(AngularDamping));
        solver.DeactivationThreshold = (RestSpin, RestSpeed);
        return body;
    }

    private static float LossPerStep(float rate) => 1 - MathF.Exp(-rate * Clock.StepTime);
}
