/*
 * Drives the game through scripted input and prints frame times, allocations, level change times
 * and memory. Run opens the window and calls the steps in a fixed order: OpenLevel picks the
 * level, TimeFrames plays it to the goal, then come the dialog and the level changes. Each step
 * goes on from the state in which the one before left the game. Frames are run and measured by
 * RunFrame, while Click and Stroke post their events to the BenchHost that the game reads from.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Chalkline.Desktop;
using Project.Common;
using Project.Game;
using Project.Game.Unit;

namespace Chalkline.Bench;

/// <summary>Plays the game in its real window at 60 frames a second, and times it.</summary>
internal sealed class PlayBench(BenchHost host, Runtime runtime)
{
    /// <summary>
    /// At least 120, for the slice of changes 61 to 120.
    /// </summary>
    private const int LevelChanges = 300;
    /// <summary>
    /// TimeFrames also divides by this to find where the second try begins.
    /// </summary>
    private const int Tries = 4;

    private static readonly Vector2 OkButton = new(0.5f, 0.75f);
    private static readonly Vector2 SettingsButton = new(0.92f, 0.05f);

    private readonly FramePacer _pacer = new();

    /// <summary>
    /// Looked up afresh on each use, because loading a scene puts a new instance in place. Waiting
    /// code compares it with the old one.
    /// </summary>
    private static GameSceneManager Game => GameSceneManager.Instance;

    /// <param name="level">The object name of the level to time; by default the one with the most runners.</param>
    public static void Run(string? level)
    {
        var data = Directory.CreateTempSubdirectory("chalkline-bench-");
        var settings = SettingsFile.Read("artifacts/game/settings.json");
        Log.Written += entry => Console.Error.Write(entry.Level == LogLevel.Info ? "" : $"{entry.Message}\n");
        var (content, font) = (Path.GetFullPath("content"), SettingsFile.FindFont(settings));
        var rehearsal = Rehearsal.Begin(content, font);
        // The block closes the runtime, then the desktop, before the data folder is deleted.
        using (var desktop = new DesktopHost(new LaunchOptions(data.FullName, BenchHost.Size), content, font))
        {
            var host = new BenchHost(desktop);
            using var runtime = desktop.Open(after: rehearsal, () => GameSetup.Start(host, settings));
            var bench = new PlayBench(host, runtime);
            bench.OpenLevel(level);
            bench.TimeFrames();
            bench.TimeDialogs();
            bench.TimeLevelChanges();
        }
        data.Delete(recursive: true);
    }

    private void OpenLevel(string? name)
    {
        RunUntil(() => Game.State == GameState.Play);
        var rows = Director.Instance.MasterData.Stage.GetAllData();
        // Splitting gives one piece more than there are matches, which doesn't change which level
        // has the most. A given name must match exactly one row, or Single throws.
        var row = name is null
            ? rows.MaxBy(row =>
                File.ReadAllText($"content/Stages/{row.PrefabName}.prefab.json").Split("\"Runners/").Length
            )!
            : rows.Single(row => row.PrefabName == name);

        var first = Game;
        Director.Instance.SaveData.Game.Data.SetStage(row.Id);
        GameSceneManager.LoadScene();
        // The old game is in Play already, so the state alone would end the wait at once.
        RunUntil(() => Game != first && Game.State == GameState.Play);
        Console.WriteLine(
            $"Level {row.Id}, {row.PrefabName}: {Game.Stage.PlayerUnits.Length + Game.Stage.RivalUnits.Length} runners"
        );
        RunFrames(30);
    }

    /// <summary>Runs the player's runners into the rivals several times, then wins with the level's solution.</summary>
    private void TimeFrames()
    {
        var standing = RunFrames(60);
        var tries = new List<Frame>();
        for (var i = 0; i < Tries; i++)
        {
            // Each stroke starts at a marker and passes the rivals in order of Z. The frames run
            // while drawing it are not kept in tries.
            foreach (
                var marker in Game.Stage.SceneObject.GetAllInChildren<Project.Game.Draw.DrawStartPoint>()
            )
                Stroke([
                    .. Game
                        .Stage.RivalUnits.Select(rival => rival.Transform.Position)
                        .OrderBy(at => at.Z)
                        .Prepend(marker.Transform.Position)
                        .Select(ToFractions),
                ]);
            tries.AddRange(RunFrames(240));
        }

        // Some runner must fall during the tries, since Max and Percentile throw on an empty list.
        var falling = tries.FindAll(frame => frame.Fallen > 0);
        // Skips 240 of the 960 frames, which is the whole first try, so that what is allocated
        // once on first use doesn't count.
        var running = tries.Skip(tries.Count / Tries).Where(frame => frame.Fallen == 0);
        Figures.Print(
            $"Frame with ragdolls ({falling.Max(frame => frame.Fallen)} at most), median",
            falling.Select(frame => frame.Total).Median(),
            "ms",
            8
        );
        Figures.Print("  99th percentile", falling.Select(frame => frame.Total).Percentile(99), "ms", 16.7);
        Figures.Print("  not drawing, median", falling.Select(frame => frame.NotDrawing).Median(), "ms", 1);
        Figures.Print(
            "  not drawing, 99th percentile",
            falling.Select(frame => frame.NotDrawing).Percentile(99),
            "ms",
            1
        );
        // The list is in order of play, so these are the first 30 frames with a fallen runner.
        Figures.Print(
            "Longest frame of the first tackle",
            falling.Take(30).Max(frame => frame.Total),
            "ms",
            16.7
        );
        Figures.Print(
            "Allocated in frames of standing or running",
            standing.Concat(running).Sum(frame => frame.Allocated),
            "bytes",
            0
        );

        // A stroke in the file is an array of x, y pairs, in the fractions that Stroke takes.
        foreach (
            var stroke in JsonNode.Parse(
                File.ReadAllText($"tests/solutions/{Game.Stage.MasterData!.PrefabName}.json")
            )!["strokes"]!.AsArray()
        )
            Stroke([.. stroke!.AsArray().Select(point => new Vector2((float)point![0]!, (float)point[1]!))]);
        RunUntil(() => Array.Exists(Game.Stage.PlayerUnits, runner => runner.State == UnitState.Goal));
        var goal = RunFrames(180);
        Figures.Print("Frame of the goal view, median", goal.Select(frame => frame.Total).Median(), "ms");
        Figures.Print(
            "Longest frame of the first goal and sound",
            goal.Max(frame => frame.Total),
            "ms",
            16.7
        );
    }

    private void TimeDialogs()
    {
        // Click runs no frame itself, so the one that takes the press is among the 40 measured.
        Click(SettingsButton);
        Figures.Print(
            "Longest frame of the first dialog",
            RunFrames(40).Max(frame => frame.Total),
            "ms",
            16.7
        );
        host.Post(HostEventKind.Back);
        RunFrames(30);
    }

    private void TimeLevelChanges()
    {
        var changes = new List<(double Milliseconds, double Memory)>();
        while (changes.Count < LevelChanges)
        {
            var level = Game;
            level.GameOver();
            RunFrames(3);

            // Starts at the click, after the three frames that follow the game over. The pacer's
            // waits are part of the time.
            var watch = Stopwatch.StartNew();
            Click(OkButton);
            RunUntil(() => Game != level && Game.State == GameState.Play);
            changes.Add((watch.Elapsed.TotalMilliseconds, Figures.Memory(Environment.ProcessId, "VmRSS")));
        }

        var peak = Figures.Memory(Environment.ProcessId, "VmHWM");
        Figures.Print(
            "OK to the next level on the screen, median",
            changes.Select(change => change.Milliseconds).Median(),
            "ms",
            100
        );
        Figures.Print("  longest", changes.Max(change => change.Milliseconds), "ms", 100);
        // Set beside the last 60 changes, this shows whether memory goes on growing with play.
        Figures.Print(
            "Memory over level changes 61 to 120, median",
            changes[60..120].Select(change => change.Memory).Median(),
            "MiB"
        );
        Figures.Print(
            "Memory over the last 60 level changes, median",
            changes[^60..].Select(change => change.Memory).Median(),
            "MiB"
        );
        Figures.Print("Peak memory of all this play", peak, "MiB");
        Figures.Print(
            "  against the bare window",
            peak / LaunchBench.LaunchBareWindow().Memory,
            "times",
            1.6
        );
    }

    private static Vector2 ToFractions(Vector3 point)
    {
        // The screen's Y grows upwards and the fractions' downwards: 0.3 from the bottom becomes
        // 0.7. Post turns it back.
        var fractions = Game.CameraController.MainCamera.WorldToScreenPoint(point).AsVector2() / Screen.Size;
        return fractions with { Y = 1 - fractions.Y };
    }

    private void Click(Vector2 at)
    {
        host.Post(HostEventKind.PointerDown, at);
        host.Post(HostEventKind.PointerUp, at);
    }

    private void Stroke(Vector2[] points)
    {
        // Three frames pass after each event, so that the game meets the points one by one; a
        // stroke of 4 points takes 15 frames. An empty array throws at the release.
        foreach (var (index, point) in points.Index())
        {
            host.Post(index == 0 ? HostEventKind.PointerDown : HostEventKind.PointerMove, point);
            RunFrames(3);
        }
        host.Post(HostEventKind.PointerUp, points[^1]);
        RunFrames(3);
    }

    private void RunUntil(Func<bool> condition)
    {
        // The condition is tested first, so no frame runs if it holds already. The limit is some
        // 33 seconds at 60 frames a second.
        for (var frames = 0; !condition(); frames++)
            _ = frames < 2000 ? RunFrame() : throw new TimeoutException("The game did not get there.");
    }

    /// <summary>
    /// The list grows between frames, outside the span in which RunFrame counts allocations.
    /// </summary>
    private List<Frame> RunFrames(int count) => [.. Enumerable.Range(0, count).Select(_ => RunFrame())];

    private Frame RunFrame()
    {
        // Waits before the readings, so that the pause isn't timed.
        _pacer.WaitForNextFrame();
        var (allocatedBefore, beganAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        runtime.RunFrame();
        var (total, allocated) = (
            Stopwatch.GetElapsedTime(beganAt),
            GC.GetAllocatedBytesForCurrentThread() - allocatedBefore
        );

        // From the frame's start to its first pass; work done between later passes counts as
        // drawing.
        var notDrawing = Stopwatch.GetElapsedTime(beganAt, host.DrawingBeganAt);
        // Without a stage, the null array becomes an empty span and counts 0.
        var fallen = CountFallen(Game.Stage?.PlayerUnits) + CountFallen(Game.Stage?.RivalUnits);
        return new Frame(total.TotalMilliseconds, notDrawing.TotalMilliseconds, allocated, fallen);
    }

    // It makes no garbage, which would be collected in the game's frames and counted as the game's memory.
    private static int CountFallen(ReadOnlySpan<UnitBase> runners)
    {
        var count = 0;
        foreach (var runner in runners)
            count += runner.State == UnitState.Death ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Times are in milliseconds, Allocated in bytes of the thread that runs the frame.
    /// </summary>
    private readonly record struct Frame(double Total, double NotDrawing, long Allocated, int Fallen);
}
