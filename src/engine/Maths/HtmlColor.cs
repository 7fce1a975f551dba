/*
 * Turns a colour name into hex text through a table, so that names and hex share one path: check
 * the form, widen to eight digits, decode to four bytes.
 */
namespace Chalkline.Engine;

/// <summary>Reads colours written as in HTML: #rgb, #rgba, #rrggbb, #rrggbbaa or a basic colour name.</summary>
public static class HtmlColor
{
    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#00ffff",
        ["black"] = "#000000",
        ["blue"] = "#0000ff",
        ["brown"] = "#a52a2a",
        ["cyan"] = "#00ffff",
        ["darkblue"] = "#00008b",
        ["fuchsia"] = "#ff00ff",
        ["gray"] = "#808080",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["lightblue"] = "#add8e6",
        ["lime"] = "#00ff00",
        ["magenta"] = "#ff00ff",
        ["maroon"] = "#800000",
        ["navy"] = "#000080",
        ["olive"] = "#808000",
        ["orange"] = "#ffa500",
        ["purple"] = "#800080",
        ["red"] = "#ff0000",
        ["silver"] = "#c0c0c0",
        ["teal"] = "#008080",
        ["white"] = "#ffffff",
        ["yellow"] = "#ffff00",
    };

    /// <summary>False, with white as the colour, for any other text.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = Color.White;
        if (text is null)
            return false;

        // Names match in any case; text that is no name stays as it is and faces the checks below.
        text = Names.GetValueOrDefault(text, text);
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;
        // Convert.FromHexString throws on other characters, so they are turned away here.
        if (!digits.All(char.IsAsciiHexDigit))
            return false;

        // The short forms double each digit: f80 becomes ff8800.
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // Six digits gain an opaque alpha, ff8800 becoming ff8800ff; eight stay unchanged.
        var bytes = Convert.FromHexString(digits.PadRight(8, 'f'));
        color = Color.FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
        return true;
    }
}
