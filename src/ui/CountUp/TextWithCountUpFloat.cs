/// <summary>A label that keeps a float and counts on from it. The number is the argument 0 of a format text.</summary>
public class TextWithCountUpFloat : Label
{
    private NumberCount<float> Number => field ??= NumberCount.OfFloats(this, text => Text = text);

    /// <summary>Shows and keeps the number, and ends a count.</summary>
    public void ChangeValue(string format, float value) => Number.ChangeValue(format, value);

    /// <inheritdoc cref="TextWithCountUpInt.CountUpAnimation"/>
    public void CountUpAnimation(string format, float toValue, float duration) =>
        Number.Count(format, toValue, duration);
}
