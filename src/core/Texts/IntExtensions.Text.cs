using System.Globalization;

// Texts for integers.
public static partial class IntExtensions
{
    private const string MetricPrefixes = "kMGTPEZY";

    private static readonly string[] Digits = ["", "一", "二", "三", "四", "五", "六", "七", "八", "九"];
    private static readonly string[] SmallUnits = ["", "十", "百", "千"];
    private static readonly string[] LargeUnits = ["", "万", "億", "兆", "京"];

    /// <summary>Grouped with the current culture's separator.</summary>
    public static string ToStringWithDigitCommas(this int value) => $"{value:#,0}";

    /// <summary>Seconds as minutes and seconds: 125 is 02:05.</summary>
    public static string ToTimeString(this int value) => $"{value / 60:D2}:{value % 60:D2}";

    /// <inheritdoc cref="ToChineseNumerals(long)"/>
    public static string ToChineseNumerals(this int number) => ToChineseNumerals((long)number);

    /// <summary>In kanji: 20305 is 二万三百五. A negative number stays in digits.</summary>
    public static string ToChineseNumerals(this long number)
    {
        if (number <= 0)
            return number == 0 ? "〇" : $"{number}";

        var text = "";
        for (var position = 0; number > 0; position++, number /= 10)
        {
            var (digit, place) = (number % 10, position % 4);
            if (place == 0 && number % 10_000 > 0)
                text = LargeUnits[position / 4] + text;

            // Ten is 十, not 一十.
            if (digit != 0)
                text = (digit == 1 && place != 0 ? "" : Digits[digit]) + SmallUnits[place] + text;
        }
        return text;
    }

    /// <summary>
    /// As 999, 1.9k or 1.0M, under every culture. There is always one decimal, cut off and not rounded;
    /// <paramref name="decimalPoint"/> changes nothing.
    /// </summary>
    public static string ToMetricPrefix(this ulong value, int decimalPoint = 1)
    {
        var groups = value.ToString("#,0", CultureInfo.InvariantCulture).Split(',');
        return groups.Length == 1
            ? groups[0]
            : $"{groups[0]}.{groups[1][0]}{MetricPrefixes[groups.Length - 2]}";
    }
}
