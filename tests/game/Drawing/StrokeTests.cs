/*
 * Plays strokes through pointer input and checks the line they leave: where its points lie, what
 * happens to the marker and to the old line, and which events end a stroke. Each test starts its
 * own game, turns pitch positions into screen points with ToScreen, and sends them whole through
 * Stroke or Draw, or step by step with Press, MoveTo and Release where the state in mid-stroke
 * matters. The outcome is then read from the DrawLine in the scene, or from where the runner ends
 * up.
 */
using Project.Game.Draw;
using Project.Game.Unit;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class StrokeTests
{
    /// <summary>
    /// The lookup runs anew at each use, so a test that must follow one object across two strokes
    /// keeps the result in a local.
    /// </summary>
    private static DrawLine Line => Scenes.Find<DrawLine>()!;

    [Fact]
    public void A_line_begins_at_the_runner_keeps_its_points_apart_and_ends_at_the_lift()
    {
        using var game = Playing("TestOpen");

        // The press at -0.3 lies behind the runner, yet the first point is the runner's own 0. Of
        // the steps of 0.06 every second one is dropped as too near the last kept point, while
        // 0.26 stays although it is only 0.02 from 0.24, because the pointer lifts there.
        game.Stroke([
            .. new[] { -0.3f, 0.06f, 0.12f, 0.18f, 0.24f, 0.26f }.Select(z => game.ToScreen(At(0, z))),
        ]);

        Assert.Equal(
            [0, 0.12, 0.24, 0.26],
            Line.PathManager.Positions.Select(point => Math.Round(point.Z, 2))
        );
        Assert.Equal(
            Line.PathManager.Positions.Select(point => point with { Y = 0.1f }),
            Line.Require<LineRenderer>().Positions
        );
    }

    [Fact]
    public void A_point_beyond_the_draw_area_lies_on_its_edge()
    {
        using var game = Playing("TestOpen");
        var area = game.Scene.Stage.GroundObjects.DrawAreaLimitCollider.Bounds;

        // The first target is too far out only in X and keeps its Z of 2; the second is too far in
        // both and lands on the corner.
        game.Draw(game.Player, At(area.Max.X + 0.5f, 2), At(area.Min.X - 0.5f, area.Max.Z + 1));

        AssertNear(At(area.Max.X, 2), Line.PathManager.Positions[1]);
        AssertNear(At(area.Min.X, area.Max.Z), Line.PathManager.Positions[^1]);
    }

    [Fact]
    public void The_marker_hides_during_a_stroke_and_a_new_stroke_replaces_the_line()
    {
        using var game = Playing("TestOpen");
        var marker = game.MarkerOf(game.Player).SceneObject;
        var effect = marker.Transform.Find("Ripple")!.SceneObject;
        Assert.Equal((true, false), (marker.IsActive, effect.IsActive));

        game.Draw(game.Player, At(2, 2), At(-2, 4));
        Assert.Equal((true, true), (marker.IsActive, effect.IsActive));
        var line = Line;

        game.Press(game.ToScreen(At(0, 0)));
        Assert.False(marker.IsActive);
        Assert.Single(line.Require<LineRenderer>().Positions);
        Assert.Single(line.Transform.Parent!.Children);
        Assert.False(Scenes.Find<DrawManager>()!.CheckTouchDrawUnit(game.ToScreen(At(0, 0))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lift_that_misses_the_draw_area_ends_the_stroke_with_the_points_so_far(bool hasDrawn)
    {
        using var game = Playing("TestOpen");
        var surface = game.Scene.Stage.Transform.Find("Ground/DrawSurface")!.SceneObject;
        game.Press(game.ToScreen(At(0, 0)));
        if (hasDrawn)
            game.MoveTo(game.ToScreen(At(1, 2)));

        // Without the surface, the move to (0, 11) and the lift there have nothing to hit, so
        // neither may add a point. It has to be back before Win draws again.
        surface.SetActive(false);
        game.MoveTo(game.ToScreen(At(0, 11)));
        game.Release();

        // A press alone leaves one point, which is no way to run, so the runner stays idle.
        Assert.Equal(hasDrawn ? UnitState.Move : UnitState.Idle, game.Player.State);
        game.RunFor(1);
        AssertNear(hasDrawn ? At(1, 2) : At(0, 0), game.Player.Position);
        surface.SetActive(true);
        game.Win();
    }

    [Fact]
    public void A_second_finger_neither_draws_nor_ends_the_stroke()
    {
        using var game = Playing("TestPair");
        game.Press(game.ToScreen(game.Player.Position));

        foreach (var kind in new[] { HostEventKind.PointerDown, HostEventKind.PointerUp })
        {
            // The first finger is still down. A frame after each event lets the game handle the
            // press and the lift separately.
            game.Host.Post(new HostEvent(kind, game.ToScreen(game.Mate.Position), Finger: 1));
            game.RunFrame();
        }

        Assert.Single(Line.PathManager.Positions);
        Assert.False(game.MarkerOf(game.Player).SceneObject.IsActive);
    }
}
