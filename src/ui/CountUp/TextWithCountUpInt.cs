/// <summary>A label that keeps a whole number and counts on from it. The number is the argument 0 of a format text.</summary>
public class TextWithCountUpInt : Label
{
    private NumberCount<int> Number => field ??= NumberCount.OfInts(this, text => Text = text);

    /// <summary>Shows and keeps the number, and ends a count without its callback.</summary>
    public void ChangeValue(string format, int value) => Number.ChangeValue(format, value);

    /// <summary>
    /// Counts over seconds of smoothed frame time. On an inactive object the count is over at once, and its
    /// target is shown but not kept.
    /// </summary>
    public void CountUpAnimation(string format, int toValue, float duration, Action? callback = null) =>
        Number.Count(format, toValue, duration, callback);
}
