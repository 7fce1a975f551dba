/*
 * Switches between two virtual cameras by activating one and deactivating the other, and leaves
 * the move between them to the camera brain. A caller that needs the arrival passes a callback,
 * which runs after a timed wait. The target and the shake work apart from that switch.
 */
namespace Project.Game.UI;

/// <summary>The camera rig: the view of the whole level, the view of the goal, and the shake of a hit.</summary>
public sealed class CameraController : Script
{
    [Content(Required = true)]
    private Camera _mainCamera = null!;

    [Content(Required = true)]
    private Transform _target = null!;

    [Content(Required = true)]
    private CameraBrain _cameraBrain = null!;

    [Content(Required = true)]
    private SceneObject _vcamDefault = null!;

    [Content(Required = true)]
    private SceneObject _vcamGoal = null!;

    [Content(Required = true)]
    private ImpulseSource _hitUnitImpulseSource = null!;

    public Camera MainCamera => _mainCamera;

    public Vector3 GetTargetPosition() => _target.Position;

    public void SetTargetPosition(Vector3 position) => _target.Position = position;

    public Quaternion GetTargetRotation() => _target.Rotation;

    public void SetTargetRotation(Quaternion rotation) => _target.Rotation = rotation;

    /// <summary>Calls back when the camera has arrived.</summary>
    public void SetDefaultCamera(Action? onComplete = null) => Switch(toGoal: false, onComplete);

    /// <inheritdoc cref="SetDefaultCamera"/>
    public void SetGoalCamera(Action? onComplete = null) => Switch(toGoal: true, onComplete);

    public void HitUnitShake() => _hitUnitImpulseSource.GenerateImpulse();

    private void Switch(bool toGoal, Action? onComplete)
    {
        _vcamDefault.SetActive(!toGoal);
        _vcamGoal.SetActive(toGoal);
        // Without a callback no wait is started; the switch itself is already made.
        if (onComplete is not null)
            WaitMoveCamera(onComplete).Forget();
    }

    private async Task WaitMoveCamera(Action onComplete)
    {
        // Arrival is judged by the brain's blend time, not by the camera's position, and a later
        // switch does not cancel the wait.
        await this.Delay(_cameraBrain.DefaultBlendTime);
        onComplete();
    }
}
