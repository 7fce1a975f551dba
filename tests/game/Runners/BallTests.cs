/*
 * Checks the loose ball: how a throw starts, where it comes to rest, when it loses its sideways
 * speed and who catches it. The tests call Throw directly, without a tackle, and read the rigid
 * body. The spin is random, so tests that compare throws seed the global generator first.
 */
using Project.Game.Unit;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class BallTests
{
    [Fact]
    public void A_throw_starts_from_rest_at_the_tuned_height_even_in_mid_flight()
    {
        using var game = Playing("TestOpen");
        var tuning = AssetCatalog.Load<BallParameter>("Tuning#Ball").WaitForResult()!;
        var body = game.ThrownBall.Body;
        game.ThrownBall.Throw(At(-2, 3));
        body.Velocity = new Vector3(1, -2, 3);
        game.RunFrames(5);

        game.ThrownBall.Throw(new Vector3(3, 0.2f, 5));

        // Read before another frame runs, so gravity has not acted yet. The height comes from the
        // tuning and not from the target's 0.2, and the speed is force over mass alone, with
        // nothing left of the earlier flight.
        AssertNear(new Vector3(3, tuning.ThrowPositionY, 5), body.Position);
        AssertNear(Vector3.UnitY * tuning.ThrowForce / body.Mass, body.Velocity);
        Assert.NotEqual(Vector3.Zero, body.AngularVelocity);
    }

    [Fact]
    public void Whatever_its_spin_the_ball_comes_to_rest_near_the_tackle_and_no_ragdoll_moves_it()
    {
        using var game = Playing("TestPair");
        // Keeps Mate's own collider out of the way of a ball that is thrown right at its place.
        game.Mate.Require<Collider>().IsEnabled = false;
        Vector3 RestAfterThrow(int seed)
        {
            RandomGenerator.Global.Seed(seed);
            game.ThrownBall.Throw(game.Mate.Position);
            game.RunFor(6);
            return game.ThrownBall.Body.Position;
        }

        var rests = Enumerable.Range(0, 12).Select(RestAfterThrow).ToArray();
        Assert.All(rests, rest => AssertNear(game.Mate.Position with { Y = 0.3f }, rest, within: 0.4f));

        game.Mate.Figure.DeadRagdoll(Vector3.Zero);
        // The same seed repeats the first throw, so the ragdoll is the only difference, and the
        // ball must rest within 0.01 of its earlier place.
        AssertNear(rests[0], RestAfterThrow(0));
    }

    /// <summary>
    /// Landed means both low and hardly rising: height 0.6 or a rise of 0.02 is enough to keep the
    /// speed along x. The speed along z stays in each case.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.005f, 0)]
    [InlineData(0.6f, 0.005f, 2)]
    [InlineData(0.4f, 0.02f, 2)]
    public void Only_a_landed_ball_loses_its_sideways_speed(float height, float rise, float sideways)
    {
        using var game = Playing("TestOpen");
        var body = game.ThrownBall.Body;
        game.ThrownBall.Throw(At(2, 3));
        body.Transform.Position = new Vector3(2, height, 3);
        body.Velocity = new Vector3(2, rise, 1);

        game.RunFrame();

        AssertNear(At(sideways, 1), body.Velocity with { Y = 0 }, within: 0.1f);
    }

    [Fact]
    public void A_standing_runner_catches_the_ball()
    {
        using var game = Playing("TestPair");

        game.ThrownBall.Throw(game.Rival.Position);
        game.RunUntil(() => game.Rival.Figure.HasBall, seconds: 2);

        Assert.Equal(UnitState.Idle, game.Rival.State);
        Assert.False(game.ThrownBall.SceneObject.IsActive);
    }
}
