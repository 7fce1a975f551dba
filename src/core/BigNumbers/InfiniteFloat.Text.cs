using System.Globalization;

// Texts, with the current culture's separators. Digits are cut off, not rounded, so 999.99K never shows as 1,000.0K.
public partial struct InfiniteFloat
{
    /// <summary>The suffixes for the powers of 1000.</summary>
    private static readonly string[] unit = ["", "K", "M", "B", "T", "Q"];

    /// <summary>The Japanese units for the powers of 10,000.</summary>
    private static readonly string[] unitC =
    [
        "",
        "万",
        "億",
        "兆",
        "京",
        "垓",
        "秭",
        "穣",
        "溝",
        "澗",
        "正",
        "載",
        "極",
    ];

    /// <summary>As 123.4, 1.5K or, past the last suffix, 1.2e18.</summary>
    public override readonly string ToString() => ToString(unit);

    /// <summary>With suffixes of the caller's own, one for each power of 1000 from 1 on.</summary>
    public readonly string ToString(string[] unit) =>
        _ToString(unit, isInt: false, decimalCount: 1, minIndex: 3);

    /// <summary>Written out in full below ten to the power <paramref name="minIndex"/>, which is 0 or more.</summary>
    public readonly string ToString(uint decimalCount, int minIndex) =>
        _ToString(unit, isInt: false, decimalCount, minIndex);

    /// <summary>As <see cref="ToString(uint, int)"/>, but a number that is written out in full has no decimals.</summary>
    public readonly string ToStringInt(uint decimalCount, int minIndex) =>
        _ToString(unit, isInt: true, decimalCount, minIndex);

    /// <summary>As 1500.0, 1.2万 or, past the last unit, 1.00極+3.</summary>
    public readonly string ToChineseNumerals() => ToChineseNumerals(unitC, unitC[^1]);

    public readonly string ToChineseNumerals(string[] unit, string lastUnit) =>
        _ToChineseNumerals(unit, lastUnit, isInt: false);

    /// <summary>As <see cref="ToChineseNumerals()"/>, but a number without a unit has no decimals.</summary>
    public readonly string ToChineseNumeralsInt() => ToChineseNumeralsInt(unitC, unitC[^1]);

    public readonly string ToChineseNumeralsInt(string[] unit, string lastUnit) =>
        _ToChineseNumerals(unit, lastUnit, isInt: true);

    private readonly string _ToString(string[] unit, bool isInt, uint decimalCount, int minIndex)
    {
        var (digit, exponent) = Scientific();
        if (exponent >= minIndex)
            return index / 3 < unit.Length ? Cut(value) + unit[index / 3] : $"{Cut(digit)}e{exponent}";
        if (index < 0)
            return isInt ? "0" : $"{value.Floor(2):F2}e{index}";

        return isInt ? $"{ToFloat().Floor(1):N0}" : Cut(ToFloat());

        string Cut(float number) =>
            number.Floor(decimalCount).ToString($"N{decimalCount}", CultureInfo.CurrentCulture);
    }

    private readonly string _ToChineseNumerals(string[] unit, string lastUnit, bool isInt)
    {
        if (index < 0)
            return isInt ? "0" : $"{value.Floor(1):F1}{lastUnit}+{index}";
        if (index == 0)
            return WithoutUnit(value.Floor(1));

        var (digit, exponent) = Scientific();
        var (group, place) = Math.DivRem(exponent, 4);

        // The overflow counts from the end of the built-in units, whichever units were given.
        if (group >= unit.Length)
            return $"{digit.Floor(2):F2}{lastUnit}+{exponent - (4 * unitC.Length - 1)}";

        var inUnits = (digit * PowerOfTen(place)).Floor(1);
        return group == 0 ? WithoutUnit(inUnits) : $"{inUnits:F1}{unit[group]}";

        string WithoutUnit(float number) => isInt ? $"{number:F0}" : $"{number:F1}";
    }

    /// <summary>The number with one digit before the point.</summary>
    private readonly (float Mantissa, long Exponent) Scientific()
    {
        var (mantissa, exponent) = (value, index);
        for (; MathF.Abs(mantissa) >= 10; exponent++)
            mantissa *= 0.1f;
        return (mantissa, exponent);
    }
}
