namespace Chalkline.Engine;

/// <summary>The engine's clocks, in seconds. Scaled time runs at <see cref="TimeScale"/> times real time.</summary>
public static class Clock
{
    /// <summary>The length of one physics step in scaled time.</summary>
    public const float StepTime = (float)Step;

    private const double Step = 1.0 / 60;
    private const double LongestFrame = 1;
    private const int MostStepsPerFrame = 10;

    // Frames of exactly one step must give one step each, whatever the rounding of their sum.
    private const double StepTolerance = 1e-6;
    private const float Smoothing = 0.2f;

    private static double _startedAt;
    private static double _frameBeganAt;
    private static double _time;
    private static double _unscaledTime;
    private static double _unstepped;
    private static float _smoothUnscaledDeltaTime;

    /// <summary>At 0, scaled time and the physics steps stand still. Never negative.</summary>
    public static float TimeScale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    /// <summary>The number of the current frame; the first is 1.</summary>
    public static long Frame { get; private set; }

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary><see cref="DeltaTime"/> averaged over the last few frames.</summary>
    public static float SmoothDeltaTime { get; private set; }

    /// <summary>The length of one physics step in real time.</summary>
    public static float UnscaledStepTime => TimeScale > 0 ? StepTime / TimeScale : StepTime;

    /// <summary>Scaled time at the beginning of this frame.</summary>
    public static float Time => (float)_time;

    /// <summary>The sum of all frames' unscaled durations.</summary>
    public static float UnscaledTime => (float)_unscaledTime;

    /// <summary>Time since start-up at this very moment. It also runs while the application is paused.</summary>
    public static float RealTime => (float)(Runtime.Host.Seconds - _startedAt);

    /// <summary>A millisecond counter that wraps round; only differences between readings mean anything.</summary>
    public static int TickCount => unchecked((int)(long)Math.Round(Runtime.Host.Seconds * 1000));

    /// <summary>The device's calendar clock.</summary>
    public static DateTime UtcNow => Runtime.Host.UtcNow;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepFraction => (float)Math.Clamp(_unstepped / Step, 0, 1);

    internal static void Reset(double now)
    {
        _startedAt = _frameBeganAt = now;
        _time = _unscaledTime = _unstepped = 0;
        DeltaTime = UnscaledDeltaTime = SmoothDeltaTime = 0;
        Frame = 0;
        TimeScale = 1;
    }

    /// <summary>Lets the time up to now pass without counting it towards any frame.</summary>
    internal static void SkipTo(double now) => _frameBeganAt = now;

    internal static void BeginFrame(double now)
    {
        var elapsed = Math.Min(now - _frameBeganAt, LongestFrame);
        var scaled = elapsed * TimeScale;
        _frameBeganAt = now;
        Frame++;

        UnscaledDeltaTime = (float)elapsed;
        DeltaTime = (float)scaled;
        _smoothUnscaledDeltaTime =
            Frame == 1
                ? UnscaledDeltaTime
                : _smoothUnscaledDeltaTime + (UnscaledDeltaTime - _smoothUnscaledDeltaTime) * Smoothing;
        SmoothDeltaTime = _smoothUnscaledDeltaTime * TimeScale;

        _unscaledTime += elapsed;
        _time += scaled;
        _unstepped = Math.Min(_unstepped + scaled, Step * MostStepsPerFrame);
    }

    internal static bool TryTakeStep()
    {
        if (TimeScale == 0 || _unstepped < Step - StepTolerance)
            return false;

        _unstepped -= Step;
        return true;
    }
}
