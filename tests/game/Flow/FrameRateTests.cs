/*
 * Checks that one stroke on the level TestTackle leads to the same play at 30, 60 and 144 frames a
 * second. A test case plays the stroke once per rate, in a new game each time, while a script in
 * the scene notes changes of state and catches of the ball with their physics step and place. The
 * notes at 30 must tell the expected story, and the other lists must equal them without any
 * tolerance.
 */
using Project.Game;
using Project.Game.Unit;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class FrameRateTests
{
    [Theory]
    [InlineData(0, "Player Death, Rival Death, Mate takes the ball, Player Idle, Mate Goal, Rival Idle")]
    [InlineData(2.5f, "Rival Idle, Mate Death, Rival Death, Player Goal, Mate Idle, Rival Idle")]
    public void The_same_stroke_gives_the_same_play_step_for_step_at_any_frame_rate(
        float swerve,
        string story
    )
    {
        var plays = new[] { 30, 60, 144 }.Select(rate => Play(rate, swerve)).ToArray();

        Assert.Equal(story, string.Join(", ", plays[0].Select(happening => happening.What)));
        Assert.All(plays, play => Assert.Equal(plays[0], play));
    }

    private static List<Happening> Play(int framesASecond, float swerve)
    {
        using var game = Playing("TestTackle");
        game.FrameTime = 1.0 / framesASecond;
        var reporter = new SceneObject("Reporter").Add<Reporter>();

        game.Draw(game.Player, At(swerve, -2), At(swerve, 5), game.GoalLine);
        game.RunUntil(() => game.State == GameState.Result);
        return reporter.Happenings;
    }

    private sealed record Happening(int Step, string What, Vector3 Where);

    /// <summary>Notes what becomes of the runners, counting physics steps from their start.</summary>
    private sealed class Reporter : Script
    {
        private readonly Dictionary<UnitBase, (UnitState State, bool HasBall)> _seen = [];
        private int _step;

        public List<Happening> Happenings { get; } = [];

        protected override void OnPhysicsStep()
        {
            var runners = GameSceneManager.Instance.Stage.SceneObject.GetAllInChildren<UnitBase>();
            // Counting waits for the first runner to move, since the number of steps spent on
            // loading and drawing may differ between the rates.
            if (_step == 0 && runners[0].State != UnitState.Move)
                return;

            _step++;
            foreach (var runner in runners)
            {
                var now = (runner.State, runner.Figure.HasBall);
                // A runner seen for the first time counts as unchanged, so the Move that opens the
                // play is not noted.
                var before = _seen.GetValueOrDefault(runner, now);
                _seen[runner] = now;
                if (now.State != before.State)
                    Note(runner, $"{now.State}");
                if (now.HasBall && !before.HasBall)
                    Note(runner, "takes the ball");
            }
        }

        private void Note(UnitBase runner, string what) =>
            Happenings.Add(
                new Happening(_step, $"{runner.Transform.Parent!.SceneObject.Name} {what}", runner.Position)
            );
    }
}
