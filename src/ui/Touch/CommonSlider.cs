namespace MyLib.UI;

/// <summary>Reports the value of the slider on its object when the pointer is released, if it has changed.</summary>
public class CommonSlider : Script, IPointerUp
{
    private Slider? _slider;
    private bool _isValueChanged;
    private float _value;
    private Action<float>? _onPointerUp;

    /// <summary>Sets the slider's value, which the first time doesn't count as a change.</summary>
    public void Init(float value, Action<float>? onPointerUp)
    {
        _onPointerUp = onPointerUp;
        _isValueChanged = false;
        _slider = Require<Slider>();
        _slider.Value = value;
        _slider.ValueChanged.Add(changed => (_value, _isValueChanged) = (changed, true));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_isValueChanged)
            return;

        _onPointerUp?.Invoke(_value);
        _isValueChanged = false;
    }
}
