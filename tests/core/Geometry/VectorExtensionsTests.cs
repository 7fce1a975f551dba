/*
 * Tests the vector helpers for rounding, comparing by length, rotation, headings on the XZ plane
 * and random directions. Exact results are compared directly and rotated ones with a tolerance,
 * while the random ones are sampled 200 times from a seeded global generator and judged by their
 * extremes.
 */
namespace Chalkline.Tests;

public sealed class VectorExtensionsTests
{
    [Fact]
    public void Rounding_goes_to_even_and_only_what_is_not_a_number_is_cleaned_up()
    {
        Assert.Equal(new Vector3(2, 2, -2), new Vector3(0.5f, 1.5f, -2.5f).Round(new Vector3(2, 0, 0)));
        Assert.Equal(
            new Vector3(0, float.PositiveInfinity, 1),
            new Vector3(float.NaN, float.PositiveInfinity, 1).FixIfNaN()
        );
    }

    [Fact]
    public void Min_and_max_go_by_length_and_a_tie_gives_the_second()
    {
        var (x, y, longer) = (Vector3.UnitX, Vector3.UnitY, new Vector3(-2, 0, 0));

        Assert.Equal((x, longer, y, y), (x.Min(longer), longer.Max(x), x.Min(y), x.Max(y)));
    }

    [Fact]
    public void Rotations_agree_with_the_engines()
    {
        var (vector, angles) = (new Vector3(1, 2, 3), new Vector3(20, 75, -130));

        // Euler angles must be applied in the engine's own order, so all three are non-zero here.
        VectorAssert.Near(Vector3.Transform(vector, Rotations.FromEuler(angles)), vector.Rotate(angles));
        VectorAssert.Near(-Vector3.UnitZ, Vector3.UnitX.RotateYDeg(90));
        VectorAssert.Near(new Vector2(-2, 1), new Vector2(1, 2).RotateDeg(90));
    }

    [Theory]
    [InlineData(0, 1, 1, 0, 90)]
    [InlineData(0, 1, -3, 0, -90)]
    [InlineData(0, 2, 1, 1, 45)]
    [InlineData(-1, -1, 0, 0, 0)]
    [InlineData(0, 0, -1, -1, 0)]
    public void A_heading_is_positive_to_the_right_and_zero_without_a_direction(
        float forwardX,
        float forwardZ,
        float x,
        float z,
        float expected
    )
    {
        var position = new Vector3(4, 5, 6);

        // The heights 9 and -3 differ on purpose: they must not affect the angle. The target is
        // given as an offset from the position, so a zero offset has no direction and yields 0.
        var angle = position.ForwardToTargetPositionXZAngle(
            new Vector3(forwardX, 9, forwardZ),
            position + new Vector3(x, -3, z)
        );

        Assert.Equal(expected, angle, 1e-3f);
    }

    [Fact]
    public void Random_directions_fill_their_cone_or_fan_and_stay_inside()
    {
        RandomGenerator.Global.Seed(3);
        var cone = Enumerable
            .Range(0, 200)
            .Select(_ => Vector3.UnitZ.RandomInsideCone(Vector3.UnitY, Vector3.UnitZ, 30))
            .ToArray();
        var fan = Enumerable
            .Range(0, 200)
            .Select(_ => Vector2.UnitY.TargetAngle(Vector2.UnitY.RandomRotateDeg(30)))
            .ToArray();

        // The smallest Z belongs to the direction furthest from the axis. It has to come near 30
        // degrees, and the extra 0.01 allows for rounding.
        Assert.InRange(float.RadiansToDegrees(MathF.Acos(cone.Min(v => v.Z))), 28, 30.01f);
        // All four sign pairs of X and Y must occur, so the directions go right round the axis.
        Assert.Equal(4, cone.DistinctBy(v => (v.X > 0, v.Y > 0)).Count());
        Assert.InRange(fan.Min(), -30.01f, -28);
        Assert.InRange(fan.Max(), 28, 30.01f);
    }
}
