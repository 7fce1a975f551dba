using System.Globalization;

namespace Chalkline.Desktop;

/// <summary>Where the log goes, and what keeps the game from starting.</summary>
internal static class StandardError
{
    public static void Complain(string message) => WriteLine($"chalkline: {message}");

    public static void Write(LogEntry entry) =>
        WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{DateTime.UtcNow:HH:mm:ss.fff} {entry.Level, -7} {entry.Message}"
            )
        );

    private static void WriteLine(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // It may be a file on a full disk. That loses the line, and must not end the game.
        }
    }
}
