namespace MyLib.UI;

/// <summary>
/// Makes a button feel pressed, with the animator states "Down", "Normal" and "Up", and runs its click handler
/// and then the hook that all buttons share. Without <see cref="Init"/> it has no handler, but does the rest.
/// </summary>
public class AnimationButton : Script, IPointerExit, IPointerDown, IPointerUp
{
    // A finger often slips off as it lifts. The millisecond covers the rounding of the clock's readings.
    private const float GraceSeconds = Clock.StepTime + 0.001f;

    private static readonly PerRun<Action<AnimationButton>?> CommonAction = new(() => null);

    [Content]
    private SceneObject? _disabledMask;

    private readonly Stack<Action?> _stackClickActions = [];
    private Button? _button;
    private bool _hasLeft;
    private bool _isIgnoreCommonClickAction;
    private Tween? _tweener;
    private GroupAlpha _canvasGroup = null!;
    private float _openMinScale;
    private float _openDuration;

    /// <summary>Runs after the click handler of every button that doesn't skip it.</summary>
    public static Action<AnimationButton>? OnClickCommonAction
    {
        get => CommonAction.Value;
        set => CommonAction.Value = value;
    }

    /// <summary>Where the press of the latest click began, in screen pixels.</summary>
    public Vector2 ScreenPosition { get; private set; }

    protected Animator? SelfAnimator => field ??= Get<Animator>();

    /// <summary>A press has begun on the button, and the pointer has neither left nor been released.</summary>
    protected bool IsDown { get; set; }

    /// <summary>Whether presses are accepted. This is not the component's own switch.</summary>
    protected new bool IsEnabled { get; private set; } = true;

    /// <summary>When the pointer last left during a press. Unscaled, so that the grace runs out in a paused game too.</summary>
    protected float PointerExitTime { get; private set; }

    /// <summary>Forgets a press in progress and makes <paramref name="onClick"/> the click handler.</summary>
    public virtual void Init(Action? onClick, bool isIgnoreCommonClickAction = false)
    {
        IsDown = false;
        _isIgnoreCommonClickAction = isIgnoreCommonClickAction;
        PushClickAction(onClick);
    }

    /// <summary>Accepts or refuses new presses, and shows it by the button's tint and the disabled mask.</summary>
    public void SetEnable(bool value, bool isIgnoreDisabledMask = false)
    {
        IsEnabled = value;
        _button ??= Get<Button>();
        _button?.IsInteractable = value;
        if (!isIgnoreDisabledMask && _disabledMask is { IsAlive: true })
            _disabledMask.SetActive(!value);
    }

    /// <summary>Lays a click handler over the current one, until <see cref="PopClickAction"/>.</summary>
    public void PushClickAction(Action? onClick) => _stackClickActions.Push(onClick);

    public void PopClickAction() => _stackClickActions.Pop();

    /// <summary>Must come before the open and close animations. Leaves the button hidden, or shown and ready to close.</summary>
    public void SetupOpenAnimation(float minScale, float duration, bool isCloseWait = false)
    {
        _openMinScale = minScale;
        _openDuration = duration;
        _canvasGroup = Get<GroupAlpha>() ?? SceneObject.Add<GroupAlpha>();
        ShowOpenness(isCloseWait ? 1 : 0);
    }

    /// <summary>Grows and fades the button in. It stays disabled until the caller enables it.</summary>
    public virtual void PlayOpenAnimation(Action? onComplete = null)
    {
        AnimateOpenness(from: 0, to: 1, onComplete);
        ShowOpenness(0);
    }

    /// <summary>Shrinks and fades the button out. Its object stays active.</summary>
    public virtual void PlayCloseAnimation(Action? onComplete = null) =>
        AnimateOpenness(from: 1, to: 0, onComplete);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsEnabled)
            return;

        IsDown = true;
        PlayAnimePointerDown();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!IsDown)
            return;

        (IsDown, _hasLeft) = (false, true);
        PointerExitTime = Clock.UnscaledTime;
        PlayAnimePointerExit();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        var isOnButton = IsDown || (_hasLeft && Clock.UnscaledTime - PointerExitTime <= GraceSeconds);
        IsDown = _hasLeft = false;
        if (!isOnButton || pointer.IsCancelled)
            return;

        ScreenPosition = pointer.PressPosition;
        PlayAnimePointerUp();
        OnClick();
    }

    protected virtual void OnClick()
    {
        if (_stackClickActions.TryPeek(out var onClick))
            onClick?.Invoke();
        if (!_isIgnoreCommonClickAction)
            OnClickCommonAction?.Invoke(this);
    }

    protected virtual void PlayAnimePointerDown() => SelfAnimator?.CrossFade("Down", 0.05f);

    protected virtual void PlayAnimePointerExit() => SelfAnimator?.CrossFade("Normal", 0.1f);

    protected virtual void PlayAnimePointerUp() => SelfAnimator?.CrossFade("Up", 0);

    private void AnimateOpenness(float from, float to, Action? onComplete)
    {
        SceneObject.SetActive(true);
        SetEnable(false, isIgnoreDisabledMask: true);
        _tweener?.Kill();
        _tweener = Tween
            .Float(() => from, ShowOpenness, to, _openDuration)
            .InLateFrame()
            .LinkTo(SceneObject)
            .OnComplete(() =>
            {
                _tweener = null;
                onComplete?.Invoke();
            });
    }

    private void ShowOpenness(float openness)
    {
        Transform.LocalScale = new Vector3(float.Lerp(_openMinScale, 1, openness));
        _canvasGroup.Alpha = openness;
    }
}
