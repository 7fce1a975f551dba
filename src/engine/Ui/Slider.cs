namespace Chalkline.Engine;

/// <summary>Picks a value from 0 to 1, left to right, by a press or a drag.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    [Content]
    private float _value;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    [Content]
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value. Its parent's width is the slider's range; without a handle, the slider's own is.</summary>
    [Content]
    public UiRect? Handle { get; set; }

    /// <summary>Raised by every change, whether the pointer or code made it.</summary>
    [Content]
    public Signal<float> ValueChanged { get; private set; } = new();

    /// <summary>Kept within 0 to 1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            value = value > 0 ? MathF.Min(value, 1) : 0;
            if (_value == value)
                return;

            _value = value;
            Show();
            ValueChanged.Raise(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // Taking hold of the handle doesn't move it yet.
        if (Handle?.ContainsScreenPoint(pointer.Position, pointer.Camera) != true)
            OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as UiRect ?? Require<UiRect>();
        if (IsInteractable && track.TryScreenToLocal(pointer.Position, pointer.Camera, out var local))
            Value = (local.X - track.Rect.X) / track.Rect.Width;
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = _value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = _value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = _value };
    }
}
