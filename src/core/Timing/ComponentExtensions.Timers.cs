// Jobs that tick at an interval for a span of seconds. An interval of 0 or less never elapses.
public static partial class ComponentExtensions
{
    /// <summary>Ticks on scaled time, as often in a frame as is due. The ticks are numbered from 2.</summary>
    public static Routine CallTimer(
        this Script host,
        float seconds,
        float interval,
        Action<int> action,
        Action? callback = null
    ) => host.CallTimer(seconds, firstTime: 0, interval, action, callback);

    /// <summary>A timer whose first tick comes <paramref name="firstTime"/> sooner. It runs just as long.</summary>
    public static Routine CallTimer(
        this Script host,
        float seconds,
        float firstTime,
        float interval,
        Action<int> action,
        Action? callback = null
    ) =>
        host.StartRoutine(
            DoCallTimer(seconds, firstTime, interval, action, callback ?? ActionExtensions.EmptyAction)
        );

    /// <summary>Ticks on real time: 1 at once, then at most once a frame, so that a long frame skips numbers.</summary>
    public static Routine CallTimerRealtime(
        this Script host,
        float seconds,
        float interval,
        Action<int> action,
        Action callback
    ) => host.StartRoutine(DoCallTimerRealtime(seconds, interval, action, callback));

    public static IEnumerator<Wait> DoCallTimer(
        float seconds,
        float firstTime,
        float interval,
        Action<int> action,
        Action callback
    )
    {
        var (t, timer, counter) = (0f, firstTime, 1);
        do
        {
            yield return Wait.NextFrame;
            t += Clock.DeltaTime;
            timer += Clock.DeltaTime;
            while (interval > 0 && timer >= interval)
            {
                timer -= interval;
                action(++counter);
            }
        } while (t < seconds);
        callback();
    }

    public static IEnumerator<Wait> DoCallTimerRealtime(
        float seconds,
        float interval,
        Action<int> action,
        Action callback
    )
    {
        var (startupTime, counter) = (Clock.RealTime, 0);
        action(1);
        float elapsed;
        do
        {
            yield return Wait.NextFrame;
            elapsed = Clock.RealTime - startupTime;
            var intervals = interval > 0 ? (int)(elapsed / interval) : 0;
            if (intervals != counter)
            {
                counter = intervals;
                action(counter + 1);
            }
        } while (elapsed < seconds);
        callback();
    }
}
