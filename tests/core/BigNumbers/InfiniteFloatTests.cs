/*
 * Pins down InfiniteFloat, a number worth Value times ten to the power Index, from its normal form
 * through arithmetic, ordering, powers and logarithms to conversions. The tests build numbers with
 * Big and check them in two ways. AssertIs compares mantissa and index separately, so it also
 * proves the normal form and works at any size. AssertNear compares the whole value with a double,
 * and so serves only where a double can hold the result.
 */
namespace Chalkline.Tests;

public sealed class InfiniteFloatTests
{
    /// <summary>
    /// From 1 upwards the index is a multiple of three and the mantissa lies from 1 to below 1000,
    /// so 0.002 at index 4 becomes 20 at 0. Below 1 the mantissa stays under 10 and the index may
    /// be any negative number: 0.5 is 5 at -1. Zero has index 0.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, 1.5f, 3)]
    [InlineData(-0.5f, 0, -5, -1)]
    [InlineData(5, -4, 5, -4)]
    [InlineData(0, 7, 0, 0)]
    [InlineData(0.002f, 4, 20, 0)]
    [InlineData(5000, -2, 50, 0)]
    [InlineData(50000, -1, 5, 3)]
    public void A_number_is_brought_into_normal_form(
        float value,
        long index,
        float normalValue,
        long normalIndex
    )
    {
        AssertIs(normalValue, normalIndex, Big(value, index));
        AssertIs(normalValue, normalIndex, InfiniteFloat.CreateInstance(value, index));
    }

    [Fact]
    public void Arithmetic_carries_between_the_mantissa_and_the_index()
    {
        AssertIs(1.001f, 3, Big(999, 0) + Big(2, 0));
        AssertIs(0, 0, Big(1, 3) - Big(1, 3));
        AssertIs(-995, 0, Big(5, 0) - Big(1, 3));
        AssertIs(995, 0, 1000f - Big(5, 0));
        AssertIs(10, 6, Big(5, 3) * Big(2, 3));
        AssertIs(2.5f, -4, 1f / Big(4, 3));
        // The factor is a double far beyond the float range, so it must not pass through a float
        // on its way in.
        AssertIs(6, 303, Big(2, 3) * 3e300);
        AssertIs(5, -304, 1e-300 / Big(2, 3));
        // Lerp isn't clamped: a progress of 2 goes twice as far as the target.
        AssertIs(2, 3, InfiniteFloat.Lerp(InfiniteFloat.Zero, Big(1, 3), 2));
        AssertIs(30, 39, InfiniteFloat.CreateInstance(3e38f, 2));
    }

    [Fact]
    public void Sums_stay_right_at_indices_beyond_the_float_range()
    {
        AssertIs(5.0005f, 3, Big(5, -1) + 5000f);
        AssertIs(2, 0, Big(5, -60) + 2f);
        AssertIs(1, 30, Big(5, -20) + 1e30f);
        AssertIs(1.3f, 39, Big(1, 39) + 3e38f);
        // Zero has index 0, far above -60. A sum that just kept the operand with the larger index
        // would lose the small number here.
        AssertIs(5, -60, Big(5, -60) + 0f);
        AssertIs(-5, -60, InfiniteFloat.Zero - Big(5, -60));
    }

    [Fact]
    public void Comparisons_follow_the_numeric_order_also_with_floats()
    {
        // Each number is paired with the double of the same value, whose own ordering gives the
        // expected answers.
        float[] floats = [-3e38f, -1500, -0.5f, 0, 1e-40f, 0.5f, 2, 1500, 3e38f];
        (InfiniteFloat Big, double Exact)[] numbers =
        [
            (Big(-1, 60), -1e60),
            (Big(-5, -60), -5e-60),
            (Big(5, -60), 5e-60),
            (Big(1, 60), 1e60),
            .. floats.Select(f => (Big(f, 0), (double)f)),
        ];

        foreach (var (a, x) in numbers)
        {
            // The values stand in both tuples only so that a failure shows which pair it was.
            foreach (var (b, y) in numbers)
                Assert.Equal((x, y, x < y, x <= y, x > y, x >= y), (x, y, a < b, a <= b, a > b, a >= b));
            // Infinities and NaN appear only as the float operand; against NaN all four
            // comparisons must be false.
            foreach (var f in floats.Concat([float.NegativeInfinity, float.PositiveInfinity, float.NaN]))
            {
                Assert.Equal((x, f, x < f, x <= f, x > f, x >= f), (x, f, a < f, a <= f, a > f, a >= f));
                Assert.Equal((a < f, a <= f, a > f, a >= f), (f > a, f >= a, f < a, f <= a));
            }
        }
    }

