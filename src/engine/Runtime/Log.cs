namespace Chalkline.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The program's log. The host decides where its entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs a caught exception as an error, after what was being done or whose it was.</summary>
    public static void Error(string context, Exception exception) =>
        Error($"{context}: {(exception is ContentException ? exception.Message : exception)}");

    /// <summary>Runs a callback whose failure must not stop the caller, and logs that failure.</summary>
    public static void Guard(string context, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Error(context, exception);
        }
    }
}
