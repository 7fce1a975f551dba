/*
 * Adds to the common runner where its path comes from and how it wins. Initialize gives a Fix
 * runner its spline's path and a Draw runner a marker; the latter's path arrives through EndDraw,
 * and until then StartMove leaves it standing. A moving carrier is checked against the goal line
 * in each physics step and reported through the callback, after which Goal plays the finish.
 */
using Project.Game.Draw;

namespace Project.Game.Unit;

public enum PlayerUnitType
{
    /// <summary>Runs what the player draws from its marker.</summary>
    Draw = 0,

    /// <summary>Runs its spline.</summary>
    Fix = 1,
}

/// <summary>One of the player's runners. It wins the level by carrying the ball over the goal line.</summary>
public sealed class PlayerUnit : UnitBase
{
    /// <summary>How far beyond the goal line the winner stops.</summary>
    private const float GoalMoveDistance = 1;

    [Content]
    private PlayerUnitType _type = PlayerUnitType.Draw;

    [Content]
    private bool _hasBallAtStart;

    private PlayerParameter _playerParameter = null!;
    private DrawStartPoint? _drawStartPoint;
    /// <summary>
    /// Reset leaves this set, so a runner that has been drawn once runs its latest path again in
    /// later runs.
    /// </summary>
    private bool _isDraw;
    private Action<PlayerUnit>? _onGoal;

    public PlayerUnitType Type => _type;

    public void Initialize(Action<PlayerUnit>? onGoal)
    {
        Initialize();
        _onGoal = onGoal;
        _isDraw = false;
        _playerParameter =
            Parameter as PlayerParameter
            ?? throw new ContentException($"{SceneObject.Path} needs a {nameof(PlayerParameter)}.");
        if (_type == PlayerUnitType.Fix)
        {
            SetPathFromSpline();
        }
        else
        {
            _drawStartPoint = _playerParameter.GenerateDrawStartPoint();
            _drawStartPoint.Initialize(this);
        }
        Reset();
    }

    public override void UpdatePhysics()
    {
        if (State != UnitState.Move)
            return;

        UpdatePhysicsCommon();
        // The step above may have stopped the runner at its path's end. The goal is checked all
        // the same, so a path that ends on the line counts.
        if (Model.HasBall && MyRigidbody.Position.Z >= Game.Stage.GoalPositionZ)
            _onGoal?.Invoke(this);
    }

    public override void Reset()
    {
        Model.SetBall(_hasBallAtStart);
        base.Reset();
        // Has to follow the base Reset, which turns the runner along its path.
        if (_type == PlayerUnitType.Draw)
            Transform.Rotation = Quaternion.Identity;
    }

    public override void StartMove()
    {
        if (_type == PlayerUnitType.Fix || _isDraw)
            base.StartMove();
    }

    public void StartDraw() => _drawStartPoint?.SetActive(false);

    public void EndDraw(PathManager pathManager)
    {
        if (_type != PlayerUnitType.Draw)
            return;

        SetPath(pathManager);
        _drawStartPoint?.SetActive(true);
        _isDraw = true;
    }

    public override void Goal()
    {
        _drawStartPoint?.SetActive(false);
        if (!Model.HasBall)
        {
            base.Goal();
            return;
        }

        Spline.Hide();
        // A runner in this state can't be hit, so nobody fells the winner on its last stretch.
        State = UnitState.Goal;
        Transform.Rotation = Quaternion.Identity;
        LeadCamera();
        RunOverTheLine();
    }

    private void RunOverTheLine()
    {
        var end = Game.Stage.GoalPositionZ + GoalMoveDistance;
        // With the line at 50, the runner at 50.2 and a speed of 2, this is about 0.8 / 2 = 0.4
        // seconds. A speed of 0, or a spot past the end, gives no usable duration, and the victory
        // plays at once.
        var duration = (end - MyRigidbody.Position.Z) / MoveSpeed;
        if (duration > 0 && float.IsFinite(duration))
            Tween.MoveZ(Transform, end, duration).OnUpdate(LeadCamera).OnComplete(Model.PlayAnime_Victory);
        else
            Model.PlayAnime_Victory();
    }

    private void LeadCamera() => Game.CameraController.SetTargetPosition(Transform.Position);
}
