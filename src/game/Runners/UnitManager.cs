/*
 * Drives the runners and balls from the input panel's callbacks and the physics step. Initialize
 * hooks up the callbacks and prepares the stage's runners and balls, so the stage and the UI must
 * exist before it. A stroke then passes through OnInputDown, OnInputDrag and OnInputUp, where
 * _isTapping lets the last two act only after a touch that hit a marker. When a carrier crosses
 * the line, Goal ends the level.
 */
using MyLib.Extensions;
using Project.Game.Draw;

namespace Project.Game.Unit;

/// <summary>Runs the play: a touch on a marker puts everything back and begins a stroke, and the lift sets everyone off.</summary>
public sealed class UnitManager : Script
{
    [Content(Required = true)]
    private DrawManager _draw = null!;

    [Content(Required = true)]
    private Template _throwBallPrefab = null!;

    private bool _isTapping;

    /// <summary>The ball that a falling carrier throws up. It is hidden until then.</summary>
    public Ball ThrowBall { get; private set; } = null!;

    private static GameSceneManager Game => GameSceneManager.Instance;
    private static PlayerUnit[] PlayerUnits => Game.Stage.PlayerUnits;
    private static RivalUnit[] RivalUnits => Game.Stage.RivalUnits;
    private static Ball? GroundBall => Game.Stage.Ball;

    public void Initialize()
    {
        _isTapping = false;
        var panel = Game.Ui.InputPanel;
        (panel.OnInputDown, panel.OnInputDrag, panel.OnInputUp) = (OnInputDown, OnInputDrag, OnInputUp);

        _draw.Initialize(Game.Stage.GroundObjects.DrawAreaLimitCollider);
        Game.CameraController.SetDefaultCamera();
        PlayerUnits.ForEach(unit => unit.Initialize(Goal));
        RivalUnits.ForEach(unit => unit.Initialize());
        GroundBall?.Initialize();

        ThrowBall = _throwBallPrefab.Instantiate().Require<Ball>();
        ThrowBall.Initialize();
        // Ball.Initialize ends by showing the ball, so hiding it has to come last.
        ThrowBall.SceneObject.SetActive(false);
    }

    /// <summary>All play happens in physics steps, so a frame has nothing to do.</summary>
    public void UpdateMain() { }

    public void UpdatePhysics()
    {
        Game.Ui.InputPanel.UpdateTouch();
        // The player's runners go first. If one scores, Goal takes every runner out of Move, so
        // the rest of this pass moves nobody and reports no second goal.
        ForEachUnit(static unit => unit.UpdatePhysics());
    }

    private static void ForEachUnit(Action<UnitBase> action)
    {
        PlayerUnits.ForEach(action);
        RivalUnits.ForEach(action);
    }

    private void OnInputDown(Vector2 screenPoint)
    {
        if (_isTapping || !_draw.CheckTouchDrawUnit(screenPoint))
            return;

        _isTapping = true;
        ForEachUnit(unit => unit.Reset());
        GroundBall?.Reset();
        ThrowBall.SceneObject.SetActive(false);
        _draw.StartDraw(screenPoint);
    }

    private void OnInputDrag(Vector2 screenPoint)
    {
        if (_isTapping)
            _draw.Drawing(screenPoint);
    }

    private void OnInputUp(Vector2 screenPoint)
    {
        if (!_isTapping)
            return;

        _isTapping = false;
        _draw.EndDraw(screenPoint);
        // StartMove looks at the path as it is now, so the stroke is ended first. A Draw runner
        // that still has no path stays put.
        ForEachUnit(unit => unit.StartMove());
    }

    private void Goal(PlayerUnit goalUnit)
    {
        _draw.HideLines();
        ForEachUnit(unit => unit.Goal());
        Game.CameraController.SetGoalCamera(() =>
        {
            Game.Stage.GroundObjects.Goal();
            Game.GameOver();
        });
    }
}
