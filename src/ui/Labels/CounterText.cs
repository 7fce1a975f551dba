using System.Globalization;
using MyLib.Utility;

namespace MyLib.UI;

/// <summary>Shows a whole number that is kept between two bounds, and can count to a new one.</summary>
public class CounterText : Script
{
    [Content(Required = true)]
    private Label _countText = null!;

    private Tween? _tweener;

    /// <summary>The number; during a count, the one that it will end on.</summary>
    public int Value => Counter.Value;

    /// <summary>The number on display, from which the next count starts.</summary>
    public int AnimeValue { get; protected set; }

    protected Counter Counter { get; } = new();
    protected Label CountText => _countText;

    public void Init(int value, int min, int max)
    {
        Counter.Init(value, min, max);
        SetValue(value);
    }

    /// <summary>Shows the number at once, and ends a count.</summary>
    public void SetValue(int value)
    {
        _tweener?.Kill();
        Counter.SetValue(value);
        Show(Value);
    }

    public void AddValue(int value)
    {
        Counter.AddValue(value);
        SetValue(Value);
    }

    /// <summary>Adds at once, and lets the label count there over seconds of scaled time while its object lasts.</summary>
    public void AddValueWithAnime(int value, float duration)
    {
        Counter.AddValue(value);
        _tweener?.Kill();
        _tweener = Tween.Int(() => AnimeValue, Show, Value, duration).LinkTo(_countText.SceneObject);
    }

    public void SetTextColor(Color color) => _countText.Color = color;

    public Material GetFontMaterial() => _countText.Material;

    public void SetFontMaterial(Material fontMaterial) => _countText.Material = fontMaterial;

    protected virtual void SetText(int value) =>
        _countText.Text = value.ToString(CultureInfo.InvariantCulture);

    private void Show(int value)
    {
        AnimeValue = value;
        SetText(value);
    }
}
