/*
 * Starts the release build as a process and checks its exit code and what it prints when the
 * environment, an option, the settings or a content file is wrong. RealGame.Command prepares each
 * start, the test spoils one thing, and ShouldRefuse or Run waits for the end. Tests that damage
 * shipped files do so in a copy inside the temporary folder _data, so the build itself stays
 * intact.
 */
using System.Diagnostics;

namespace Chalkline.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    [Theory]
    [InlineData("DISPLAY=", "No display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=3.0", "OpenGL 3.3")]
    [InlineData("XDG_DATA_DIRS=/nowhere HOME=/nowhere XDG_DATA_HOME=/nowhere", "No font")]
    [InlineData("--fullscreen", "--help")]
    [InlineData("--size 540", "such as 540x960")]
    [InlineData("--size 0x960", "such as 540x960")]
    public void What_keeps_the_game_from_starting_is_said_in_one_line(string given, string said)
    {
        var start = RealGame.Command(_data);
        foreach (var word in given.Split(' '))
        {
            // A word with exactly one "=" sets an environment variable, and any other becomes an
            // argument, so "--size 540" gives two. "DISPLAY=" sets an empty value, which still
            // counts as given and keeps the game off the virtual screen.
            if (word.Split('=') is [var name, var value])
                start.Environment[name] = value;
            else
                start.ArgumentList.Add(word);
        }

        ShouldRefuse(start, said);
    }

    [Theory]
    [InlineData("""{ "EncryptionKey": "short" }""", "16 characters")]
    [InlineData("""{ "EncryptionKey": "chalk-and-cleats", "Font": "/etc/passwd" }""", "is not a TrueType")]
    [InlineData("[", "settings.json")]
    public void Faulty_settings_are_said_in_one_line(string text, string said)
    {
        var start = RealGame.Command(_data);
        var build = Path.GetDirectoryName(start.FileName)!;
        // Only the files directly in the build folder are copied, without the content folder below
        // it.
        foreach (var shipped in Directory.GetFiles(build))
            File.Copy(shipped, _data[$"game/{Path.GetFileName(shipped)}"]);
        File.WriteAllText(_data["game/settings.json"], text);
        start.FileName = _data["game/chalkline"];

        ShouldRefuse(start, said);
    }

    [Fact]
    public void A_damaged_content_file_is_said_once_with_its_place()
    {
        var start = RealGame.Command(_data);
        start.FileName = CopyOfTheGame();
        var hud = _data["game/content/Ui/Hud.json"];
        // Replace changes nothing if the text is not found, and the game would then start instead
        // of refusing. The expected message also fixes the line, so editing Hud.json can break
        // this test.
        File.WriteAllText(hud, File.ReadAllText(hud).Replace("\"fade\": \"Fade\"", "\"fade\": \"Faded\""));

        ShouldRefuse(start, "Ui/Hud.json:7, at components.UiManager.fade");
    }

    [Fact]
    public void A_damaged_file_of_the_warm_up_alone_is_told_once_and_the_game_plays()
    {
        var program = CopyOfTheGame();
        var props = _data["game/content/Rehearsal.json"];
        var text = File.ReadAllText(props);
        // Half of a JSON document is no longer valid JSON, but the file is still there to be read.
        File.WriteAllText(props, text[..(text.Length / 2)]);

        using var game = new RealGame(_data, start => start.FileName = program);
        game.WaitForLog("LevelStarted 1");
        // Close waits for the exit and the rest of the log, so the single mention is counted over
        // the whole run. It also fails on any logged error, so the damage may only be a warning.
        game.Close();

        var told = Assert.Single(game.Log, line => line.Contains("Rehearsal.json", StringComparison.Ordinal));
        Assert.Matches(@" Warning .*warm-up.*Rehearsal\.json:\d+: not valid JSON", told);
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        var start = RealGame.Command(_data);
        start.Environment["DISPLAY"] = "";
        // This drops the --data-dir argument that Command adds, so the option stands alone.
        start.ArgumentList.Clear();
        start.ArgumentList.Add(option);

        var (exitCode, output, _) = Run(start);

        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    public void Dispose() => _data.Dispose();

    /// <summary>Copies the release build into the data folder, where its files can be damaged, and gives its program.</summary>
    private string CopyOfTheGame()
    {
        var build = Path.GetDirectoryName(RealGame.Command(_data).FileName)!;
        foreach (var shipped in Directory.GetFiles(build, "*", SearchOption.AllDirectories))
            File.Copy(shipped, _data[Path.Combine("game", Path.GetRelativePath(build, shipped))]);
        return _data["game/chalkline"];
    }

    private static void ShouldRefuse(ProcessStartInfo start, string said)
    {
        var (exitCode, _, errors) = Run(start);

        // A crash by a signal gives a status above 128 and fails here. TrimEnd removes the last
        // line break, which would otherwise count as a second, empty line.
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(said, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static (int ExitCode, string Output, string Errors) Run(ProcessStartInfo start) =>
        VirtualScreen.Run(start, TimeSpan.FromSeconds(30));
}
