// Jobs that drive a progress value from 0 to 1. With a duration of 0 or less they end in their second step.
public static partial class ComponentExtensions
{
    /// <summary>Reports progress in every frame, on scaled time: 0 at once, and exactly 1 before the callback.</summary>
    public static Routine CallLerp(
        this Script host,
        float duration,
        Action<float> act,
        Action? callback = null
    ) => host.StartRoutine(DoCallLerp(duration, act, callback));

    /// <summary>As <see cref="CallLerp"/>, on smoothed frame time.</summary>
    public static Routine CallLerpSmooth(
        this Script host,
        float duration,
        Action<float> act,
        Action? callback = null
    ) => host.StartRoutine(DoCallLerpSmooth(duration, act, callback));

    /// <summary>As <see cref="CallLerp"/>, on real time.</summary>
    public static Routine CallLerpRealtime(
        this Script host,
        float duration,
        Action<float> act,
        Action? callback = null
    ) => host.StartRoutine(DoCallLerpRealtime(duration, act, callback));

    /// <summary>As <see cref="CallLerp"/>, after every physics step.</summary>
    public static Routine CallFixedLerp(
        this Script host,
        float duration,
        Action<float> act,
        Action? callback = null
    ) => host.StartRoutine(DoCallFixedLerp(duration, act, callback));

    /// <summary>As <see cref="CallFixedLerp"/>, with each step counted at its length in real time.</summary>
    public static Routine CallFixedLerpRealTime(
        this Script host,
        float duration,
        Action<float> act,
        Action? callback = null
    ) => host.StartRoutine(DoCallFixedLerpRealTime(duration, act, callback));

    public static IEnumerator<Wait> DoCallLerp(float duration, Action<float> act, Action? callback = null) =>
        Progress(duration, Wait.NextFrame, static () => Clock.DeltaTime, act, callback);

    public static IEnumerator<Wait> DoCallLerpSmooth(
        float duration,
        Action<float> act,
        Action? callback = null
    ) => Progress(duration, Wait.NextFrame, static () => Clock.SmoothDeltaTime, act, callback);

    public static IEnumerator<Wait> DoCallFixedLerp(
        float duration,
        Action<float> act,
        Action? callback = null
    ) => Progress(duration, Wait.PhysicsStep, static () => Clock.StepTime, act, callback);

    public static IEnumerator<Wait> DoCallFixedLerpRealTime(
        float duration,
        Action<float> act,
        Action? callback = null
    ) => Progress(duration, Wait.PhysicsStep, static () => Clock.UnscaledStepTime, act, callback);

    public static IEnumerator<Wait> DoCallLerpRealtime(
        float duration,
        Action<float> act,
        Action? callback = null
    )
    {
        var startupTime = Clock.RealTime;
        for (var t = 0f; t < 1; t = Fraction(Clock.RealTime - startupTime, duration))
        {
            act(t);
            yield return Wait.NextFrame;
        }
        act(1);
        callback?.Invoke();
    }

    private static IEnumerator<Wait> Progress(
        float duration,
        Wait wait,
        Func<float> stepLength,
        Action<float> act,
        Action? callback
    )
    {
        for (var t = 0f; t < 1; t += Fraction(stepLength(), duration))
        {
            act(t);
            yield return wait;
        }
        act(1);
        callback?.Invoke();
    }

    private static float Fraction(float seconds, float duration) => duration > 0 ? seconds / duration : 1;
}
