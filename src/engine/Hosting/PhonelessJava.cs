namespace Chalkline.Engine;

/// <summary>
/// Answers the Java calls on a machine that is no phone: sizes and uptime are the host's, vibrations and forced
/// orientations pass without effect, and a share fails.
/// </summary>
public sealed class PhonelessJava(IDisplay display) : IJavaBridge
{
    /// <summary>The scene object that is told how a share ended.</summary>
    public const string ShareReceiver = "ShareManager";

    // The oldest level, so that callers ask for nothing but the plain vibrator.
    private const int ApiLevel = 1;

    public IJavaObject FindClass(string className) => new Proxy(className, display);

    public IJavaObject CreateObject(string className, params object[] arguments) =>
        new Proxy(className, display);

    private sealed class Proxy(string name, IDisplay display) : IJavaObject
    {
        public object? Call(string method, params object[] arguments) =>
            method switch
            {
                "getWidthPixels" or "getPointWidth" => (float)display.Width,
                "getHeightPixels" or "getPointHeight" => (float)display.Height,
                "elapsedRealtime" => Environment.TickCount64,
                "getSystemService" => new Proxy((string)arguments[0], display),
                "vibrate" or "forceOrientationLandscape" or "forceOrientationPortrait" => null,
                "postTwitterOrFacebook" or "createChooser" => FailShare(),
                _ => throw new JavaException($"{name} has no method {method}."),
            };

        public object? GetField(string field) =>
            field switch
            {
                "currentActivity" => new Proxy(Java.HostActivityClass, display),
                "SDK_INT" => ApiLevel,
                _ => throw new JavaException($"{name} has no field {field}."),
            };

        public void Dispose() { }

        private static object? FailShare()
        {
            Java.SendMessage(ShareReceiver, "OnShareManagerResult", "1");
            return null;
        }
    }
}
