// Services that the Android bridge doesn't offer. They are safe to call, so that callers need not ask
// which device they run on.
public static partial class NativeUtils
{
    public static bool enableReviewWindow() => false;

    public static void reviewWindow(string appid) { }

    public static void InitNotification() { }

    public static void RegisterNotification() { }

    public static void ScheduleNotification(int triggerInSeconds, string title, string message, int id) { }

    public static void CancelAllNotifications() { }

    public static void ShowAlert(string title, string message) { }

    public static void PlayVibrationShortStrongOne() { }

    public static void PlayVibrationShortStrongTwo() { }

    public static void PlayVibrationShortWeakOne() { }

    public static void PlayVibrationShortWeakTwo() { }

    public static void PlayVibrationShortWeakThree() { }

    public static void SetupHapticEngine() { }

    public static void PlayHapticEngine(float intensity, float sharpness, float duration, float sustained) { }

    public static void PlayHapticEngine(
        float intensity,
        float sharpness,
        float duration,
        float sustained,
        int eventCount,
        float interval
    ) { }
}
