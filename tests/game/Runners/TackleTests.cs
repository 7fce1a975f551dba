/*
 * Plays whole levels in simulated time to check what a tackle does to the runners, the ball and
 * the level, and how a press on the marker undoes it. Several tests start from Tackled, which
 * returns with the player in the Death state, so they can check that moment first and then run on.
 * After a fall the tests read the spine's body through SpineOf, because that shows where a ragdoll
 * lies. Each test owns its game and disposes of it with using.
 */
using Project.Game;
using Project.Game.Unit;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class TackleTests
{
    [Fact]
    public void A_tackle_fells_both_with_one_effect_and_a_shake_and_throws_the_ball_up()
    {
        using var game = Tackled();
        var middle = (game.Player.Position + game.Rival.Position) / 2;

        Assert.Equal(UnitState.Death, game.Rival.State);
        Assert.False(game.Player.Figure.HasBall);
        Assert.False(game.Player.Figure.Transform.Find("Hips/Spine/Ball")!.SceneObject.IsActive);
        // Assert.Single both proves that there is one effect and hands it over; it belongs midway
        // between the two runners, at height 1.
        AssertNear(middle with { Y = 1 }, Assert.Single(game.Scene.Effect.Transform.Children).Position);
        Assert.True(Scenes.Find<ImpulseSource>()!.IsShaking);
        Assert.True(game.ThrownBall.SceneObject.IsActive);
        // The ball starts above the player, so its height is set to 0 and just X and Z are
        // compared.
        AssertNear(game.Player.Position, game.ThrownBall.Body.Position with { Y = 0 });
        Assert.True(game.ThrownBall.Body.Velocity.Y > 0);

        game.RunFor(1.5);
        var (carrier, rival) = (SpineOf(game.Player).Position, SpineOf(game.Rival).Position);
        // The player came from negative Z and the rival from positive Z, so each must land more
        // than 1 unit back on its own side.
        Assert.True(
            carrier.Z < middle.Z - 1 && rival.Z > middle.Z + 1,
            $"They lie at {carrier} and {rival}."
        );
        Assert.All([carrier, rival], spine => Assert.InRange(spine.Y, 0, 0.5f));
        Assert.Equal(GameState.Play, game.State);
    }

    [Fact]
    public void A_mate_runs_through_the_fallen_picks_the_ball_up_and_scores()
    {
        using var game = Tackled();

        game.RunUntil(() => game.Mate.Figure.HasBall);
        Assert.False(game.ThrownBall.SceneObject.IsActive);
        Assert.Equal("Run_withBall", game.Mate.Animation);

        game.RunUntil(() => game.State == GameState.Result);
        Assert.Equal(UnitState.Goal, game.Mate.State);
        // The unit's state and its ragdoll's state are separate: at the result the rival is Idle,
        // yet its ragdoll still lies Dead.
        Assert.Equal((UnitState.Idle, RagdollState.Dead), (game.Rival.State, game.Rival.Ragdoll.State));
    }

    /// <summary>
    /// The reset has to work at the moment of the tackle itself as well as half a second and three
    /// seconds later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(3)]
    public void A_press_on_the_marker_puts_everything_back_and_the_level_can_be_won(double secondsAfterTackle)
    {
        using var game = Tackled();
        game.RunFor(secondsAfterTackle);

        // The pointer stays down from here until Release further on, so one press both resets the
        // level and draws the next route.
        game.Press(game.ToScreen(At(0, -4)));
        game.RunFor(0.5);

        (UnitBase, Vector3)[] starts =
        [
            (game.Player, At(0, -4)),
            (game.Mate, At(0, -7)),
            (game.Rival, At(0, 4)),
        ];
        foreach (var (runner, start) in starts)
        {
            Assert.Equal((UnitState.Idle, "Idle"), (runner.State, runner.Animation));
            Assert.Equal(runner == game.Player, runner.Figure.HasBall);
            AssertNear(start, runner.Position);
            // A spine near height 0.8 shows that the body stands again; a fallen one lies below
            // 0.5.
            AssertNear(start with { Y = 0.8f }, SpineOf(runner).Position, within: 0.25f);
        }
        Assert.False(game.ThrownBall.SceneObject.IsActive);

        // They can be tackled again, too.
        game.MoveTo(game.ToScreen(game.GoalLine));
        game.Release();
        game.RunUntil(() => game.Player.State == UnitState.Death);
        // This route keeps to x = 3, clear of the rival that starts at x = 0, so the player
        // reaches the goal.
        game.Draw(game.Player, At(3, -2), At(3, 7.5f));
        game.RunUntil(() => game.Player.State == UnitState.Goal);
    }

    [Fact]
    public void A_retry_faces_a_drawing_runner_ahead_and_a_rival_along_its_route()
    {
        using var game = Playing("TestTackle");
        // A sideways route turns the player away from positive Z, so the facing check below
        // depends on the press turning it back.
        game.Draw(game.Player, At(3, -4));
        game.RunFor(0.5);

        game.Press(game.ToScreen(At(0, -4)));

        AssertNear(Vector3.UnitZ, game.Player.Transform.TransformDirection(Vector3.UnitZ));
        AssertNear(-Vector3.UnitZ, game.Rival.Transform.TransformDirection(Vector3.UnitZ));
    }

    [Fact]
    public void A_runner_on_its_goal_run_neither_hits_nor_is_hit()
    {
        using var game = PlayingOwn(
            """
            "Player": { "template": "Runners/Drawn", "values": { "hasBall": true } },
            "Rival": { "template": "Runners/Rival", "values": { "at": [0, 0, 8.2] } }
            """
        );

        game.Win();

        Assert.Equal((UnitState.Goal, UnitState.Idle), (game.Player.State, game.Rival.State));
        Assert.True(game.Player.Figure.HasBall);
        // A tackle would have left an effect here.
        Assert.Empty(game.Scene.Effect.Transform.Children);
    }

    [Fact]
    public void A_ragdoll_goes_limp_at_once_and_its_spine_takes_the_push_a_frame_later_from_rest()
    {
        using var game = Playing("TestOpen");
        var (ragdoll, spine) = (game.Player.Ragdoll, SpineOf(game.Player));

        game.Player.Figure.DeadRagdoll(new Vector3(0, 1, 0));
        Assert.Equal((RagdollState.Dead, RagdollMode.Active), (ragdoll.State, ragdoll.Mode));
        Assert.Equal(Vector3.Zero, spine.Velocity);

        // Stops as soon as the push shows, since the check below needs the other muscles still at
        // rest. A push of 1 gives the spine a velocity of 100.
        game.RunUntil(() => spine.Velocity.Y > 1, seconds: 2 * TestEngine.Step);
        Assert.All(
            ragdoll.Muscles,
            muscle => AssertNear(new Vector3(0, muscle.Body == spine ? 100 : 0, 0), muscle.Body.Velocity)
        );
    }

    [Fact]
    public void Runners_on_one_spot_are_pushed_straight_up()
    {
        using var game = Playing("TestPair");

        // With no distance between the two there is no sideways direction to push in, so X and Z
        // must come out as exactly 0, which also rules out NaN.
        game.Rival.Transform.Position = game.Mate.Position;
        game.RunUntil(() => SpineOf(game.Rival).Velocity.Y > 10, seconds: 0.1);

        var push = SpineOf(game.Rival).Velocity;
        Assert.Equal((0, 0), (push.X, push.Z));
        Assert.False(game.ThrownBall.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ragdoll_lands_on_another_ragdoll_but_falls_through_a_standing_runner(bool isOtherFallen)
    {
        using var game = Playing("TestPair");
        Vector3 DropRivalOn(Vector3 spot)
        {
            game.Rival.Reset();
            game.Rival.Transform.Position = spot with { Y = 3 };
            game.RunFrames(2);
            // With the runner's own collider off, just the ragdoll can meet what lies below.
            game.Rival.Require<Collider>().IsEnabled = false;
            game.Rival.Figure.DeadRagdoll(Vector3.Zero);
            game.RunFor(0.65);
            return SpineOf(game.Rival).Position - spot;
        }
        // A drop on a free spot gives the measure for the second drop. Both results are relative
        // to their spot, so they differ by more than 0.05 only if something was in the way.
        var unhindered = DropRivalOn(At(0, 3));
        if (isOtherFallen)
            game.Mate.Figure.DeadRagdoll(Vector3.Zero);
        game.RunFor(2);

        var fall = DropRivalOn(SpineOf(game.Mate).Position with { Y = 0 });

        Assert.Equal(isOtherFallen, Vector3.Distance(unhindered, fall) > 0.05f);
    }

    private static TestGame Tackled()
    {
        var game = Playing("TestTackle");
        game.Draw(game.Player, game.GoalLine);
        game.RunUntil(() => game.Player.State == UnitState.Death);
        return game;
    }

    private static RigidBody SpineOf(UnitBase runner) =>
        runner.Ragdoll.Muscles.First(muscle => muscle.Group == MuscleGroup.Spine).Body;
}
