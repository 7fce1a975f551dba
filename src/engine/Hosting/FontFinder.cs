namespace Chalkline.Engine;

/// <summary>Finds an installed font to write with.</summary>
public static class FontFinder
{
    // M PLUS first, since it also has the Japanese numerals and units; then the systems' own sans fonts.
    private static readonly string[] Preferred =
    [
        "Mplus1-ExtraBold.otf",
        "MPLUS1-ExtraBold.ttf",
        "mplus-1p-heavy.ttf",
        "segoeuib.ttf",
        "Arial Rounded Bold.ttf",
        "Arial Bold.ttf",
        "arialbd.ttf",
        "NotoSans-Bold.ttf",
        "DejaVuSans-Bold.ttf",
        "LiberationSans-Bold.ttf",
        "FreeSansBold.ttf",
        "DejaVuSans.ttf",
    ];

    /// <summary>The best font file among the installed ones, or null.</summary>
    public static string? Find()
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true };
        var installed = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var folder in Folders().Where(Directory.Exists))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*tf", options))
                installed.TryAdd(Path.GetFileName(file), file);
        }
        return Preferred.Select(installed.GetValueOrDefault).FirstOrDefault(file => file is not null);
    }

    /// <summary>Whether the file exists and begins as a TrueType or OpenType font does.</summary>
    public static bool IsFont(string file)
    {
        if (!File.Exists(file))
            return false;

        using var reader = new BinaryReader(File.OpenRead(file));
        var start = reader.ReadBytes(4).AsSpan();
        return start is [0, 1, 0, 0] || start.SequenceEqual("OTTO"u8) || start.SequenceEqual("true"u8);
    }

    private static IEnumerable<string> Folders()
    {
        var userFonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (OperatingSystem.IsWindows())
            return [userFonts];
        if (OperatingSystem.IsMacOS())
            return [userFonts, "/Library/Fonts", "/System/Library/Fonts"];

        var shared = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } folders
            ? folders
            : "/usr/local/share:/usr/share";
        return shared
            .Split(':')
            .Prepend(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData))
            .Select(folder => Path.Combine(folder, "fonts"))
            .Prepend(userFonts);
    }
}
