/*
 * Loads the settings into a dictionary and picks the font file from them. Failures that the player
 * can mend become a StartUpException, whose message says what to correct.
 */
using System.Text.Json;

namespace Chalkline.Desktop;

/// <summary>Reads <c>settings.json</c>, an object of texts.</summary>
public static class SettingsFile
{
    public static Dictionary<string, string> Read(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(
                File.ReadAllText(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }
            );
            var settings = new Dictionary<string, string>();
            // Of two settings with the same name the last one counts, and a JSON null becomes an
            // empty text. A number or a nested object makes GetString throw
            // InvalidOperationException, as a root that is no object does for EnumerateObject;
            // both are caught below.
            foreach (var setting in json.RootElement.EnumerateObject())
                settings[setting.Name] = setting.Value.GetString() ?? "";
            return settings;
        }
        catch (Exception exception)
            when (exception
                    is IOException
                        or UnauthorizedAccessException
                        or JsonException
                        or InvalidOperationException
            )
        {
            throw new StartUpException(
                $"Repair or restore {path}, which must be a JSON object of texts: {exception.Message}"
            );
        }
    }

    /// <summary>The font that the settings name, else the best one installed.</summary>
    public static string FindFont(IReadOnlyDictionary<string, string> settings)
    {
        // A missing setting and an empty one both mean that a font is to be searched for.
        if (settings.GetValueOrDefault("Font") is not { Length: > 0 } named)
            return FontFinder.Find()
                ?? throw new StartUpException(
                    "No font was found. Install M PLUS (on Debian: fonts-mplus), or name a font file as \"Font\" in settings.json."
                );

        // A named file that is no font is an error and is not quietly replaced by an installed
        // one, so the player learns of the mistake.
        return FontFinder.IsFont(named)
            ? named
            : throw new StartUpException(
                $"{named} is not a TrueType or OpenType font. Correct \"Font\" in settings.json, or leave it empty."
            );
    }
}
