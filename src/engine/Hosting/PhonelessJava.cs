namespace Chalkline.Engine;

/// <summary>
/// Answers the Java calls on a machine that is no phone: sizes and uptime are the host's, vibrations and forced
/// orientations pass without effect, and a share fails.
/// </summary>
public sealed class PhonelessJava(IDisplay display) : IJavaBridge, IJavaObject
{
    /// <summary>The scene object that is told how a share ended.</summary>
    public const string ShareReceiver = "ShareManager";

    // The oldest level, so that callers ask for nothing but the plain vibrator.
    private const int ApiLevel = 1;

    private object _width = 0f;
    private object _height = 0f;

    // This one object stands for every class and object, so that asking in every frame allocates nothing.
    public IJavaObject FindClass(string className) => this;

    public IJavaObject CreateObject(string className, params object[] arguments) => this;

    public object? Call(string method, params object[] arguments) =>
        method switch
        {
            "getWidthPixels" or "getPointWidth" => Boxed(ref _width, display.Width),
            "getHeightPixels" or "getPointHeight" => Boxed(ref _height, display.Height),
            "elapsedRealtime" => Environment.TickCount64,
            "getSystemService" => this,
            "vibrate" or "forceOrientationLandscape" or "forceOrientationPortrait" => null,
            "postTwitterOrFacebook" or "createChooser" => FailShare(),
            _ => throw new JavaException($"There is no method {method} without a phone."),
        };

    public object? GetField(string name) =>
        name switch
        {
            "currentActivity" => this,
            "SDK_INT" => ApiLevel,
            _ => throw new JavaException($"There is no field {name} without a phone."),
        };

    public void Dispose() { }

    private static object Boxed(ref object box, float value) => (float)box == value ? box : box = value;

    private static object? FailShare()
    {
        Java.SendMessage(ShareReceiver, "OnShareManagerResult", "1");
        return null;
    }
}
