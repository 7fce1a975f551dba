/*
 * Starts the game: the command line is read first, and Play then checks the settings, opens the
 * host and runs frames until the application quits. Its result is the exit code, 0 after a normal
 * end and 1 after a failure that Fail reports.
 */
using Chalkline.Desktop;
using MyLib.Utility;
using Project.Common;

return CommandLine.Run(args, Play);

static int Play(LaunchOptions options)
{
    // Comes first, so that messages logged during the start are written too.
    Log.Written += StandardError.Write;
    try
    {
        var settings = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        // Checked before the host is made, so a bad key is reported without opening anything. A
        // missing one arrives as null.
        CheckKey(settings.GetValueOrDefault(AesText.KeySetting));

        var (content, font) = (
            Path.Combine(AppContext.BaseDirectory, "content"),
            SettingsFile.FindFont(settings)
        );
        var rehearsal = Rehearsal.Begin(content, font);
        using var host = new DesktopHost(options, content, font);
        // Declared after the host, and so disposed before it.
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

// Turns the exception into one that Play catches and reports.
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
    StandardError.Complain(message);
    return 1;
}
