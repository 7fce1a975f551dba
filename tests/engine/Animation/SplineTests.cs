/*
 * Checks a spline's course by sampling it at 201 even steps and comparing neighbouring samples.
 * The points include a repeated one, whose zero-length piece must neither stall nor bend the
 * course.
 */
namespace Chalkline.Tests;

public sealed class SplineTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_spline_runs_through_its_points_at_an_even_pace_and_without_corners()
    {
        var spline = _engine
            .Spawn(
                """
                {
                  "position": [0, 1, 0], "scale": 2,
                  "components": { "Spline": { "points": [[0, 0, 0], [1, 0, 0], [1, 0, 0], [3, 0, 2], [3, 0, 9]] } }
                }
                """
            )
            .Require<Spline>();

        var places = Enumerable.Range(0, 201).Select(i => spline.PositionAt(i / 200.0)).ToArray();
        // Divided by the world length per step, each stride should have length 1, and the dot
        // product of two neighbours is then the cosine of the bend between them.
        var strides = places.Zip(places.Skip(1), (from, to) => (to - from) * 200 / spline.Length).ToArray();

        // Positions outside 0 to 1 are held at the ends. The last point (3, 0, 9) becomes (6, 1,
        // 18) through the scale of 2 and the offset.
        VectorAssert.Near(new Vector3(0, 1, 0), spline.PositionAt(-1));
        VectorAssert.Near(new Vector3(6, 1, 18), spline.PositionAt(2), 1e-3f);
        // Samples lie about 0.11 apart, so one of them comes within 0.06 of any point on the
        // curve.
        Assert.Contains(places, place => Vector3.Distance(place, new Vector3(6, 1, 4)) < 0.06f);
        Assert.All(strides, stride => Assert.Equal(1, stride.Length(), tolerance: 0.01));
        Assert.All(
            strides.Zip(strides.Skip(1), Vector3.Dot),
            straightness => Assert.True(straightness > 0.98f)
        );
    }
}
