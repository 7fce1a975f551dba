namespace Chalkline.Engine;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Selectable, IPointerClick
{
    [Content]
    private bool _isOn;

    [Content]
    public SceneObject? ShownWhenOn { get; set; }

    [Content]
    public SceneObject? ShownWhenOff { get; set; }

    /// <summary>Raised by every change, whether a click or code made it.</summary>
    [Content]
    public Signal<bool> ValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            Show();
            ValueChanged.Raise(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsInteractable;

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private void Show()
    {
        ShownWhenOn?.SetActive(_isOn);
        ShownWhenOff?.SetActive(!_isOn);
    }
}
