/// <summary>Changes to a colour's channels, each clamped to 0..1, and its code as text.</summary>
public static class ColorExtensions
{
    public static readonly Color invisibleWhite = new(1, 1, 1, 0);

    /// <summary>The sum of all four channels, alpha included.</summary>
    public static Color Add(this Color c1, Color c2) => c1.AddR(c2.R).AddG(c2.G).AddB(c2.B).AddA(c2.A);

    public static Color AddR(this Color c, float f) => c.SetR(c.R + f);

    public static Color AddG(this Color c, float f) => c.SetG(c.G + f);

    public static Color AddB(this Color c, float f) => c.SetB(c.B + f);

    public static Color AddA(this Color c, float f) => c.SetA(c.A + f);

    public static Color SetR(this Color c, float f) => c with { R = Math.Clamp(f, 0, 1) };

    public static Color SetG(this Color c, float f) => c with { G = Math.Clamp(f, 0, 1) };

    public static Color SetB(this Color c, float f) => c with { B = Math.Clamp(f, 0, 1) };

    public static Color SetA(this Color c, float f) => c with { A = Math.Clamp(f, 0, 1) };

    /// <summary>The colour as #RRGGBB, without its alpha.</summary>
    public static string ToColorCode(this Color color) =>
        $"#{Color.ToByte(color.R):X2}{Color.ToByte(color.G):X2}{Color.ToByte(color.B):X2}";

    /// <summary>The text from position <paramref name="num"/> on; from 0, without its last character.</summary>
    public static string Slice(this string aString, int num) => num == 0 ? aString[..^1] : aString[num..];
}
