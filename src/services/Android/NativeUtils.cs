using System.Globalization;

/// <summary>
/// The bridge to the Android device. Nothing is kept between calls, and a Java step that fails raises a
/// <see cref="JavaException"/> after the proxies taken so far have been released.
/// </summary>
public static partial class NativeUtils
{
    /// <summary>The full height of the screen in pixels.</summary>
    public static int getHeight() => (int)AskActivity<float>("getHeightPixels");

    /// <summary>The full width of the screen in pixels.</summary>
    public static int getWidth() => (int)AskActivity<float>("getWidthPixels");

    public static int getPointHeight() => (int)AskActivity<float>("getPointHeight");

    public static int getPointWidth() => (int)AskActivity<float>("getPointWidth");

    public static void forceOrientationLandscape() => TellActivity("forceOrientationLandscape");

    public static void forceOrientationPortrait() => TellActivity("forceOrientationPortrait");

    /// <summary>The device's uptime in whole seconds.</summary>
    public static long systemClockTime() => AskActivity<long>("elapsedRealtime") / 1000;

    /// <summary>Also writes the level to the log.</summary>
    public static int getAndroidApiLevel()
    {
        var level = androidOSVersion();
        Log.Info(level.ToString(CultureInfo.InvariantCulture));
        return level;
    }

    private static int androidOSVersion()
    {
        using var version = Java.FindClass("android.os.Build$VERSION");
        return version.GetField<int>("SDK_INT");
    }

    private static T AskActivity<T>(string method)
    {
        using var activity = FindActivity();
        return activity.Call<T>(method);
    }

    private static void TellActivity(string method)
    {
        using var activity = FindActivity();
        activity.Call(method);
    }

    /// <summary>The running activity, which the caller must release.</summary>
    private static IJavaObject FindActivity()
    {
        using var player = Java.FindClass(Java.PlayerClass);
        return player.GetField<IJavaObject>("currentActivity");
    }
}
