/*
 * Plays the shipped levels with their stored solutions to show that they can be won, and that the
 * win depends neither on the frame rate nor on a perfectly steady finger or quick strokes. The
 * theories take their levels from TestGame.ShippedLevels, so a level added there is tested without
 * a change here. Most tests start a level, replay strokes and ask Scores, which runs the game
 * until a player's runner reaches the Goal state or ten seconds have passed. One test plays
 * nothing and compares the enciphered stage list with its readable source.
 */
using System.Text.Json.Nodes;
using Chalkline.Desktop;
using MyLib.Utility;
using Project.Game;
using Project.Game.Unit;

namespace Chalkline.Tests;

/// <summary>Every level of the stage list, played through the pointer with its strokes from tests/solutions.</summary>
public sealed class ShippedLevelTests
{
    // In seconds; no play lasts as long.
    private const double WholePlay = 10;

    // How far a finger strays, as a share of the window's width.
    private const float Unsteadiness = 0.01f;

    public static TheoryData<string> Levels => [.. TestGame.ShippedLevels];
    public static TheoryData<string> LevelsFromTheThird => [.. TestGame.ShippedLevels.Skip(2)];

    public static TheoryData<string> LevelsOfSeveralStrokes =>
        [.. TestGame.ShippedLevels.Where(level => TestGame.SolutionOf(level).Length > 1)];

    [Fact]
    public void The_enciphered_stage_list_matches_its_source()
    {
        var key = SettingsFile.Read(Repository.PathOf("src/desktop/settings.json"))[AesText.KeySetting];
        var source = File.ReadAllText(Repository.PathOf("content/MasterData/StageData.json"));
        var shipped = File.ReadAllText(Repository.PathOf("content/MasterData/StageData.txt"));

        // Parsing and writing the source again drops its line breaks and indents, so its layout is
        // free. The order of its properties still counts, since the texts are compared.
        Assert.Equal(JsonNode.Parse(source)!.ToJsonString(), AesText.Decrypt(shipped, key));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Its_solution_wins_a_level_in_the_same_way_at_any_frame_rate(string level)
    {
        var expected = RunnersAfterTheWin(level, framesPerSecond: 60);

        Assert.Equal(expected, RunnersAfterTheWin(level, framesPerSecond: 30));
        Assert.Equal(expected, RunnersAfterTheWin(level, framesPerSecond: 144));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void An_unsteady_finger_wins_nine_tries_in_ten(string level)
    {
        // Seeds make each try repeatable: a seed named in the failure message loses again when it
        // is run alone.
        var lostSeeds = Enumerable.Range(1, 10).Where(seed => !WinsUnsteadily(level, seed)).ToArray();

        Assert.True(lostSeeds.Length <= 1, $"Lost with the seeds {string.Join(", ", lostSeeds)}.");
    }

    [Theory]
    [MemberData(nameof(LevelsOfSeveralStrokes))]
    public void The_last_stroke_wins_however_long_the_pauses_before_it(string level)
    {
        var strokes = TestGame.SolutionOf(level);

        // The shorter ones break in on runners who are running or falling, and on a ball in the air.
        foreach (var pause in new[] { 0.3, 1.2, 2, WholePlay })
        {
            using var game = TestGame.AtLevel(level);
            game.Replay(strokes[..^1], pause);
            // Replay is given only the strokes before the last, so the wait ahead of the last one
            // is added here. It also gives those earlier strokes time to score, which would make
            // the last one needless.
            game.RunFor(pause);
            Assert.False(HasScored(game), $"Won before the last stroke, with pauses of {pause} s.");

            game.Replay(strokes[^1..]);
            Assert.True(Scores(game), $"Lost with pauses of {pause} s.");
        }
    }

    [Theory]
    [MemberData(nameof(LevelsFromTheThird))]
    public void Straight_ahead_does_not_win(string level)
    {
        using var game = TestGame.AtLevel(level);

        foreach (var runner in game.Scene.Stage.PlayerUnits.Where(unit => unit.Type == PlayerUnitType.Draw))
        {
            game.Draw(runner, game.GoalLine with { X = game.MarkerOf(runner).Transform.Position.X });
            // Without this check, a stroke that missed its marker would leave the runner standing
            // and let the test pass for the wrong reason.
            Assert.Equal(UnitState.Move, runner.State);
        }

        Assert.False(Scores(game));
    }

    [Fact]
    public void The_stroke_that_the_first_level_shows_wins_it()
    {
        using var game = TestGame.AtLevel(TestGame.ShippedLevels[0]);
        var hand = game.MarkerOf(game.Player).Transform.Find("Lesson/Hand")!;
        var shown = new List<Vector3>();

        // The hand comes down on the marker before it draws.
        game.RunUntil(() => Vector3.Distance(hand.Position, game.Player.Transform.Position) < 0.2f);
        // The condition also records: each time it is asked, it adds the hand's place, until the
        // hand reaches the goal line. The list then serves as the stroke.
        game.RunUntil(() =>
        {
            shown.Add(hand.Position);
            return hand.Position.Z >= game.GoalLine.Z;
        });
        game.Draw(game.Player, [.. shown]);

        Assert.True(Scores(game));
    }

    /// <summary>Everyone stops on the step of the goal, so where they stand tells how the play went.</summary>
    private static (UnitState State, Vector3 Place)[] RunnersAfterTheWin(string level, int framesPerSecond)
    {
        // The frame time is set in the setup callback, so the level is also started at this rate
        // and not only played at it.
        using var game = TestGame.AtLevel(level, engine => engine.FrameTime = 1.0 / framesPerSecond);
        game.Replay(TestGame.SolutionOf(level));
        game.RunUntil(() => game.State == GameState.Result, WholePlay);

        UnitBase[] runners = [.. game.Scene.Stage.PlayerUnits, .. game.Scene.Stage.RivalUnits];
        return [.. runners.Select(runner => (runner.State, runner.Transform.Position))];
    }

    private static bool WinsUnsteadily(string level, int seed)
    {
        using var game = TestGame.AtLevel(level);
        // The game's random numbers and the finger's come from separate generators with the same
        // seed. However many numbers the game draws, the slips stay the same.
        RandomGenerator.Global.Seed(seed);
        var finger = new RandomGenerator((ulong)seed);
        var reach = Unsteadiness * game.Host.Width;

        foreach (var stroke in TestGame.SolutionOf(level))
            game.Stroke([.. stroke.Select(point => game.FromFractions(point) + Slip())]);
        return Scores(game);

        // Called anew for each point, so that the stroke trembles instead of shifting as a whole.
        // Both directions use the share of the width: a window 1000 wide gives slips of up to 10
        // each way.
        Vector2 Slip() => new(finger.Range(-reach, reach), finger.Range(-reach, reach));
    }

    private static bool Scores(TestGame game) => game.TryRunUntil(() => HasScored(game), WholePlay);

    private static bool HasScored(TestGame game) =>
        game.Scene.Stage.PlayerUnits.Any(runner => runner.State == UnitState.Goal);
}
