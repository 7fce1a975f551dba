/// <summary>
/// Asks for the network time without blocking: first the server of the setting "TimeServer", then that of
/// "FallbackTimeServer". Each is "host" or "host:port".
/// </summary>
public sealed class NtpRequest : IDisposable
{
    private readonly string?[] NTP_SERVER =
    [
        Application.Setting("TimeServer"),
        Application.Setting("FallbackTimeServer"),
    ];

    private NtpExchange? exchange;
    private bool threadRunning;

    /// <summary>Starts a query, which ends in one of the two callbacks on the main thread.</summary>
    /// <param name="runner">Polls for the answer. The query ends with it, and then calls nothing.</param>
    /// <param name="succeededCallback">Takes the time in UTC, not corrected for the reply's way.</param>
    /// <param name="timeout">Milliseconds for each server. One that fails at once takes them all the same.</param>
    /// <returns>The polling routine; null, with nothing started, while an earlier query runs.</returns>
    public Routine? GetNetworkTime(
        Script runner,
        Action<DateTime>? succeededCallback,
        Action? failedCallback,
        int timeout = 3000
    ) =>
        threadRunning
            ? null
            : runner.StartRoutine(WaitForRequest(succeededCallback, failedCallback, timeout));

    /// <summary>Gives up on the server being asked, which then times out.</summary>
    public void CloseRequest()
    {
        exchange?.Dispose();
        exchange = null;
    }

    /// <summary><see cref="CloseRequest"/>, for when the application quits.</summary>
    public void Dispose() => CloseRequest();

    private IEnumerator<Wait> WaitForRequest(
        Action<DateTime>? succeededCallback,
        Action? failedCallback,
        int timeout
    )
    {
        DateTime? ntpDateTime = null;
        for (var retryCount = 0; ntpDateTime is null && retryCount < NTP_SERVER.Length; retryCount++)
        {
            _threadStart(NTP_SERVER[retryCount]);
            try
            {
                var startTickCount = Clock.TickCount;
                do
                {
                    yield return Wait.NextFrame;
                    ntpDateTime = exchange?.Time;
                } while (ntpDateTime is null && unchecked(Clock.TickCount - startTickCount) <= timeout);
            }
            finally
            {
                CloseRequest();
                threadRunning = false;
            }
        }

        if (ntpDateTime is { } time)
            succeededCallback?.Invoke(time);
        else
            failedCallback?.Invoke();
    }

    private void _threadStart(string? server)
    {
        exchange = new NtpExchange(server);
        threadRunning = true;
    }
}
