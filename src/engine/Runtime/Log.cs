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
    [ThreadStatic]
    private static bool _isSilenced;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Runs work whose entries nobody needs, on this thread, without writing them.</summary>
    public static void Silently(Action action)
    {
        _isSilenced = true;
        try
        {
            action();
        }
        finally
        {
            _isSilenced = false;
        }
    }

    /// <summary>Logs a caught exception as an error, after what was being done or whose it was.</summary>
    public static void Error(string context, Exception exception) =>
        Error($"{context}: {(exception is ContentException ? exception.Message : exception)}");

    private static void Write(LogLevel level, string message)
    {
        if (!_isSilenced)
            Written?.Invoke(new LogEntry(level, message));
    }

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
