/*
 * Keeps the held and hovered state of a control and fades its graphic's tint to match. The pointer
 * methods only set flags; WantedTint derives the colour from them, and Fade moves towards it in
 * each late frame. Subclasses that override OnEnable or OnLateFrame must call the base, or the
 * tint stops following.
 */
namespace Chalkline.Engine;

/// <summary>How a selectable shows its state.</summary>
public enum SelectableTransition
{
    None,
    ColorTint,
}

/// <summary>The base of controls: it can be switched off, and tints a graphic while it is off or pressed.</summary>
public class Selectable : Script, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private bool _isHeld;
    private bool _isHovered;
    private Color _fadeFrom;
    private Color _fadeTo;
    private float _fadeElapsed;

    /// <summary>
    /// Here it only changes the tint. Pointer calls still arrive, so a subclass must check it
    /// before acting on one.
    /// </summary>
    [Content]
    public bool IsInteractable { get; set; } = true;

    [Content]
    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    /// <summary>Without one, the graphic on the same object is tinted.</summary>
    [Content]
    public Graphic? TargetGraphic { get; set; }

    [Content]
    public Color PressedColor { get; set; } = new(0.8f, 0.8f, 0.8f);

    [Content]
    public Color DisabledColor { get; set; } = new(0.8f, 0.8f, 0.8f, 0.5f);

    /// <summary>In seconds of real time.</summary>
    [Content]
    public float FadeDuration { get; set; } = 0.1f;

    /// <summary>
    /// Sliding off a held control shows it as released, and sliding back shows it as pressed again.
    /// </summary>
    private Color WantedTint =>
        !IsInteractable ? DisabledColor
        : _isHeld && _isHovered ? PressedColor
        : Color.White;

    public virtual void OnPointerDown(PointerEvent pointer) => _isHeld = _isHovered = true;

    public virtual void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    protected override void OnEnable()
    {
        _isHeld = false;
        // Equal ends make Fade(0) show the right tint at once, whatever time _fadeElapsed still
        // holds.
        _fadeFrom = _fadeTo = WantedTint;
        Fade(0);
    }

    protected override void OnLateFrame() => Fade(Clock.UnscaledDeltaTime);

    private void Fade(float seconds)
    {
        if (
            Transition != SelectableTransition.ColorTint
            || (TargetGraphic ?? Get<Graphic>()) is not { } graphic
        )
            return;

        // Starts from the tint now on show, so a fade that is interrupted halfway, at 0.9 between
        // 1 and 0.8, turns back without a jump.
        if (_fadeTo != WantedTint)
            (_fadeFrom, _fadeTo, _fadeElapsed) = (graphic.Tint, WantedTint, 0);
        _fadeElapsed += seconds;
        graphic.Tint =
            _fadeElapsed >= FadeDuration
                ? _fadeTo
                : Color.Lerp(_fadeFrom, _fadeTo, _fadeElapsed / FadeDuration);
    }
}
