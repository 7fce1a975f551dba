namespace Project.Game;

/// <summary>
/// Saves what the player has earned or set. A full or read-only disk is no reason to stop the player: a failure is
/// logged, and kept as a notice that the game scene shows once.
/// </summary>
public static class Saving
{
    // Error numbers of Linux and macOS, which a failed file call gives as its result code.
    private const int DiskFull = 28;
    private const int ReadOnlyDisk = 30;

    private static readonly PerRun<string?> Unsaid = new(() => null);

    /// <summary>Saves the reached level.</summary>
    public static void TryProgress(Action save) =>
        Try(
            "the reached level",
            save,
            why => $"Your progress can't be saved: {why}. Play on: the game tries again after each level."
        );

    /// <summary>Saves one of the settings dialog's values.</summary>
    public static void TrySetting(string what, Action save) =>
        Try(what, save, why => $"Your settings can't be saved: {why}. They hold until you quit.");

    /// <summary>The notice of the last save that failed, if it has not been taken yet.</summary>
    public static string? TakeNotice()
    {
        var notice = Unsaid.Value;
        Unsaid.Value = null;
        return notice;
    }

    /// <summary>Why a file call failed, in the player's words.</summary>
    public static string Why(Exception exception) =>
        exception switch
        {
            UnauthorizedAccessException => "the game may not write to its data folder",
            DirectoryNotFoundException when File.Exists(Application.DataFolder) =>
                "a file stands where its data folder should be",
            DirectoryNotFoundException => "its data folder is missing",
            _ when IsDiskFull(exception) => "the disk is full",
            _ when exception.HResult == ReadOnlyDisk && !OperatingSystem.IsWindows() =>
                "the disk is read-only",
            _ => "the disk won't take it",
        };

    private static void Try(string what, Action save, Func<string, string> notice)
    {
        try
        {
            save();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {what}: {exception.Message}");
            Unsaid.Value = notice(Why(exception));
        }
    }

    private static bool IsDiskFull(Exception exception) =>
        OperatingSystem.IsWindows()
            ? (exception.HResult & 0xFFFF) is 0x27 or 0x70
            : exception.HResult == DiskFull;
}
