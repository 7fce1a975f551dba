using System.Globalization;
using Project.Game;
using Project.Game.Unit;
using Xunit.Abstractions;

namespace Chalkline.Tests;

public class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>The environment variable that sets the number of random frames, for a longer run than the usual.</summary>
    private const string LengthVariable = "CHALKLINE_RANDOM_FRAMES";

    private const int UsualFrames = 15_000;
    private const int FramesARound = 600;

    [Fact]
    public void After_any_random_play_nothing_has_failed_and_the_level_can_still_be_won()
    {
        var frames = Environment.GetEnvironmentVariable(LengthVariable) is { } length
            ? int.Parse(length, CultureInfo.InvariantCulture)
            : UsualFrames;
        using var game = new TestGame();
        game.RunUntilPlaying();
        var player = new RandomPlayer(game, seed: 1);
        List<string> won = [];

        // From the second round on, the player begins at the result panel, and so also disturbs the change of level.
        while (player.Frames < frames)
        {
            player.Play(FramesARound);
            ReturnToPlay(game);
            var level = game.Scene.Stage.MasterData!.PrefabName;
            var moment = $"in {level}, after {player.Frames} random frames";

            WipeLines(game);
            game.Replay(TestGame.SolutionOf(level));

            Assert.True(game.TryRunUntil(() => game.State == GameState.Result), $"No win {moment}.");
            Assert.True(
                game.TakeErrors() is var errors && errors is [],
                $"Errors {moment}:\n{string.Join('\n', errors)}"
            );
            won.Add(level);
        }
        output.WriteLine(
            $"{player.Frames} random frames, {won.Count} wins, {won.Distinct().Count()} levels."
        );
    }

    /// <summary>Closes an open dialog, and goes on from a level that is already won.</summary>
    private static void ReturnToPlay(TestGame game)
    {
        game.CloseAnyDialog();
        if (Application.IsQuitting)
            game.Relaunch();

        if (game.Scene.Stage.PlayerUnits.Any(runner => runner.State == UnitState.Goal))
        {
            game.RunUntil(() => game.State == GameState.Result);
            game.RunFor(0.5);
            game.GoOn();
        }
    }

    /// <summary>A solution counts on the runners that it doesn't draw to stand still.</summary>
    private static void WipeLines(TestGame game)
    {
        foreach (var runner in game.Scene.Stage.PlayerUnits.Where(unit => unit.Type == PlayerUnitType.Draw))
            game.Draw(runner);
    }
}
