/*
 * Exercises stroke recording and the geometry on point lists that goes with it. A stroke starts
 * with BeginDraw, grows through Drawing or DrawingSimple, and ends with EndDraw; it holds its
 * fixed points plus a moving tip at the end. Drawing returns whether new points were fixed. The
 * remaining tests pass their own points, with a count and a length, to the interpolation,
 * splitting and nearest-point methods.
 */
using Melko.Utilities.Draw;

namespace Chalkline.Tests;

public sealed class DrawPositionDataTests
{
    private static readonly Vector3[] Corner = [new(0, 0, 0), new(4, 0, 0), new(4, 8, 0)];

    private readonly DrawPositionData _data = new();

    [Fact]
    public void Drawing_fixes_points_one_spacing_apart_and_the_tip_follows_the_finger()
    {
        _data.BeginDraw(Vector3.Zero);

        // The move to 0.35 fixes 0.1, 0.2 and 0.3. The move to 0.38 is only 0.08 past the last
        // fixed point, so it just shifts the tip.
        Assert.True(_data.Drawing(AtX(0.35f)));
        Assert.False(_data.Drawing(AtX(0.38f)));
        Assert.Equal([0, 0.1f, 0.2f, 0.3f, 0.38f], Xs(0));
    }

    [Fact]
    public void Simple_drawing_fixes_the_positions_themselves()
    {
        _data.BeginDraw(Vector3.Zero);

        Assert.True(_data.DrawingSimple(AtX(0.35f)));
        Assert.False(_data.DrawingSimple(AtX(0.38f)));
        Assert.Equal([0, 0.35f, 0.38f], Xs(0));
    }

    [Fact]
    public void A_long_stroke_is_kept_whole_while_the_next_is_drawn()
    {
        _data.Initialize(1);
        _data.BeginDraw(Vector3.Zero);
        _data.Drawing(AtX(1500.5f));
        _data.EndDraw();
        Assert.Equal(1, _data.DrawCount);

        _data.BeginDraw(AtX(7));
        // 1502 points are the start, 1500 fixed steps and the tip.
        Assert.Equal((2, 1502, 1500.5f), (_data.DrawCount, _data.GetPositionCount(0), _data.GetLength(0)));
        Assert.Equal([7, 7], Xs(1));
        Assert.Equal(AtX(7), _data.Lerp(1, 0.5f));

        _data.AllReset();
        Assert.Equal(0, _data.DrawCount);
    }

    /// <summary>
    /// Besides bad spacings and endless distances, rounding can stall the steps: near 1e8
    /// neighbouring floats are 8 apart, so adding 0.1 changes nothing. From 16777212, steps of 1
    /// get stuck at 16777216, partway to the target.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-0.1f, 0, 1)]
    [InlineData(0.1f, 0, float.PositiveInfinity)]
    [InlineData(0.1f, 0, float.NaN)]
    [InlineData(0.1f, float.NegativeInfinity, 1)]
    [InlineData(0.1f, 1e8f, 1.1e8f)]
    [InlineData(1, 16777212, 16777230)]
    [InlineData(0.000005f, 0, 0.000008f)]
    public void Drawing_that_would_never_end_is_refused_and_changes_nothing(
        float spacing,
        float from,
        float to
    )
    {
        _data.Initialize(spacing);
        _data.BeginDraw(AtX(from));

        Assert.Throws<ArgumentException>(() => _data.Drawing(AtX(to)));
        Assert.Equal([from, from], Xs(0));
    }

    /// <summary>
    /// Near 1000000 floats are 0.0625 apart, so a step of 0.1 becomes 0.125 and eight steps cover
    /// the distance of 1. The second move is shorter than its spacing and fixes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1000000, 1000001, 8)]
    [InlineData(0.000005f, 0, 0.000001f, 0)]
    public void Drawing_goes_on_wherever_its_steps_reach_the_position(
        float spacing,
        float from,
        float to,
        int steps
    )
    {
        _data.Initialize(spacing);
        _data.BeginDraw(AtX(from));

        Assert.Equal(steps > 0, _data.Drawing(AtX(to)));
        Assert.Equal(steps + 2, _data.GetPositionCount(0));
        Assert.Equal(AtX(to), _data.GetPositions(0)[steps + 1]);
    }

    [Fact]
    public void Fractions_and_pieces_are_measured_round_corners()
    {
        List<(int, Vector3)> pieces = [];

        // Four pieces of a length of 12 put the cuts at 3, 6 and 9; 6 is 4 along the first side
        // and 2 up the second.
        _data.LerpSplit(4, Corner, 3, 12, pieces.Add);

        Assert.Equal(
            [(0, Corner[0]), (1, AtX(3)), (2, new(4, 2, 0)), (3, new(4, 5, 0)), (4, Corner[2])],
            pieces
        );
        Assert.Equal(new Vector3(4, 2, 0), _data.Lerp(Corner, 3, 12, 0.5f));
        Assert.Throws<InvalidOperationException>(() => _data.Lerp(Corner, 0, 0, 0.5f));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.000009f, 0.000009f)]
    public void Two_points_that_are_the_same_give_every_inner_piece_at_the_first(float secondX, float length)
    {
        Vector3[] points = [AtX(2), AtX(2 + secondX)];
        List<(int, Vector3)> pieces = [];

        _data.LerpSplit(3, points, 2, length, pieces.Add);

        Assert.Equal([(0, points[0]), (1, points[0]), (2, points[0]), (3, points[1])], pieces);
    }

    /// <summary>
    /// The point (2, 2) is equally far from both sides and the first one wins. A count of 2 leaves
    /// out the second side, and a count of 1 leaves just the first point.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 4, 3)]
    [InlineData(3, -2, -1, 0, 0)]
    [InlineData(3, 2, 2, 2, 0)]
    [InlineData(2, 5, 3, 4, 0)]
    [InlineData(1, 5, 3, 0, 0)]
    public void The_nearest_point_lies_anywhere_on_a_segment_but_not_beyond_it(
        int count,
        float x,
        float y,
        float nearX,
        float nearY
    ) =>
        VectorAssert.Near(
            new Vector3(nearX, nearY, 0),
            _data.NearestPointOnLinesSegment(Corner, count, new Vector3(x, y, 0))
        );

    private static Vector3 AtX(float x) => new(x, 0, 0);

    /// <summary>
    /// Takes only the counted points, and rounds away the error that repeated steps build up.
    /// </summary>
    private IEnumerable<float> Xs(int stroke) =>
        _data
            .GetPositions(stroke)
            .Take(_data.GetPositionCount(stroke))
            .Select(point => (float)Math.Round(point.X, 4));
}
