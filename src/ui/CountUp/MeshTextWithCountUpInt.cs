namespace Melko.UI;

/// <summary>A text in the world that counts as <see cref="TextWithCountUpInt"/> does.</summary>
public class MeshTextWithCountUpInt : WorldLabel
{
    private NumberCount<int> Number => field ??= NumberCount.OfInts(this, text => Text = text);

    /// <inheritdoc cref="TextWithCountUpInt.ChangeValue"/>
    public void ChangeValue(string format, int value) => Number.ChangeValue(format, value);

    /// <inheritdoc cref="TextWithCountUpInt.CountUpAnimation"/>
    public void CountUpAnimation(string format, int toValue, float duration, Action? callback = null) =>
        Number.Count(format, toValue, duration, callback);
}
