using System.Text;
using System.Text.Json;

// The files on disk and the cache in front of them.
public static partial class MelkoStorageManager
{
    public const string FileExtension = ".melko";

    // Strict, so that broken bytes count as damage. A byte-order mark is skipped on reading, and never written.
    private static readonly UTF8Encoding Utf8 = new(true, throwOnInvalidBytes: true);

    // Whole-file text is taken as it comes.
    private static readonly UTF8Encoding Lenient = new(false);

    private static readonly PerRun<Dictionary<string, List<DataSet>>> dataSetDictionary = new(() => []);

    /// <summary>The files that this run has written, or read and found sound. No other is ever overwritten.</summary>
    private static readonly PerRun<HashSet<MelkoStorageFilename>> Replaceable = new(() => []);

    private static readonly PerRun<bool> SettingsDamageTold = new(() => false);

    public static string ToPath(MelkoStorageFilename filename) =>
        $"{Application.DataFolder}/{filename}{FileExtension}";

    /// <summary>Whether the file is on disk. A folder at its name counts, as a file that can't be read.</summary>
    public static bool Exists(MelkoStorageFilename filename) =>
        File.Exists(ToPath(filename)) || Directory.Exists(ToPath(filename));

    /// <summary>Empties the cache, so that each file is read again.</summary>
    public static void Reset() => dataSetDictionary.Value.Clear();

    /// <summary>The file's whole text, past the cache.</summary>
    public static string LoadRawString(MelkoStorageFilename filename) =>
        RegularFile.ReadAllText(ToPath(filename), Lenient);

    /// <summary>Replaces the file's whole text, past the cache: call <see cref="Reset"/> for the tags to follow.</summary>
    public static void SaveRawString(MelkoStorageFilename filename, string str)
    {
        if (!Replaceable.Value.Contains(filename) && Exists(filename) && !IsSoundAndUnread(filename))
            AtomicFile.SetAside(ToPath(filename));

        AtomicFile.Write(ToPath(filename), Utf8.GetBytes(str));
        Replaceable.Value.Add(filename);
    }

    /// <summary>Has the file moved aside before its next write. Such records as can be read carry over.</summary>
    internal static void MarkDamaged(MelkoStorageFilename filename)
    {
        if (!IsCached(filename))
            dataSetDictionary.Value[filename.ToString()] = TryLoadList(filename) ?? [];
        Replaceable.Value.Remove(filename);
    }

    /// <summary>Whether the error comes from a file or its content, rather than from a fault in the program.</summary>
    internal static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or JsonException or DecoderFallbackException;

    private static bool IsCached(MelkoStorageFilename filename) =>
        dataSetDictionary.Value.ContainsKey(filename.ToString());

    // A second look must not clear a file whose first read failed: the cache lacks its records.
    private static bool IsSoundAndUnread(MelkoStorageFilename filename) =>
        !IsCached(filename) && TryLoadList(filename) is not null;

    private static List<DataSet> GetDataSetList(MelkoStorageFilename filename)
    {
        var cache = dataSetDictionary.Value;
        var key = filename.ToString();
        if (cache.TryGetValue(key, out var cached))
            return cached;

        // The empty list stays if the read raises.
        cache[key] = [];
        if (filename != MelkoStorageFilename.Settings_Data)
            return cache[key] = LoadList(filename);

        var settings = TryLoadList(filename);
        if (settings is null)
            TellOfDamagedSettings();
        return cache[key] = settings ?? [];
    }

    /// <summary>Logs, once a run, that the settings are at their defaults for the file's damage.</summary>
    private static void TellOfDamagedSettings()
    {
        if (SettingsDamageTold.Value)
            return;

        SettingsDamageTold.Value = true;
        Log.Warning(
            $"{ToPath(MelkoStorageFilename.Settings_Data)} is damaged, so the settings it holds are at their defaults. It is kept aside at the next save."
        );
    }

    private static List<DataSet>? TryLoadList(MelkoStorageFilename filename)
    {
        try
        {
            return LoadList(filename);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return null;
        }
    }

    private static List<DataSet> LoadList(MelkoStorageFilename filename)
    {
        Replaceable.Value.Remove(filename);
        // A folder at the name is read, and fails as a damaged file does.
        if (!Exists(filename))
            return [];

        var fileInfo = new FileInfo(ToPath(filename));
        var list = SerializationToList(Deserialize<DataSet>(LoadJson(fileInfo)));
        if (list.Exists(dataSet => dataSet is not { tag: not null, data: not null }))
            throw new JsonException($"A record of {fileInfo.Name} lacks its tag or its data.");

        Replaceable.Value.Add(filename);
        return list;
    }

    private static string LoadJson(FileInfo fileInfo) => RegularFile.ReadAllText(fileInfo.FullName, Utf8);

    private static void SaveList(MelkoStorageFilename filename, List<DataSet> list) =>
        SaveRawString(filename, RecordJson.Write(new Serialization<DataSet>(list)));
}
