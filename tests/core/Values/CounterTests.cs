/*
 * Checks that Counter clamps both the starting value and each sum to its range, even at the limits
 * of int.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class CounterTests
{
    /// <summary>
    /// In the first row 5 is cut to 3 before -1 is added. With min 10 above max 3, a value below
    /// min becomes 10, and any other above max becomes 3.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3, -1, 2)]
    [InlineData(-1, 0, 3, 1, 1)]
    [InlineData(2, 0, 3, 10, 3)]
    [InlineData(5, 10, 3, -1, 10)]
    [InlineData(5, 10, 3, 0, 3)]
    [InlineData(int.MaxValue - 1, 0, int.MaxValue, 5, int.MaxValue)]
    [InlineData(-2, int.MinValue, 0, int.MinValue, int.MinValue)]
    public void Every_write_is_clamped_and_no_sum_wraps_round(
        int start,
        int min,
        int max,
        int added,
        int expected
    )
    {
        var counter = new Counter();

        counter.Init(start, min, max);
        counter.AddValue(added);

        Assert.Equal(expected, counter.Value);
    }
}
