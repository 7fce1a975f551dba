using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using static System.FormattableString;

namespace Chalkline.Tests;

/// <summary>The release build as a process of its own, in a real window on the virtual screen, with a real pointer.</summary>
public sealed class RealGame : IDisposable
{
    public static readonly Vector2 OkButton = new(0.5f, 0.75f);
    public static readonly Vector2 SettingsButton = new(0.92f, 0.05f);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> _log = [];

    /// <param name="prepare">Changes how the program is started.</param>
    public RealGame(TemporaryFolder data, Action<ProcessStartInfo>? prepare = null)
    {
        var start = Command(data);
        prepare?.Invoke(start);
        Process = VirtualScreen.Start(start);
        Process.ErrorDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>The lines that the game has written to its standard error so far.</summary>
    public IReadOnlyCollection<string> Log => _log;
    public string Window => field ??= FindWindow();

    /// <summary>Where the picture lies in the window, in pixels from its top left.</summary>
    public Rect Picture { get; set; } = new(0, 0, 540, 960);

    /// <summary>How to start the game from a directory that has nothing to do with it.</summary>
    public static ProcessStartInfo Command(TemporaryFolder data)
    {
        var program = Repository.PathOf("artifacts/game/chalkline");
        if (!File.Exists(program))
            throw new InvalidOperationException(
                $"{program} is missing. Building the tests builds it, and so does ./run.sh --build-only."
            );
        var start = OnVirtualScreen(program, ["--data-dir", data.Path]);
        start.WorkingDirectory = data.Path;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        return start;
    }

    /// <summary>A start that <see cref="VirtualScreen.Start"/> puts on the virtual screen unless it is given a DISPLAY.</summary>
    public static ProcessStartInfo OnVirtualScreen(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        return start;
    }

    public static string Xdotool(string commands)
    {
        var (exitCode, output, errors) = TryXdotool(commands);
        Assert.True(exitCode == 0, $"xdotool {commands}: {errors}");
        return output;
    }

    public void WaitUntil(Func<bool> condition, string what) => WaitUntil(condition, () => what);

    /// <summary>Waits until the condition holds, and fails at once where the game has ended without it.</summary>
    /// <param name="what">Asked only when the wait fails, so that it can say how things stand.</param>
    public void WaitUntil(Func<bool> condition, Func<string> what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (Process.HasExited)
            {
                // This waits for the rest of the log as well.
                Process.WaitForExit();
                if (condition())
                    return;
                Assert.Fail(
                    $"The game ended with {ExitStatus} while this waited for {what()}. Log:\n{LogText}"
                );
            }
            if (watch.Elapsed >= Patience)
                Assert.Fail($"Still waiting for {what()}. Log:\n{LogText}");
        }
    }

    public void WaitForLog(string ending) =>
        WaitUntil(() => _log.Any(line => line.EndsWith(ending, StringComparison.Ordinal)), ending);

    /// <summary>Waits until the point, in fractions of the picture from its top left, shows the colour.</summary>
    public void WaitForColor(Color color, Vector2 at) =>
        WaitUntil(() => Screenshot().At(Picture.PointAt(at)).IsNear(color), $"{color} at {at}");

    public void Click(Vector2 at) => Xdotool($"{MoveTo(at)} click 1");

    public void Press(Vector2 at) => Xdotool($"{MoveTo(at)} mousedown 1 sleep 0.15");

    /// <summary>Draws the first level's solution, and waits for the result panel.</summary>
    public void WinFirstLevel()
    {
        // Each point is held for longer than a step needs, for the sake of a busy machine.
        var stroke = TestGame.SolutionOf(TestGame.ShippedLevels[0]).Single();
        Press(stroke[0]);
        Xdotool($"{string.Concat(stroke.Skip(1).Select(point => $"{MoveTo(point)} sleep 0.1 "))} mouseup 1");
        WaitForLog("LevelCompleted 1");
        WaitForColor(Palette.Sun, OkButton with { X = 0.3f });
    }

