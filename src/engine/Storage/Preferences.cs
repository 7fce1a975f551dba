/*
 * Holds texts in memory and mirrors them to one JSON file in the data folder. Read supplies the
 * dictionary, lookups and Set touch only memory, and Save writes the whole dictionary through
 * AtomicFile. A file that is not valid JSON is moved aside and the dictionary starts empty.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chalkline.Engine;

/// <summary>Texts kept by key in the data folder. Changes last only once they are saved.</summary>
public static class Preferences
{
    private static readonly PerRun<Dictionary<string, string>> Values = new(Read);

    private static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    /// <summary>The empty text for a missing key.</summary>
    public static string Get(string key) => Values.Value.GetValueOrDefault(key, "");

    public static void Set(string key, string value) => Values.Value[key] = value;

    public static void Save() =>
        AtomicFile.Write(
            FilePath,
            JsonSerializer.SerializeToUtf8Bytes(Values.Value, PreferencesJson.Default.Texts)
        );

    private static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            // A file with just the JSON word null gives null, which counts as no entries. Only
            // damage to the JSON is caught below; a failure to read the file leaves this method as
            // an exception.
            return JsonSerializer.Deserialize(
                    RegularFile.ReadAllText(FilePath, Encoding.UTF8),
                    PreferencesJson.Default.Texts
                ) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning($"The preferences were damaged and are kept as {AtomicFile.SetAside(FilePath)}.");
            return [];
        }
    }
}

[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Texts")]
internal sealed partial class PreferencesJson : JsonSerializerContext;
