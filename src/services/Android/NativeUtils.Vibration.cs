// The presets vibrate whatever the player has chosen: the switch is VibrationManager's.
public static partial class NativeUtils
{
    private const int FirstLevelWithEffects = 26;
    private const int FirstLevelWithPredefinedEffects = 29;

    // The first marks a plain one-shot. The others name constants of android.os.VibrationEffect.
    private const string vEffectOneShot = "EFFECT_DEFAULT_AMPLITUDE";
    private const string vEffectClick = "EFFECT_CLICK";
    private const string vEffectDClick = "EFFECT_DOUBLE_CLICK";
    private const string vEffectHClick = "EFFECT_HEAVY_CLICK";
    private const string vEffectTick = "EFFECT_TICK";

    public static void PlayVibrationOnce() => _VibrationAndroid(vEffectClick, 20);

    public static void PlayVibrationOnceStrong() => _VibrationAndroid(vEffectHClick, 50);

    public static void PlayVibrationOnceWeak() => _VibrationAndroid(vEffectTick, 10);

    public static void PlayVibrationDoubleStrong() => _VibrationAndroid(vEffectDClick, 80);

    public static void PlayVibrationDoubleWeak() => _VibrationAndroid(vEffectOneShot, 100);

    public static void PlayVibrationTriple() => _VibrationAndroid(vEffectOneShot, 200);

    /// <summary>Plays the preset of that name; any other value does nothing.</summary>
    public static void PlayVibration(VibrationType vibrationType)
    {
        Action? preset = vibrationType switch
        {
            VibrationType.Once => PlayVibrationOnce,
            VibrationType.OnceStrong => PlayVibrationOnceStrong,
            VibrationType.OnceWeak => PlayVibrationOnceWeak,
            VibrationType.DoubleStrong => PlayVibrationDoubleStrong,
            VibrationType.DoubleWeak => PlayVibrationDoubleWeak,
            VibrationType.Triple => PlayVibrationTriple,
            _ => null,
        };
        preset?.Invoke();
    }

    private static void _Vibration() => Application.Vibrate();

    /// <summary>Plays the named effect where the device has it, else vibrates for <paramref name="msec"/>.</summary>
    private static void _VibrationAndroid(string effectType, long msec)
    {
        using var activity = FindActivity();
        using var vibrator = activity.Call<IJavaObject>("getSystemService", "vibrator");
        var level = androidOSVersion();
        if (level < FirstLevelWithEffects)
        {
            vibrator.Call("vibrate", msec);
            return;
        }

        using var effects = Java.FindClass("android.os.VibrationEffect");
        using var effect =
            effectType != vEffectOneShot && level >= FirstLevelWithPredefinedEffects
                ? effects.Call<IJavaObject>("createPredefined", effects.GetField<int>(effectType))
                : effects.Call<IJavaObject>(
                    "createOneShot",
                    msec,
                    effects.GetField<int>("DEFAULT_AMPLITUDE")
                );
        vibrator.Call("vibrate", effect);
    }
}
