/*
 * Plays the real game in a process of its own, with xdotool as mouse and keyboard and with
 * screenshots, log lines and files as evidence. Launch hands a game over once level 1 is both
 * logged and drawn; a test then clicks, waits for a colour or a log line, and ends the game. The
 * data folder belongs to the test instance, which xUnit creates anew for each test case, so a
 * second launch within a test finds what the first one saved.
 */
using System.Diagnostics;
using static Chalkline.Tests.RealGame;

namespace Chalkline.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Such points are shares of the picture's width and height, whereas points on a screenshot are
    /// pixels: (0.305, 0.05) of 540 by 960 is about (165, 48).
    /// </summary>
    private static readonly Vector2 BesidePitch = new(0.5f, 0.985f);
    private static readonly Vector2 QuitButton = new(0.56f, 0.585f);
    private static readonly Vector2 Marker = TestGame.SolutionOf("FirstSteps")[0][0];

    private readonly TemporaryFolder _data = new();

    [Fact]
    public void Level_1_is_won_with_the_pointer_and_the_next_launch_opens_level_2()
    {
        using (var game = Launch())
        {
            Assert.Equal("Chalkline", Xdotool($"getwindowname {game.Window}").Trim());
            var shot = game.Screenshot();
            Assert.Equal(new Vector2(540, 960), shot.Size);
            shot.ShouldShow(Palette.Ink, new Vector2(165, 48));
            Assert.True(
                shot.Count(color => color == Color.White, new Rect(190, 30, 160, 40)) > 500,
                "The level's label is missing."
            );

            game.WinFirstLevel();
            game.Click(OkButton);
            game.WaitForLog("LevelStarted 2");
            // This has to be asked before Close, because the entries under /proc vanish with the
            // process.
            Assert.Empty(NetworkSocketsOf(game.Process));
            game.Close();
        }

        // Launch cannot be used here: it waits for level 1, and the win saved in the shared folder
        // makes this game open level 2.
        using var again = new RealGame(_data);
        again.WaitForLog("LevelStarted 2");
    }

    [Fact]
    public void Thirty_instant_clicks_all_arrive()
    {
        var (toggle, leftOfToggle) = (new Vector2(0.75f, 0.6125f), new Vector2(0.685f, 0.6125f));
        using var game = Launch();
        OpenSettings(game);

        // Odd clicks must turn the spot to Paper and even ones back to blue. Waiting after each
        // click keeps a lost one from being covered up by the next.
        for (var click = 1; click <= 30; click++)
        {
            game.Click(toggle);
            game.WaitForColor(
                click % 2 == 1 ? Palette.Paper : Color.FromBytes(0x2f, 0x8f, 0xe8),
                leftOfToggle
            );
        }
    }

    [Theory]
    [InlineData("key Escape")]
    [InlineData("click 8")]
    public void The_back_key_asks_whether_to_quit_and_Quit_ends_the_game(string backKey)
    {
        using var game = Launch();
        game.Click(BesidePitch);

        Xdotool(backKey);
        game.WaitForColor(Palette.Coral, QuitButton);
        game.WaitUntil(() => ClickedAway(game), "Quit to be taken");

        game.ShouldExitCleanly();

        // The dialog shows a moment before it takes input.
        static bool ClickedAway(RealGame game)
        {
            // WaitUntil repeats this, so a click that comes too early is followed by another one
            // unless the game exits within two seconds.
            game.Click(QuitButton);
            return game.Process.WaitForExit(2000);
        }
    }

    [Fact]
    public void A_window_resized_in_the_middle_of_a_stroke_keeps_the_pictures_shape_and_the_pointer_follows()
    {
        using var game = Launch();
        game.Press(Marker);

        // The button is released after the resize, so the stroke that Press began is still open
        // while the window changes.
        Xdotool($"windowsize --sync {game.Window} 900 640 mouseup 1");
        // The height of 640 allows a width of 640 * 540 / 960 = 360, which leaves (900 - 360) / 2
        // = 270 on either side. Later points have to be looked up within this rectangle.
        game.Picture = new Rect(270, 0, 360, 640);
        // The exact count also demands that no pixel of the picture itself is pure black.
        game.WaitUntil(
            () => game.Screenshot().Count(color => color == Color.Black) == 2 * 270 * 640,
            "the black margins"
        );
        game.WaitForColor(Palette.Ink, new Vector2(0.305f, 0.05f));

        game.WinFirstLevel();
    }

    [Fact]
    public void Minimised_in_the_middle_of_a_stroke_the_game_sleeps_and_can_be_played_afterwards()
    {
        using var game = Launch();
        game.Press(Marker);

        Xdotool($"windowminimize --sync {game.Window} mouseup 1");
        game.WaitUntil(() => IsAsleep(game.Process), "the game to fall asleep");

        // The search blocks until the process has a visible window again, so the colour is not
        // looked for on a window that is still hidden.
        Xdotool($"windowactivate --sync {game.Window} search --sync --onlyvisible --pid {game.Process.Id}");
        game.WaitForColor(Palette.Verge, BesidePitch);
        game.WinFirstLevel();

        static bool IsAsleep(Process process)
        {
            // Refresh drops what the Process object has cached, so that both readings are new.
            // Asleep means less than 30 ms of processor time in 500 ms, or 6 % of one core.
            process.Refresh();
            var before = process.TotalProcessorTime;
            Thread.Sleep(500);
            process.Refresh();
            return process.TotalProcessorTime - before < TimeSpan.FromMilliseconds(30);
        }
    }

    [Fact]
    public void Losing_the_focus_in_the_middle_of_a_stroke_leaves_the_game_playable()
    {
        // The second game needs a folder of its own to start at level 1 without touching this
        // test's data. Disposal runs in reverse order, so its folder outlives its process.
        using var otherData = new TemporaryFolder();
        using var other = new RealGame(otherData, start => start.ArgumentList.Add("--size=100x100"));
        other.WaitForLog("LevelStarted 1");
        using var game = Launch();
        game.Press(Marker);

        // The button goes up while the other window has the focus.
        Xdotool(
            $"windowactivate --sync {other.Window} sleep 0.2 mouseup 1 windowactivate --sync {game.Window}"
        );

        game.WinFirstLevel();
    }

    [Fact]
    public void Without_an_audio_device_the_game_plays_silently()
    {
        // No SDL driver has this name, so opening the audio device fails.
        using var game = Launch(start => start.Environment["SDL_AUDIO_DRIVER"] = "none-such");

        OpenSettings(game);

        game.Close();
    }

    [Fact]
    public void A_log_that_goes_to_a_full_disk_does_not_end_the_game()
    {
        // Launch would wait for a log line that cannot arrive here, so the first picture alone
        // shows that the game has started.
        using var game = new RealGame(
            _data,
            start =>
            {
                // The command becomes sh -c script game arguments, in which $0 is the game and $@
                // its arguments. FileName must be read before it is overwritten. With exec the
                // game takes over the shell's process, and each write to /dev/full fails as on a
                // full disk.
                start.ArgumentList.Insert(0, "-c");
                start.ArgumentList.Insert(1, """exec "$0" "$@" 2>/dev/full""");
                start.ArgumentList.Insert(2, start.FileName);
                start.FileName = "sh";

                // The lack of sound is logged before the first picture.
                start.Environment["SDL_AUDIO_DRIVER"] = "none-such";
            }
        );

        game.WaitForColor(Palette.Verge, BesidePitch);

        game.Close();
    }

    [Fact]
    public void A_pipe_in_place_of_the_settings_file_does_not_hold_the_game_up()
    {
        // Opening a pipe for reading blocks until somebody writes to it, so a game that simply
        // opened this file would never reach level 1 and Launch would fail.
        using (var mkfifo = Process.Start("mkfifo", [_data["Settings_Data.melko"]]))
            mkfifo.WaitForExit();

        using var game = Launch();
        game.WaitForLog("It is kept aside at the next save.");

        game.Close();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_click_and_the_success_sound_are_heard_unless_the_volume_is_0(bool turnsVolumeDown)
    {
        if (turnsVolumeDown)
            File.WriteAllText(
                _data["Settings_Data.melko"],
                """{"target":[{"tag":"VolumeSE","data":"{\"target\":[0]}"}]}"""
            );
        using var game = Launch(start =>
        {
            // SDL's disk driver writes the mixed sound to a file instead of a device. The fixed
            // format lets the test read that file as plain 16-bit stereo samples.
            start.Environment["SDL_AUDIO_DRIVER"] = "disk";
            start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = _data["heard.raw"];
            (
                start.Environment["SDL_AUDIO_FORMAT"],
                start.Environment["SDL_AUDIO_CHANNELS"],
                start.Environment["SDL_AUDIO_FREQUENCY"]
            ) = ("S16LE", "2", "44100");
        });

        game.WinFirstLevel();
        // Two seconds are 2 * 44100 frames of 2 channels with 2 bytes each, or 352800 bytes. The
        // file grows during silence too, so its length serves as a clock.
        var twoSecondsOn = new FileInfo(_data["heard.raw"]).Length + 2 * 44100 * 2 * sizeof(short);
        game.WaitUntil(
            () => new FileInfo(_data["heard.raw"]).Length > twoSecondsOn,
            "the success sound to end"
        );
        OpenSettings(game);
        game.Close();

        // Left and right samples alternate, and the left ones suffice.
        var heard = Samples(_data["heard.raw"]).Chunk(2).Select(leftAndRight => leftAndRight[0]).ToArray();
        if (turnsVolumeDown)
        {
            // Distinct leaves a single value to check when the recording is silent.
            Assert.All(heard.Distinct(), sample => Assert.Equal(0, sample));
            return;
        }
        Assert.True(Holds(heard, "Success", from: 25000), "The success sound is missing.");
        Assert.True(Holds(heard, "Click", from: 200), "The click is missing.");
        // The peak must be clearly audible yet stay below the 16-bit limit of 32767. The cast
        // matters because Math.Abs throws for the smallest short.
        Assert.InRange(heard.Max(sample => Math.Abs((int)sample)), 5000, 30000);
    }

    public void Dispose() => _data.Dispose();

    private RealGame Launch(Action<ProcessStartInfo>? prepare = null)
    {
        var game = new RealGame(_data, prepare);
        try
        {
            game.WaitForLog("LevelStarted 1");
            game.WaitForColor(Palette.Verge, BesidePitch);
            return game;
        }
        catch
        {
            // The caller's using has not received the game yet, so a failed wait would otherwise
            // leave the process running.
            game.Dispose();
            throw;
        }
    }

    private static void OpenSettings(RealGame game)
    {
        game.Click(SettingsButton);
        // The panel has to be seen first, since two equal screenshots could also be taken before
        // it begins to move.
        game.WaitForColor(Palette.Paper, new Vector2(0.5f, 0.67f));

        // Input comes back when the panel has stopped moving.
        game.WaitUntil(
            () => game.Screenshot().Pixels.SequenceEqual(game.Screenshot().Pixels),
            "the dialog to rest"
        );
        Thread.Sleep(200);
    }

    private static short[] Samples(string file) =>
        [
            .. File.ReadAllBytes(file)
                .Chunk(2)
                .Where(pair => pair.Length == 2)
                .Select(pair => BitConverter.ToInt16(pair)),
        ];

    /// <summary>Whether a loud stretch of the shipped sound is in the recording.</summary>
    private static bool Holds(short[] heard, string sound, int from)
    {
        // The file's header is read as samples too, so the start index counts from the beginning
        // of the file. The sound must be at least 300 samples longer than that index.
        var stretch = Samples(Repository.PathOf($"content/Sounds/{sound}.wav"))[from..(from + 300)];
        // Tries the stretch at one position after another and allows each sample to be off by 4.
        // This needs a mono sound at the recording's rate that is played at nearly its full level.
        return Enumerable
            .Range(0, heard.Length - stretch.Length)
            .Any(at => stretch.Index().All(sample => Math.Abs(heard[at + sample.Index] - sample.Item) <= 4));
    }

    private static IEnumerable<string> NetworkSocketsOf(Process process)
    {
        // An open socket's descriptor links to a name such as socket:[12345], where the number is
        // its inode.
        var open = Directory
            .GetFiles($"/proc/{process.Id}/fd")
            .Select(descriptor => new FileInfo(descriptor).LinkTarget);
        // These tables cover the whole network namespace, with the inode in column 9, so they are
        // matched against the process's own descriptors. Local sockets, such as one to the
        // display, are not listed in them. A table may be missing, for example without IPv6.
        var onNetwork = new[] { "tcp", "tcp6", "udp", "udp6" }
            .Select(protocol => $"/proc/{process.Id}/net/{protocol}")
            .Where(File.Exists)
            .SelectMany(table => File.ReadLines(table).Skip(1))
            .Select(row => $"socket:[{row.Split(' ', StringSplitOptions.RemoveEmptyEntries)[9]}]");
        return onNetwork.Intersect(open)!;
    }
}
