public enum TimeValidateState
{
    Requesting = 0,
    Succeeded = 1,
    Failed = 2,
}

/// <summary>Checks the device's clock against network time, at creation and after every pause.</summary>
public sealed class TimeValidator : SingletonComponent<TimeValidator>
{
    // Milliseconds for each server, attempt by attempt.
    private static readonly int[] Timeouts = [3000, 15000, 75000];

    private readonly List<Action<TimeValidationResult>> callbackList = [];

    [Content]
    private float boundaryMinutes = 5;

    private TimeValidateState state;
    private TimeValidationResult result;
    private Routine? coroutine;

    /// <summary>Gives the result to <paramref name="callback"/>: at once where it is known, else when the check ends.</summary>
    /// <returns>A handle to withdraw a request that has to wait; null for one already answered.</returns>
    public TimeValidateCoroutine? TimeValidation(Action<TimeValidationResult> callback)
    {
        if (state != TimeValidateState.Requesting)
        {
            callback(result);
            return null;
        }

        callbackList.Add(callback);
        return new TimeValidateCoroutine(() => callbackList.Remove(callback));
    }

    protected override void OnCreate() => coroutine = BeginTimeValidation();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            // A query in flight is a routine of its own: it goes on, and its answer still counts.
            this.SafeStopCoroutine(coroutine);
            state = TimeValidateState.Requesting;
        }
        else
        {
            coroutine = BeginTimeValidation();
        }
    }

    private Routine? BeginTimeValidation()
    {
        if (Application.IsNetworkReachable)
            return StartRoutine(TimeValidation(Compare, () => Dispatch(TimeValidationResult.TimeOut)));

        Dispatch(TimeValidationResult.OffLine);
        return null;
    }

    private IEnumerator<Wait> TimeValidation(Action<DateTime> succeededCallback, Action failedCallback)
    {
        var isTimeOut = true;
        foreach (var timeout in Timeouts)
        {
            yield return Wait.For(
                new NtpRequest().GetNetworkTime(this, Succeed, ActionExtensions.EmptyAction, timeout)
            );
            if (!isTimeOut)
                yield break;
        }
        failedCallback();

        void Succeed(DateTime time)
        {
            isTimeOut = false;
            succeededCallback(time);
        }
    }

    private void Compare(DateTime networkTime)
    {
        var minutesAhead = (Clock.UtcNow - networkTime).TotalMinutes;
        Dispatch(
            Math.Abs(minutesAhead) <= boundaryMinutes ? TimeValidationResult.Success
            : minutesAhead > 0 ? TimeValidationResult.HardwareTimeShiftLater
            : TimeValidationResult.HardwareTimeShiftFaster
        );
    }

    private void Dispatch(TimeValidationResult outcome)
    {
        result = outcome;
        state =
            outcome == TimeValidationResult.Success ? TimeValidateState.Succeeded : TimeValidateState.Failed;

        // One at a time, since a callback may withdraw requests.
        while (callbackList is [var callback, ..])
        {
            callbackList.RemoveAt(0);
            callback(outcome);
        }
    }
}
