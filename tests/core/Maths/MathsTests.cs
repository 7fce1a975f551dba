/*
 * Checks easing curves, angle helpers and digit arithmetic against worked values. The easing test
 * looks its methods up by name, so renaming one shows up as a failing test and not as a compile
 * error. Angle tests also convert back to a vector, to show that both directions agree.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData("Quadratic", 0.0625f, 0.4375f, 0.125f)]
    [InlineData("Cubic", 0.015625f, 0.578125f, 0.0625f)]
    [InlineData("Quartic", 0.003906f, 0.683594f, 0.03125f)]
    [InlineData("Quintic", 0.000977f, 0.762695f, 0.015625f)]
    [InlineData("Sinusoidal", 0.07612f, 0.382683f, 0.146447f)]
    [InlineData("Circular", 0.031754f, 0.661438f, 0.066987f)]
    public void Easing_curves_run_from_zero_to_one_through_their_value_at_a_quarter(
        string family,
        float easeIn,
        float easeOut,
        float inOut
    )
    {
        AssertCurve("In", (0.25f, easeIn));
        AssertCurve("Out", (0.25f, easeOut));
        // An in-out curve is symmetric about its middle, so its value at 0.75 follows from the one
        // at 0.25.
        AssertCurve("InOut", (0.25f, inOut), (0.5f, 0.5f), (0.75f, 1 - inOut));

        void AssertCurve(string kind, params (float Time, float Value)[] points)
        {
            var curve = typeof(FloatExtentions)
                .GetMethod($"Ease{kind}{family}")!
                .CreateDelegate<Func<float, float>>();
            Assert.All(
                [(0, 0), (1, 1), .. points],
                point => Assert.Equal(point.Item2, curve(point.Item1), 1e-5f)
            );
        }
    }

    /// <summary>
    /// Both 180 and -180 stay as they are, while 540 loses two full turns and becomes -180.
    /// </summary>
    [Theory]
    [InlineData(180, 180)]
    [InlineData(-180, -180)]
    [InlineData(190, -170)]
    [InlineData(540, -180)]
    [InlineData(-190, 170)]
    public void An_angle_is_brought_within_half_a_turn(float angle, float expected) =>
        Assert.Equal(expected, MathEx.NormalizedAngle(angle));

    /// <summary>
    /// Left of up is 90. The origin is subtracted, so straight up seen from 30 is -30, but a vector
    /// of no length gives 0 whatever the origin.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(-2, 0, 0, 90)]
    [InlineData(-1, -1, 0, 135)]
    [InlineData(0, 1, 30, -30)]
    [InlineData(0, 0, 30, 0)]
    public void Screen_angles_count_counter_clockwise_from_up(float x, float y, float origin, float angle)
    {
        var vector = new Vector2(x, y);

        Assert.Equal(angle, MathEx.PointToAngle(Vector2.One, Vector2.One + vector, origin), 1e-3f);
        VectorAssert.Near(vector, MathEx.AngleToVector(angle, vector.Length(), origin));
    }

    [Fact]
    public void Digits_and_parity_hold_for_negative_numbers_and_at_the_ends()
    {
        // Positions count from 1 at the units: 1234 has 4 at position 1 and 2 at position 3, and 0
        // outside the number.
        Assert.Equal([0, 4, 2, 0, 0], new[] { 0, 1, 3, 5, 11 }.Select(position => 1234.PickUp(position)));
        Assert.Equal((-4, 2), ((-1234).PickUp(1), int.MaxValue.PickUp(10)));
        Assert.Equal([1, 1, 1, 2, 3], new long[] { -500, 0, 9, 10, 100 }.Select(MathEx.Digit));
        Assert.Equal((true, false), ((-3).IsOdd(), 0.IsOdd()));
        Assert.Equal(1.23f, 1.239f.Floor(2), 1e-6f);
        // Floor goes down, not towards zero.
        Assert.Equal(-2, (-1.5f).Floor(0));
    }
}
