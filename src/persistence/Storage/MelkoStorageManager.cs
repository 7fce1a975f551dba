using System.Runtime.ExceptionServices;
using System.Text.Json;

/// <summary>
/// Typed values kept under tags in the storage files. A file is read once, and each change rewrites it whole.
/// A file that can't be read raises once (the settings file never, but it is logged) and then counts as empty;
/// whatever replaces it first moves it to a name that ends in ".damaged".
/// </summary>
public static partial class MelkoStorageManager
{
    private const int WindowsDiskFull = 0x70;
    private const int WindowsHandleDiskFull = 0x27;

    // ENOSPC. On Linux and macOS, the result code of an I/O error is the bare error number.
    private const int UnixDiskFull = 28;

    private static readonly PerRun<Action<string, string>?> Alert = new(() => null);

    /// <summary>Shows the title and message of <see cref="IsDiskFull"/>. Set it once the engine runs.</summary>
    public static Action<string, string>? DiskFullAlert
    {
        get => Alert.Value;
        set => Alert.Value = value;
    }

    /// <summary>Whether the file holds a value under the tag.</summary>
    public static bool Exists(MelkoStorageFilename filename, string tag) => ExistsDataSet(filename, tag);

    /// <summary>The value under the tag.</summary>
    /// <exception cref="KeyNotFoundException">The file has no such tag.</exception>
    /// <exception cref="JsonException">The value is damaged or of another type.</exception>
    public static T Load<T>(MelkoStorageFilename filename, string tag)
    {
        var dataSet =
            LoadDataSet(filename, tag) ?? throw new KeyNotFoundException($"{filename} has no \"{tag}\".");
        try
        {
            return dataSet.Load<T>();
        }
        catch (JsonException)
        {
            MarkDamaged(filename);
            throw;
        }
    }

    /// <summary>The value under the tag, or the default where there is none. A damaged setting counts as none.</summary>
    public static T LoadOrDefault<T>(MelkoStorageFilename filename, string tag, T defaultValue)
    {
        try
        {
            return Exists(filename, tag) ? Load<T>(filename, tag) : defaultValue;
        }
        catch (JsonException) when (filename == MelkoStorageFilename.Settings_Data)
        {
            TellOfDamagedSettings();
            return defaultValue;
        }
    }

    /// <summary>Stores the value. A failed write raises, but the value can be read for the rest of the run.</summary>
    public static void Save<T>(MelkoStorageFilename filename, string tag, T value) =>
        SaveList(filename, SaveDataSet(filename, tag, value));

    /// <summary>Removes the value under the tag. Where there is none, nothing is written.</summary>
    public static void Remove(MelkoStorageFilename filename, string tag)
    {
        if (LoadDataSet(filename, tag) is not { } dataSet)
            return;

        var list = GetDataSetList(filename);
        list.Remove(dataSet);
        SaveList(filename, list);
    }

    /// <summary>Stores a text in the preferences, apart from the storage files.</summary>
    public static void SaveBackup(MelkoStorageFilename filename, string tag, string value)
    {
        Preferences.Set(BackupKey(filename, tag), value);
        Preferences.Save();
    }

    public static bool ExistsBackup(MelkoStorageFilename filename, string tag) =>
        Preferences.Has(BackupKey(filename, tag));

    /// <summary>The empty text where there is no backup.</summary>
    public static string LoadBackup(MelkoStorageFilename filename, string tag) =>
        Preferences.Get(BackupKey(filename, tag));

    /// <summary>Stores a text in the file and as a backup. Only a failure of the backup raises.</summary>
    public static void SaveAndBackup(MelkoStorageFilename filename, string tag, string value)
    {
        try
        {
            Save(filename, tag, value);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // This is the case that the backup is for.
        }
        SaveBackup(filename, tag, value);
    }

    /// <summary>Shows the <see cref="DiskFullAlert"/> if the caught error means a full disk; raises any other again.</summary>
    public static void IsDiskFull(Exception ex, Func<string> getDiskFullMessage)
    {
        if (
            (ex.HResult & 0xFFFF) is not (WindowsDiskFull or WindowsHandleDiskFull)
            && ex.HResult != UnixDiskFull
        )
            ExceptionDispatchInfo.Throw(ex);

        var message = getDiskFullMessage();
        DiskFullAlert?.Invoke(ex.Message, message);
    }

    private static string BackupKey(MelkoStorageFilename filename, string tag) => $"{filename}?tag={tag}";

    private static DataSet? LoadDataSet(MelkoStorageFilename filename, string tag) =>
        GetDataSetList(filename).Find(dataSet => dataSet.tag == tag);

    private static bool ExistsDataSet(MelkoStorageFilename filename, string tag) =>
        LoadDataSet(filename, tag) is not null;

    private static List<DataSet> SaveDataSet<T>(MelkoStorageFilename filename, string tag, T value)
    {
        var list = GetDataSetList(filename);
        if (LoadDataSet(filename, tag) is { } dataSet)
            dataSet.Save(tag, value);
        else
            list.Add(DataSet.CreateInstance(tag, value));
        return list;
    }
}
