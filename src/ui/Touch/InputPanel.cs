namespace MyLib.UI;

/// <summary>
/// Turns the primary pointer into down, drag and up notifications, in screen pixels, whenever its owner polls it.
/// A press must begin inside the panel's rectangle, and leaving the rectangle ends it.
/// </summary>
public class InputPanel : Script
{
    private UiRect _rectTransform = null!;
    private Camera? _uiCamera;
    private int _lastPressSeen;

    /// <summary>Whether a press is in progress.</summary>
    public bool IsDown { get; private set; }

    public Vector2 StartTouchPosition { get; private set; }

    /// <summary>Where the latest poll that found the pointer inside found it.</summary>
    public Vector2 CurrentTouchPosition { get; private set; }

    /// <summary>What <see cref="CurrentTouchPosition"/> was before that poll.</summary>
    public Vector2 OldTouchPosition { get; private set; }

    /// <summary>The movement between the last two polls of a press; zero at its start and end.</summary>
    public Vector2 MoveValue { get; private set; }

    public Action<Vector2>? OnInputDown { get; set; }

    /// <summary>Told by every later poll of a press, whether the pointer has moved or not.</summary>
    public Action<Vector2>? OnInputDrag { get; set; }

    /// <summary>Gets the last position that was seen inside, not that of the release.</summary>
    public Action<Vector2>? OnInputUp { get; set; }

    /// <summary>Must come before the first poll. Drops a press in progress without telling of it.</summary>
    public void Init(Camera? uiCamera)
    {
        IsDown = false;
        MoveValue = Vector2.Zero;
        _uiCamera = uiCamera;
        _rectTransform = Require<UiRect>();
        IgnoreEarlierPresses();
    }

    /// <summary>To a panel that is switched off, the pointer is always outside.</summary>
    public void SetEnable(bool value)
    {
        if (!SceneObject.IsActiveSelf)
            IgnoreEarlierPresses();
        SceneObject.SetActive(value);
    }

    /// <summary>Tells what the pointer has done since the last poll, however many frames ago that was.</summary>
    public void UpdateTouch()
    {
        var hasBegun = false;
        while (Input.PressAfter(_lastPressSeen) is { } press)
            hasBegun = TakeNewPress(press);

        if (!Input.IsPointerHeld || !IsInside(Input.PointerPosition))
            EndPress();
        else if (!hasBegun)
            Follow(Input.PointerPosition);
    }

    /// <param name="position">x and y in screen pixels, z the distance in front of the camera.</param>
    public Vector3 GetWorldPosition(Camera worldCamera, Vector3 position) =>
        worldCamera.ScreenToWorldPoint(position);

    /// <summary>A screen point in the rectangle's own space; (0, 0) where the camera's ray misses its plane.</summary>
    public Vector2 GetLocalPosition(Camera? camera, UiRect rectTransform, Vector2 position)
    {
        rectTransform.TryScreenToLocal(position, camera, out var local);
        return local;
    }

    /// <summary>The nearest object of one layer under a screen point, or null.</summary>
    public SceneObject? Raycast(Camera worldCamera, Vector2 screenPoint, float distance, int layerIndex) =>
        Physics.Raycast(
            worldCamera.ScreenPointToRay(screenPoint),
            out var hit,
            distance,
            LayerMask.Of(layerIndex)
        )
            ? hit.Collider.SceneObject
            : null;

    private void IgnoreEarlierPresses()
    {
        // A press that has begun in this very frame, and is still held, is not an earlier one.
        if (!Input.PointerWentDown || !Input.IsPointerHeld)
            _lastPressSeen = Input.LastPress.Number;
    }

    private bool IsInside(Vector2 screenPoint) =>
        SceneObject.IsActiveSelf
        && _rectTransform.Rect.Contains(GetLocalPosition(_uiCamera, _rectTransform, screenPoint));

    /// <summary>Begins a press that was made since the last poll, where it was made. False if it doesn't count.</summary>
    private bool TakeNewPress(PointerPress press)
    {
        // The pointer was released in between, though no poll saw it.
        _lastPressSeen = press.Number;
        EndPress();

        // What was pressed during a pause was meant for the dialog that paused.
        var isLeftFromPause = press.WhileTimeStoodStill && Clock.TimeScale > 0;
        if (isLeftFromPause || !IsInside(press.Position))
            return false;

        IsDown = true;
        StartTouchPosition = OldTouchPosition = CurrentTouchPosition = press.Position;
        OnInputDown?.Invoke(CurrentTouchPosition);
        return true;
    }

    private void Follow(Vector2 position)
    {
        (OldTouchPosition, CurrentTouchPosition) = (CurrentTouchPosition, position);
        if (!IsDown)
            return;

        MoveValue = CurrentTouchPosition - OldTouchPosition;
        OnInputDrag?.Invoke(CurrentTouchPosition);
    }

    private void EndPress()
    {
        if (!IsDown)
            return;

        IsDown = false;
        MoveValue = Vector2.Zero;
        OnInputUp?.Invoke(CurrentTouchPosition);
    }
}
