namespace MyLib.UI;

/// <summary>
/// A button that slides in to its resting place and out again. It rests where it stands at the first of these
/// calls. Each of them disables it, until the caller enables it again.
/// </summary>
public class CutInButton : AnimationButton
{
    [Content]
    private GroupAlpha? _fadeCanvasGroup;

    private bool _isInitDefaultPosition;
    private Vector2 _defaultPosition;
    private Tween? _cutInSequence;

    /// <summary>Puts the button at <paramref name="move"/> from its resting place.</summary>
    public void SetOutPosition(Vector2 move)
    {
        InitDefaultPosition();
        SetEnable(false, isIgnoreDisabledMask: true);
        Transform.LocalPosition = new Vector3(_defaultPosition + move, 0);
    }

    /// <summary>Slides to the resting place.</summary>
    public void CutIn(float duration, Ease ease = Ease.SineOut, Action? onComplete = null) =>
        Slide(Vector2.Zero, alpha: null, duration, ease, onComplete);

    /// <summary>Slides to the resting place and fades in.</summary>
    public void CutInAlpha(float duration, Ease ease = Ease.SineOut, Action? onComplete = null) =>
        Slide(Vector2.Zero, alpha: 1, duration, ease, onComplete);

    /// <summary>Slides to <paramref name="move"/> from the resting place.</summary>
    public void CutOut(Vector2 move, float duration, Ease ease = Ease.SineIn, Action? onComplete = null) =>
        Slide(move, alpha: null, duration, ease, onComplete);

    /// <summary>Slides to <paramref name="move"/> from the resting place and fades out.</summary>
    public void CutOutAlpha(
        Vector2 move,
        float duration,
        Ease ease = Ease.SineIn,
        Action? onComplete = null
    ) => Slide(move, alpha: 0, duration, ease, onComplete);

    private void InitDefaultPosition()
    {
        if (!_isInitDefaultPosition)
            (_defaultPosition, _isInitDefaultPosition) = (Transform.LocalPosition.AsVector2(), true);
    }

    private void Slide(Vector2 move, float? alpha, float duration, Ease ease, Action? onComplete)
    {
        InitDefaultPosition();
        SetEnable(false, isIgnoreDisabledMask: true);
        _cutInSequence?.Kill();

        var fade = alpha is { } target ? FadeTo(target, duration) : null;
        var slide = Tween.MoveLocal(Transform, new Vector3(_defaultPosition + move, 0), duration);
        _cutInSequence = (fade is null ? slide : Tween.Together(slide, fade))
            .WithEase(ease)
            .LinkTo(SceneObject)
            .OnComplete(() =>
            {
                _cutInSequence = null;
                onComplete?.Invoke();
            });
    }

    private Tween FadeTo(float alpha, float duration) =>
        Tween.Fade(
            _fadeCanvasGroup
                ?? throw new ContentException($"{SceneObject.Path} needs a fadeCanvasGroup to fade."),
            alpha,
            duration
        );
}