    [Fact]
    public void What_is_not_finite_becomes_one_with_a_warning()
    {
        using var engine = new TestEngine();

        // Only the mantissa is replaced by one: the dividend's index 3 stays and its sign is lost.
        AssertIs(1, 3, Big(-5, 3) / InfiniteFloat.Zero);
        AssertIs(1, 0, InfiniteFloat.Zero / InfiniteFloat.Zero);
        // Here the operand itself becomes one, so the number comes out unchanged.
        AssertIs(5, 3, Big(5, 3) * double.NegativeInfinity);
        AssertIs(5, 3, Big(5, 3) / double.NaN);

        Assert.Equal(
            [
                "float value is Infinity.",
                "float value is NaN.",
                "double value is Infinity.",
                "double value is NaN.",
            ],
            engine.TakeLog(LogLevel.Warning)
        );
    }

    /// <summary>
    /// Up to 700, because the exponential of about 710 no longer fits in a double.
    /// </summary>
    [Theory]
    [InlineData(0.001f)]
    [InlineData(0.99f)]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(100)]
    [InlineData(700)]
    public void Exp_log_and_powers_agree_with_doubles(float x)
    {
        var big = Big(x, 0);

        AssertNear(Math.Exp(x), big.Exp());
        AssertNear(Math.Exp(-x), (big * -1f).Exp());
        AssertNear(Math.Log(x), big.Log());
        AssertNear(Math.Pow(x, 37.5), big.Pow(37.5f));
        AssertNear(Math.Pow(x, -13), big.Pow(-13));
        AssertNear(Math.Sqrt(x), big.Sqrt());
    }

    [Fact]
    public void Powers_and_logarithms_reach_far_beyond_doubles()
    {
        const long Trillion = 1_000_000_000_000;

        AssertNear(3 * Trillion * Math.Log(10), Big(1, 3 * Trillion).Log());
        AssertIs(2, 3 * Trillion, Big(4, 6 * Trillion).Pow(0.5f));
        // 1,000,000 / ln 10 is about 434,294.48, and 10 to the power 2.48 is about 303, which
        // leaves the index 434,292, a multiple of three.
        AssertIs(303.3215f, 434_292, Big(1, 6).Exp());
        AssertIs(0, 0, Big(-1, Trillion).Exp());
        AssertIs(1, 0, Big(7, 9).Pow(0));
        AssertIs(94.8683f, 0, Big(9, 3).Sqrt());
        // The root of a negative number is zero, not NaN.
        AssertIs(0, 0, Big(-4, 0).Sqrt());
        AssertIs(93.3262f, 156, InfiniteFloat.Factorial(100));
    }

    [Fact]
    public void Whole_numbers_survive_the_trip_and_fractions_are_floored()
    {
        // Flooring would turn a mantissa that came back slightly too small into n - 1, so every
        // number in the range is tried.
        Assert.All(
            Enumerable.Range(0, 20_000),
            n => Assert.Equal(n, new InfiniteFloat((ulong)n).FloorToInt())
        );
        AssertIs(123.45679f, 9, new InfiniteFloat(123_456_789_012));
        Assert.Equal(1_500_000_000UL, Big(1.5f, 9).ToULong());
        // Floors towards minus infinity: -0.15 gives -1, not 0.
        Assert.Equal((123, -1), (Big(123.45f, 0).FloorToInt(), Big(-1.5f, -1).FloorToInt()));
    }

    private static InfiniteFloat Big(float value, long index) => new(value, index);

    /// <summary>
    /// The index must match exactly, the mantissa to one part in 100,000. An expected zero leaves
    /// no tolerance at all.
    /// </summary>
    private static void AssertIs(float value, long index, InfiniteFloat actual)
    {
        Assert.Equal(index, actual.Index);
        Assert.Equal(value, actual.Value, MathF.Abs(value) * 1e-5f);
    }

    private static void AssertNear(double expected, InfiniteFloat actual) =>
        Assert.Equal(expected, actual.Value * Math.Pow(10, actual.Index), Math.Abs(expected) * 5e-5);
}
