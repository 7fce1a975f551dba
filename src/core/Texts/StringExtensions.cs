using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

/// <summary>Reads values out of texts. A text that doesn't fit raises an error, unless a member says otherwise.</summary>
public static partial class StringExtensions
{
    private static readonly Color Magenta = new(1, 0, 1);

    public static int ToInt(this string str) => int.Parse(str, CultureInfo.InvariantCulture);

    /// <summary>Integers between commas. No text gives an empty list, but an empty text is an error.</summary>
    public static List<int> ToIntList(this string? str) => [.. str?.Split(',').Select(ToInt) ?? []];

    /// <summary>A colour as HTML writes it, or magenta where it can't be read.</summary>
    public static Color ToColor(this string str) => HtmlColor.TryParse(str, out var color) ? color : Magenta;

    /// <inheritdoc cref="Layers.IndexOf"/>
    public static int ToLayer(this string str) => Layers.IndexOf(str);

    /// <summary>The bit of the layer of that name; no bit where there is no such layer.</summary>
    public static int ToLayerMask(this string str) => str.ToLayer() is >= 0 and var layer ? 1 << layer : 0;

    public static int ToLayerMask(this string[] strArray) =>
        strArray.Aggregate(0, (mask, name) => mask | name.ToLayerMask());

    /// <summary>Whether the text holds a character that Shift_JIS lacks, such as an emoji.</summary>
    public static bool CheckPictograph(this string text)
    {
        var shiftJis = CodePagesEncodingProvider.Instance.GetEncoding("shift_jis")!;
        return shiftJis.GetString(shiftJis.GetBytes(text)) != text;
    }

    /// <summary>The difference of the first dotted parts that differ: positive where <paramref name="a"/> is later. A missing part is 0.</summary>
    public static int CompareVersion(this string a, string b)
    {
        if (a == b)
            return 0;

        var (first, second) = (a.Split('.'), b.Split('.'));
        return Enumerable
            .Range(0, Math.Max(first.Length, second.Length))
            .Select(i => Part(first, i) - Part(second, i))
            .FirstOrDefault(difference => difference != 0);

        static int Part(string[] parts, int i) => i < parts.Length ? parts[i].ToInt() : 0;
    }

    /// <summary>Whether three dotted numbers stand anywhere in the text.</summary>
    public static bool IsVersion(this string str) => VersionPattern().IsMatch(str);

    [GeneratedRegex(@"[0-9]+\.[0-9]+\.[0-9]+")]
    private static partial Regex VersionPattern();
}
