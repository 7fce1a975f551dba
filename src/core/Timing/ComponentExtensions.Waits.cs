/// <summary>
/// Small timed jobs on a host script. Each <c>Call</c> operation starts its job, whose first step runs inside the
/// call; its <c>DoCall</c> twin gives the same job unstarted. A job that is stopped, or whose host is destroyed or
/// deactivated, takes no further step and so never calls back.
/// </summary>
public static partial class ComponentExtensions
{
    /// <summary>Stops the routine, if there is one and it still runs.</summary>
    public static void SafeStopCoroutine(this Script host, Routine? c) => c?.Stop();

    public static Routine CallWaitForOneFrame(this Script host, Action act) =>
        host.StartRoutine(DoCallWaitForOneFrame(act));

    /// <summary>Runs <paramref name="act"/> after that many frames; at once for 0 or fewer.</summary>
    public static Routine CallWaitForFrame(this Script host, int frameCount, Action act) =>
        host.StartRoutine(DoCallWaitForFrame(frameCount, act));

    public static Routine CallWaitForOneFixedUpdate(this Script host, Action act) =>
        host.StartRoutine(DoCallWaitForOneFixedUpdate(act));

    /// <summary>Runs <paramref name="act"/> after that many physics steps; at once for 0 or fewer.</summary>
    public static Routine CallWaitForFixedUpdate(this Script host, int frameCount, Action act) =>
        host.StartRoutine(DoCallWaitForFixedUpdate(frameCount, act));

    /// <summary>Runs <paramref name="act"/> after a span of scaled time.</summary>
    public static Routine CallWaitForSeconds(this Script host, float seconds, Action act) =>
        host.StartRoutine(DoCallWaitForSeconds(seconds, act));

    /// <summary>Reports the elapsed scaled time in every frame. The last report may exceed the span.</summary>
    public static Routine CallWaitForSeconds(
        this Script host,
        float seconds,
        Action<float> act,
        Action callback
    ) => host.StartRoutine(DoCallWaitForSeconds(seconds, act, callback));

    public static Routine CallWaitForRealTimeSeconds(this Script host, float seconds, Action callback) =>
        host.CallWaitForRealTimeSeconds(seconds, ActionExtensions.EmptyActionFloat, callback);

    /// <summary>Reports the elapsed real time in every frame. The last report is exactly the span.</summary>
    public static Routine CallWaitForRealTimeSeconds(
        this Script host,
        float seconds,
        Action<float> act,
        Action callback
    ) => host.StartRoutine(DoCallWaitForRealTimeSeconds(seconds, act, callback));

    public static IEnumerator<Wait> DoCallWaitForOneFrame(Action act) => DoCallWaitForFrame(1, act);

    public static IEnumerator<Wait> DoCallWaitForFrame(int frameCount, Action act) =>
        After(frameCount, Wait.NextFrame, act);

    public static IEnumerator<Wait> DoCallWaitForOneFixedUpdate(Action act) =>
        DoCallWaitForFixedUpdate(1, act);

    public static IEnumerator<Wait> DoCallWaitForFixedUpdate(int frameCount, Action act) =>
        After(frameCount, Wait.PhysicsStep, act);

    public static IEnumerator<Wait> DoCallWaitForSeconds(float seconds, Action act) =>
        After(1, Wait.Seconds(seconds), act);

    public static IEnumerator<Wait> DoCallWaitForSeconds(float seconds, Action<float> act, Action callback)
    {
        var t = 0f;
        act(t);
        do
        {
            yield return Wait.NextFrame;
            t += Clock.DeltaTime;
            act(t);
        } while (t < seconds);
        callback();
    }

    public static IEnumerator<Wait> DoCallWaitForRealTimeSeconds(
        float seconds,
        Action<float> act,
        Action callback
    )
    {
        var startupTime = Clock.RealTime;
        var elapsed = 0f;
        do
        {
            act(elapsed);
            yield return Wait.NextFrame;
            elapsed = Clock.RealTime - startupTime;
        } while (elapsed < seconds);
        act(seconds);
        callback();
    }

    private static IEnumerator<Wait> After(int count, Wait wait, Action act)
    {
        for (var i = 0; i < count; i++)
            yield return wait;
        act();
    }
}
