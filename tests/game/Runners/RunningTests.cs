/*
 * Checks how runners follow their lines, when a play starts or is put back, and who scores. Most
 * tests draw with the pointer: pressing on a marker starts a stroke, and lifting it sets the
 * runners moving. From there a runner ends as Idle where its line stops, or as Goal if it carries
 * the ball over the goal line for the player's side. PlayingOwn builds small levels for cases that
 * the shared test levels lack.
 */
using Project.Game;
using Project.Game.Draw;
using Project.Game.Unit;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class RunningTests
{
    [Fact]
    public void A_runner_keeps_its_speed_turns_by_a_fifth_a_step_and_stops_where_its_line_ends()
    {
        using var game = Playing("TestOpen");

        // The step that sees the lift is the first of the run.
        game.Draw(game.Player, At(2, 0), At(2, 6.9f));
        // The line first leads along x, a turn of 90 degrees, and a fifth of that is 18.
        Assert.Equal(18, game.Player.Transform.EulerAngles.Y, tolerance: 0.1);
        // With the step taken on the lift, this makes 45 steps.
        game.RunFrames(44);
        AssertNear(At(2, 1), game.Player.Position);

        game.RunFor(4);
        AssertNear(At(2, 6.9f), game.Player.Position);
        Assert.Equal((UnitState.Idle, "Idle"), (game.Player.State, game.Player.Animation));
        Assert.Equal(GameState.Play, game.State);
    }

    [Fact]
    public void Nobody_moves_until_a_stroke_from_a_marker_is_lifted()
    {
        using var game = Playing("TestTackle");
        UnitBase[] runners = [game.Player, game.Mate, game.Rival];

        game.Stroke([game.ToScreen(game.Mate.Position), game.ToScreen(At(0, -4)), game.ToScreen(At(2, 2))]);
        // Mate takes no strokes in this level, so a stroke that begins on it draws no line and
        // starts nobody, even when lifted.
        Assert.Null(Scenes.Find<DrawLine>());
        game.Press(game.ToScreen(game.Player.Position));
        game.MoveTo(game.ToScreen(At(2, 2)));
        game.RunFor(1);
        Assert.All(runners, runner => Assert.Equal(UnitState.Idle, runner.State));

        game.Release();
        Assert.All(runners, runner => Assert.Equal(UnitState.Move, runner.State));
        Assert.Equal(["Run_withBall", "Run", "Run"], runners.Select(runner => runner.Animation));
    }

    [Fact]
    public void Two_drawing_runners_each_keep_their_line_and_run_together()
    {
        using var game = Playing("TestPair");

        game.Draw(game.Player, At(-2, 7.5f));
        game.RunUntil(() => game.Player.Figure.HasBall);
        Assert.Equal("Run_withBall", game.Player.Animation);
        Assert.False(game.Scene.Stage.Ball!.SceneObject.IsActive);
        // Mate can be drawn for here but has no line yet, so it stands while Player runs.
        Assert.Equal((UnitState.Idle, UnitState.Idle), (game.Mate.State, game.Rival.State));

        game.Draw(game.Mate, At(0, -2));
        // The new stroke has put the play back: Player is at its start again and the ball lies on
        // the pitch. The tolerance leaves room for the step that Player has already run since the
        // lift.
        AssertNear(At(-2, -4), game.Player.Position, within: 0.1f);
        Assert.False(game.Player.Figure.HasBall);
        Assert.True(game.Scene.Stage.Ball.SceneObject.IsActive);

        game.RunUntil(() => game.State == GameState.Result);
        // Player was drawn for only once, so this goal shows that its line outlived the restart.
        Assert.Equal(UnitState.Goal, game.Player.State);
        AssertNear(At(0, -2), game.Mate.Position);
    }

    [Fact]
    public void Neither_a_runner_without_the_ball_nor_a_rival_with_it_scores()
    {
        using var game = PlayingOwn(
            """
            "Player": { "template": "Runners/Drawn" },
            "Ball": { "template": "Ball/OnGround", "values": { "at": [3, 0, 4] } },
            "Rival": { "template": "Runners/Rival", "values": { "route": [[3, 0, 2], [3, 0, 8.5]] } }
            """
        );

        game.Draw(game.Player, game.GoalLine);
        game.RunFor(5);

        Assert.True(game.Rival.Figure.HasBall);
        // Makes sure that both really ran far enough, since a runner that stopped short would not
        // score either.
        Assert.All<UnitBase>([game.Player, game.Rival], runner => Assert.True(runner.Position.Z > 7));
        Assert.Equal((GameState.Play, UnitState.Idle), (game.State, game.Player.State));

        game.Press(game.ToScreen(At(0, 0)));
        Assert.False(game.Rival.Figure.HasBall);
    }

    [Fact]
    public void A_path_that_ends_exactly_on_the_goal_line_scores()
    {
        using var game = Playing("TestOpen");
        // Built by hand because a stroke goes through screen points and could miss the line's
        // exact z. End of line and goal then fall on the same step, and the goal has to win over
        // Idle.
        var path = new PathManager();
        path.AddPosition(game.Player.Position);
        path.AddPosition(At(0, game.Scene.Stage.GoalPositionZ));

        game.Player.EndDraw(path);
        game.Player.StartMove();
        game.RunUntil(() => game.Player.State != UnitState.Move);

        Assert.Equal(UnitState.Goal, game.Player.State);
    }

    [Fact]
    public void At_the_goal_the_others_stop_and_the_winner_runs_straight_on_with_the_camera()
    {
        using var game = Playing("TestTackle");
        game.Draw(game.Player, At(3, -2), At(3, 6), At(1, 8));
        game.RunUntil(() => game.Player.State == UnitState.Goal);
        // Kept from the step of the goal, to show later that Mate has not moved since and that the
        // winner has left its line, which would have led on to x 1.
        var (crossedAt, mateAt) = (game.Player.Position, game.Mate.Position);

        var from = game.Host.Seconds;
        game.RunUntil(() => game.Player.Animation == "Victory");

        // The goal run ends at z 8 at a speed of 4 units a second: a crossing at z 7.2 would leave
        // 0.8 units, or 0.2 s.
        Assert.Equal((8 - crossedAt.Z) / 4, game.Host.Seconds - from, tolerance: 0.035);
        AssertNear(crossedAt with { Z = 8 }, game.Player.Position);
        AssertNear(game.Player.Position, game.Scene.CameraController.GetTargetPosition());
        Assert.Equal(Quaternion.Identity, game.Player.Transform.Rotation);
        Assert.Equal(
            (UnitState.Idle, "Idle", mateAt),
            (game.Mate.State, game.Mate.Animation, game.Mate.Position)
        );
        Assert.Null(Scenes.Find<SplinePath>());
    }

    [Fact]
    public void A_goal_run_of_no_length_ends_at_once_in_the_victory_animation()
    {
        using var game = PlayingOwn(
            """ "Player": { "template": "Runners/Drawn", "values": { "hasBall": true, "speed": 600 } } """
        );

        // At speed 600 a step of 1/60 s covers 10 units, so the runner is beyond z 8 as soon as it
        // scores and has nothing left to run.
        game.Draw(game.Player, At(0, 8.5f));
        Assert.Equal((UnitState.Goal, "Victory"), (game.Player.State, game.Player.Animation));

        game.RunUntil(() => game.State == GameState.Result);
        // The runner stays where its line ended and is not pulled back to z 8.
        AssertNear(At(0, 8.5f), game.Player.Position);
    }
}
