namespace Chalkline.Engine;

/// <summary>The running application as a whole.</summary>
public static class Application
{
    public static string EngineVersion { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string Version => Runtime.Options.Version;

    /// <summary>The folder for the player's own files, which outlive the process.</summary>
    public static string DataFolder => Runtime.Host.DataFolder;

    public static bool IsNetworkReachable => Runtime.Host.IsNetworkReachable;

    /// <summary>The frames a second that the host aims for; 0 for as many as it can.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>While the application is paused, no frames run.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>The setting of that name, or null where there is none.</summary>
    public static string? Setting(string name) => Runtime.Options.Settings.GetValueOrDefault(name);

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>One vibration of the device's default length.</summary>
    public static void Vibrate() => Runtime.Host.Vibrate();

    internal static void Reset()
    {
        TargetFrameRate = 0;
        IsPaused = IsQuitting = false;
    }

    internal static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        if (isPaused)
            EventSystem.Pause();
        Script.NotifyPause(isPaused);
    }
}
