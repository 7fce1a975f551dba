/*
 * Covers the paths that runners follow: PathManager, which turns a distance along its points into
 * a place and a heading and can thin the points out, and SplinePath, which builds such a path from
 * a spline. Paths are filled by hand, and an engine is started only where a log or a scene object
 * is needed.
 */
using Project.Game.Unit;
using static Chalkline.Tests.GameFixture;

namespace Chalkline.Tests;

public class PathTests
{
    [Theory]
    [InlineData(-1, 0, 0, 0, 1)]
    [InlineData(0, 1, 1, 1, 0)]
    [InlineData(0.5f, 1.5f, 1, 1, 0)]
    [InlineData(2, 3, 1, 0, -1)]
    [InlineData(5, 3, -2, 0, -1)]
    [InlineData(9, 3, -2, 0, -1)]
    public void A_distance_gives_a_place_between_the_points_and_the_heading_of_its_segment(
        float distance,
        float x,
        float z,
        float headingX,
        float headingZ
    )
    {
        // The repeated point is dropped, which leaves 3 points and a length of 2 + 3 = 5. Distance
        // 2 is the corner and already takes the heading of the second segment; 9 is held at the
        // end, while -1 gives the zero place and no rotation.
        var path = PathThrough(At(1, 1), At(3, 1), At(3, 1), At(3, -2));

        Assert.Equal((3, 5), (path.PositionCount, path.Length));
        AssertNear(At(x, z), path.GetPosition(distance));
        AssertNear(At(headingX, headingZ), Vector3.Transform(Vector3.UnitZ, path.GetRotation(distance)));
    }

    [Fact]
    public void An_emptied_path_answers_with_zeros()
    {
        var path = PathThrough(At(1, 1), At(3, 1));

        path.Clear();

        Assert.Equal((0, 0), (path.Length, path.GetDistanceFromLastPosition(At(5, 5))));
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (path.GetPosition(1), path.GetRotation(1)));
    }

    [Fact]
    public void Thinning_keeps_the_corners_and_the_last_two_points()
    {
        using var engine = new TestEngine();
        var pair = PathThrough(At(0, 0), At(0, 1));
        var bend = PathThrough(At(0, 0), At(0.005f, 1), At(0, 2), At(1, 2), At(2, 2), At(3, 2), At(4, 2));

        pair.CutPositions();
        bend.CutPositions();

        Assert.Equal(2, pair.PositionCount);
        // The point at x 0.005 is close enough to the straight line to go, as are (1, 2) and (2,
        // 2). (3, 2) lies on the line too, but stays as the last but one.
        Assert.Equal([At(0, 0), At(0, 2), At(3, 2), At(4, 2)], bend.Positions);
        // The length is that of the thinned path, 2 + 4, without the tiny detour through x 0.005.
        Assert.Equal(6, bend.Length);
        Assert.Equal(["CutPositions : 7 -> 4"], engine.TakeLog(LogLevel.Info));
    }

    /// <summary>
    /// A spline of length 0.95 gives ten positions, the last at 0.9, moved by the object's x of 2.
    /// Without any length, the initial position is the whole path.
    /// </summary>
    [Theory]
    [InlineData("[[0, 0, 0], [0, 0, 0.95]]", 10, 2, 0.9f)]
    [InlineData("[[0, 0, 0], [0, 0, 0]]", 1, 7, 7)]
    [InlineData("[]", 1, 7, 7)]
    public void A_spline_is_sampled_in_the_world_every_tenth_of_a_unit_to_short_of_its_end(
        string points,
        int count,
        float lastX,
        float lastZ
    )
    {
        using var engine = new TestEngine();
        var spline = engine.Spawn(
            $$"""{ "position": [2, 0, 0], "components": { "Spline": { "points": {{points}} }, "SplinePath": {} } }"""
        );

        var path = spline.Require<SplinePath>().GeneratePath(initialPosition: At(7, 7));

        Assert.Equal(count, path.PositionCount);
        AssertNear(At(lastX, lastZ), path.Positions[^1]);
    }

    private static PathManager PathThrough(params Vector3[] points)
    {
        var path = new PathManager();
        Array.ForEach(points, path.AddPosition);
        return path;
    }
}
