/// <summary>A label that keeps a big number and counts on from it. The number's text is the argument 0 of a format text.</summary>
public class TextWithCountUpInfiniteFloat : Label
{
    [Content]
    private bool isFloat = true;

    /// <summary>Units of ten thousand (万, 億, 兆) instead of K, M and B.</summary>
    [Content]
    private bool isChineseNumerals;

    // These two count only where both switches above are off.
    [Content]
    private uint decimalCount = 1;

    [Content]
    private int minUnitIndex = 3;

    private NumberCount<InfiniteFloat> Number =>
        field ??= new(
            this,
            InfiniteFloat.Lerp,
            (format, value) => Text = NumberCount.Format(format, TextOf(value))
        );

    /// <summary>Shows and keeps the number, and ends a count.</summary>
    public void ChangeValue(string format, InfiniteFloat value) => Number.ChangeValue(format, value);

    /// <inheritdoc cref="TextWithCountUpInt.CountUpAnimation"/>
    public void CountUpAnimation(string format, InfiniteFloat toValue, float duration) =>
        Number.Count(format, toValue, duration);

    private string TextOf(InfiniteFloat value) =>
        (isFloat, isChineseNumerals) switch
        {
            (true, false) => value.ToString(),
            (true, true) => value.ToChineseNumerals(),
            (false, true) => value.ToChineseNumeralsInt(),
            (false, false) => value.ToStringInt(decimalCount, minUnitIndex),
        };
}