    /// <summary>What the window shows, with y counted from its top. Waits while the window can't be pictured yet.</summary>
    public Texture Screenshot()
    {
        Texture? shot = null;
        var said = "";
        WaitUntil(
            () => (shot = TryScreenshot(out said)) is not null,
            () => $"a picture of the window ({said})"
        );
        return shot!;
    }

    /// <summary>
    /// Null where the X server has no picture to give, as for a window that is not viewable, with what xwd said.
    /// </summary>
    private Texture? TryScreenshot(out string said)
    {
        using var tool = VirtualScreen.Start(OnVirtualScreen("xwd", ["-silent", "-nobdrs", "-id", Window]));
        var errors = tool.StandardError.ReadToEndAsync();
        using var dump = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(dump);
        tool.WaitForExit();
        said = errors.Result.Trim() is { Length: > 0 } text ? text : $"exit code {tool.ExitCode}";

        // An X window dump: a header of big-endian words, a colour table, then rows of blue, green, red and a spare byte.
        var bytes = dump.ToArray();
        if (
            tool.ExitCode != 0
            || bytes.Length < 100
            || bytes.Length < Word(0) + Word(19) * 12 + Word(5) * Word(12)
        )
            return null;

        var (shot, first, stride) = (new Texture(Word(4), Word(5)), Word(0) + Word(19) * 12, Word(12));
        for (var y = 0; y < shot.Height; y++)
        {
            for (var (x, at) = (0, first + y * stride); x < shot.Width; x++, at += Word(11) / 8)
                shot.SetPixel(x, y, Color.FromBytes(bytes[at + 2], bytes[at + 1], bytes[at]));
        }
        return shot;

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(index * 4));
    }

    /// <summary>Closes the window as its close button would.</summary>
    public void Close()
    {
        Xdotool($"windowactivate --sync {Window} key alt+F4");
        ShouldExitCleanly();
    }

    public void ShouldExitCleanly()
    {
        WaitUntil(() => Process.HasExited, "the exit");
        Process.WaitForExit();
        Assert.Equal(0, Process.ExitCode);
        Assert.DoesNotContain(_log, line => line.Contains(" Error ", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        Xdotool("mouseup 1");
    }

    /// <summary>How the game ended: its exit status, and the signal that such a status stands for.</summary>
    private string ExitStatus =>
        Process.ExitCode > 128
            ? $"exit status {Process.ExitCode} (signal {Process.ExitCode - 128})"
            : $"exit status {Process.ExitCode}";

    private string LogText => string.Join('\n', _log);

    private static (int ExitCode, string Output, string Errors) TryXdotool(string commands) =>
        VirtualScreen.Run(
            OnVirtualScreen("xdotool", commands.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
            Patience
        );

    /// <summary>Waits until the game shows its window.</summary>
    private string FindWindow()
    {
        var found = "";
        WaitUntil(
            () =>
                TryXdotool($"search --onlyvisible --pid {Process.Id}") is (0, var output, _)
                && (found = output.Trim()).Length > 0,
            "the window"
        );
        return found;
    }

    private string MoveTo(Vector2 at)
    {
        var pixel = Vector2.Round(Picture.PointAt(at));
        return Invariant($"mousemove --window {Window} {pixel.X} {pixel.Y}");
    }

    /// <summary>The game's colours by which a test knows what is on the screen.</summary>
    public static class Palette
    {
        public static readonly Color Sun = Color.FromBytes(0xff, 0xd2, 0x30);
        public static readonly Color Paper = Color.FromBytes(0xff, 0xfa, 0xf0);
        public static readonly Color Ink = Color.FromBytes(0x1d, 0x2b, 0x53);
        public static readonly Color Coral = Color.FromBytes(0xff, 0x6b, 0x5e);
        public static readonly Color Verge = Color.FromBytes(0x55, 0xab, 0x44);
    }
}
