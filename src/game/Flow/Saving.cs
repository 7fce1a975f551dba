namespace Project.Game;

internal static class Saving
{
    /// <summary>Saves, and logs a failure: a full or read-only disk is no reason to stop the player.</summary>
    public static void Try(string what, Action save)
    {
        try
        {
            save();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {what}: {exception.Message}");
        }
    }
}
