/*
 * Moves a runner along its path by distance, one physics step at a time, and settles what happens
 * when it touches a ball or another runner. Initialize must come first, since it fetches the
 * components and notes the starting pose; the subclasses then supply a path and call Reset.
 * StartMove turns Idle into Move, UpdatePhysics advances the distance until the path's end stops
 * the runner, and a collision puts both runners into Death until Reset or Goal.
 */
using Project.Common;

namespace Project.Game.Unit;

/// <summary>A runner: it follows its path, takes a free ball that it touches, and falls with any runner that it touches.</summary>
public class UnitBase : Script
{
    // The share of the remaining turn that one physics step makes.
    private const float TurnPerStep = 0.2f;
    private const float HitEffectHeight = 1;

    [Content(Required = true)]
    private UnitParameter _parameter = null!;

    [Content(Required = true)]
    private UnitModel _model = null!;

    [Content(Required = true)]
    private SplinePath _spline = null!;

    /// <summary>In world units a second.</summary>
    [Content]
    private float _moveSpeed = 1;

    private Collider _collider = null!;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private float _moveDistance;

    public UnitState State { get; protected set; }

    protected static GameSceneManager Game => GameSceneManager.Instance;
    protected UnitParameter Parameter => _parameter;
    protected UnitModel Model => _model;
    protected SplinePath Spline => _spline;
    protected float MoveSpeed => _moveSpeed;
    protected RigidBody MyRigidbody { get; private set; } = null!;

    /// <summary>A drawing runner has none until its first stroke ends.</summary>
    protected PathManager? Path { get; private set; }

    /// <summary>
    /// A fallen or winning runner takes no part in collisions. This also makes a clash count once
    /// when both runners are told of the same touch.
    /// </summary>
    private bool CanBeHit => State is UnitState.Idle or UnitState.Move;

    public virtual void Initialize()
    {
        State = UnitState.Idle;
        _moveDistance = 0;
        MyRigidbody = Require<RigidBody>();
        _collider = Require<Collider>();
        (_initialPosition, _initialRotation) = Transform.Pose;
        _model.Initialize();

        // From now on the spline stays where it is, however the runner moves.
        _spline.Transform.SetParent(Game.Stage.Transform);
    }

    public virtual void UpdatePhysics()
    {
        if (State == UnitState.Move)
            UpdatePhysicsCommon();
    }

    /// <summary>Back on its feet at the start of its path.</summary>
    public virtual void Reset()
    {
        State = UnitState.Idle;
        _moveDistance = 0;
        _collider.IsEnabled = true;
        _model.PlayAnime_Idle(isImmediate: true);
        _model.ResetRagdoll();
        MyRigidbody.Jumped();
        // Without a path the runner keeps the pose that it has.
        if (Path is null)
            return;

        // A single point gives no heading, so the pose noted in Initialize serves instead.
        Transform.Pose =
            Path.PositionCount < 2
                ? new Pose(_initialPosition, _initialRotation)
                : new Pose(Path.GetPosition(0), Path.GetRotation(0));
    }

    public virtual void StartMove()
    {
        // Move is set only here, and only with two points or more, so UpdatePhysicsCommon can rely
        // on a moving runner having a path.
        if (Path is not { PositionCount: > 1 })
            return;

        State = UnitState.Move;
        _moveDistance = 0;
        _model.PlayAnime_Run();
    }

    /// <summary>One of the player's runners has reached the goal.</summary>
    public virtual void Goal()
    {
        _spline.Hide();
        if (State != UnitState.Idle)
            Stop();
    }

    protected void SetPath(PathManager pathManager) => Path = pathManager;

    protected void SetPathFromSpline() => Path = _spline.GeneratePath(_initialPosition);

    protected void UpdatePhysicsCommon()
    {
        UpdateMove(_moveSpeed);
        // UpdateMove clamps the distance to the length, so the last step lands exactly on the end
        // and this holds.
        if (_moveDistance >= Path!.Length)
            Stop();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Layer == CommonDefine.LayerIndexUnit)
            Collide(other.Require<UnitBase>());
        else if (other.SceneObject.Layer == CommonDefine.LayerIndexBall && other.SceneObject.IsActive)
            TakeBall(other.SceneObject.GetInParents<Ball>()!);
    }

    private void Stop()
    {
        State = UnitState.Idle;
        _model.PlayAnime_Idle(isImmediate: false);
    }

    private void UpdateMove(float moveSpeed)
    {
        _moveDistance = Math.Clamp(_moveDistance + Clock.StepTime * moveSpeed, 0, Path!.Length);
        Transform.Position = Path.GetPosition(_moveDistance);
        // Each step makes a fifth of the turn that is left: of 90 degrees, 18 in the first step
        // and 14.4 in the second. Corners are rounded off instead of snapped to.
        Transform.Rotation = Quaternion.Slerp(
            MyRigidbody.Rotation,
            Path.GetRotation(_moveDistance),
            TurnPerStep
        );
    }

    private void TakeBall(Ball ball)
    {
        ball.PickUp();
        // Must come before PlayAnime_Run, which picks its animation by HasBall.
        _model.SetBall(true);
        _model.PlayAnime_Run();
    }

    private void Collide(UnitBase other)
    {
        if (!CanBeHit || !other.CanBeHit)
            return;

        Hit(other);
        other.Hit(this);

        var middle = (Transform.Position + other.Transform.Position) / 2;
        Game.Effect.Play(
            GameEffect.HitUnit,
            middle with
            {
                Y = HitEffectHeight,
            },
            angle: Vector3.Zero,
            scale: 1
        );
        Game.CameraController.HitUnitShake();
    }

    private void Hit(UnitBase hitUnit)
    {
        State = UnitState.Death;
        _collider.IsEnabled = false;

        var away = (Transform.Position - hitUnit.Transform.Position).NormalizedOrZero();
        // The upward force replaces Y and is not scaled by the direction: away (0.6, 0, 0.8) with
        // forces of 10 and 5 gives (6, 5, 8). Two runners on the same spot get only the upward
        // push.
        _model.DeadRagdoll((away * _parameter.HitForceXZ) with { Y = _parameter.HitForceY });
        if (!_model.HasBall)
            return;

        // If HasBall stayed set, PlayerUnit.Goal would treat this fallen runner as a winner.
        _model.SetBall(false);
        _model.PlayAnime_Idle(isImmediate: false);
        Game.Unit.ThrowBall.Throw(Transform.Position);
    }
}
