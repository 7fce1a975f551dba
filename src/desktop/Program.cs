using System.Globalization;
using Chalkline.Desktop;
using MyLib.Utility;
using Project.Common;

return CommandLine.Run(args, Play);

static int Play(LaunchOptions options)
{
    Log.Written += WriteToStandardError;
    try
    {
        var settings = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        CheckKey(settings.GetValueOrDefault(AesText.KeySetting));

        var (content, font) = (
            Path.Combine(AppContext.BaseDirectory, "content"),
            SettingsFile.FindFont(settings)
        );
        var rehearsal = Rehearsal.Begin(content, font);
        using var host = new DesktopHost(options, content, font);
        using var runtime = host.Open(after: rehearsal, () => GameSetup.Start(host, settings));
        var pacer = new FramePacer();
        while (!Application.IsQuitting)
        {
            pacer.WaitForNextFrame();
            runtime.RunFrame();
        }
        return 0;
    }
    catch (StartUpException exception)
    {
        return Fail(exception.Message);
    }
    catch (ContentException exception)
    {
        return Fail($"The game's files are damaged; install it again. {exception.Message}");
    }
}

static void CheckKey(string? keyText)
{
    try
    {
        AesText.CheckKey(keyText);
    }
    catch (ArgumentException exception)
    {
        throw new StartUpException($"{exception.Message} Correct it in settings.json.");
    }
}

static int Fail(string message)
{
    WriteLine($"chalkline: {message}");
    return 1;
}

static void WriteToStandardError(LogEntry entry) =>
    WriteLine(
        string.Create(
            CultureInfo.InvariantCulture,
            $"{DateTime.UtcNow:HH:mm:ss.fff} {entry.Level, -7} {entry.Message}"
        )
    );

static void WriteLine(string line)
{
    try
    {
        Console.Error.WriteLine(line);
    }
    catch (IOException)
    {
        // Standard error may be a file on a full disk. That loses the line, and must not end the game.
    }
}
