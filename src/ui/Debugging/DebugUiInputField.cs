using System.Globalization;

namespace MyLib.Debug;

/// <summary>Keeps the text field on its object to a whole number within a range.</summary>
public class DebugUiInputField : Script
{
    private int _min;
    private int _max;
    private int _number;
    private TextField _inputField = null!;
    private Action<int>? _onEndEdit;

    /// <summary>To be called once. As many characters can be typed as <paramref name="max"/> has digits.</summary>
    public void Init(int min, int max, int currentValue, Action<int>? onEndEdit)
    {
        (_min, _max, _onEndEdit) = (min, max, onEndEdit);
        _inputField = Require<TextField>();
        _inputField.CharacterLimit = Math.Max(max, 0).ToString(CultureInfo.InvariantCulture).Length;
        _inputField.EditEnded.Add(OnEndEdit);
        SetNumber(currentValue);
    }

    /// <summary>Shows the number, clamped to the range.</summary>
    public void SetNumber(int value)
    {
        _number = value < _min ? _min : Math.Min(value, _max);
        _inputField.Text = _number.ToString(CultureInfo.InvariantCulture);
    }

    private void OnEndEdit(string text)
    {
        SetNumber(int.TryParse(text, CultureInfo.InvariantCulture, out var typed) ? typed : _min);
        _onEndEdit?.Invoke(_number);
    }
}
