/*
 * Pins down the exact texts InfiniteFloat produces, where a number is a value times ten to the
 * power of an index. Each theory row compares a float and an integer rendering of the same number,
 * first with thousands suffixes, then with Japanese units. The invariant culture is set when the
 * test object is built and put back by Dispose, so separators don't depend on the machine.
 */
namespace Chalkline.Tests;

public sealed class InfiniteFloatTextTests : IDisposable
{
    private readonly CultureScope _culture = CultureScope.Invariant();

    public void Dispose() => _culture.Dispose();

    [Theory]
    [InlineData(0, 0, "0.0", "0")]
    [InlineData(5, -1, "5.00e-1", "0")]
    [InlineData(2.96f, 0, "2.9", "3")]
    [InlineData(123.45f, 0, "123.4", "123")]
    [InlineData(999.99f, 3, "999.9K", "999.9K")]
    [InlineData(-5, 3, "-5.0K", "-5.0K")]
    [InlineData(12.3f, 15, "12.3Q", "12.3Q")]
    [InlineData(123.4f, 18, "1.2e20", "1.2e20")]
    public void Thousands_take_a_suffix_and_digits_are_cut_off(
        float value,
        long index,
        string asFloat,
        string asInteger
    )
    {
        var number = new InfiniteFloat(value, index);

        // Below a thousand the two texts differ: 2.96 is cut to 2.9 but rounds to 3.
        Assert.Equal((asFloat, asInteger), (number.ToString(), number.ToStringInt(1, 3)));
    }

    [Theory]
    [InlineData(5, -1, "5.0極+-1", "0")]
    [InlineData(999.96f, 0, "999.9", "1000")]
    [InlineData(1.5f, 3, "1500.0", "1500")]
    [InlineData(123.456f, 3, "12.3万", "12.3万")]
    [InlineData(5, 51, "5000.0極", "5000.0極")]
    [InlineData(1, 52, "1.00極+1", "1.00極+1")]
    public void Myriads_take_a_Japanese_unit(float value, long index, string asFloat, string asInteger)
    {
        var number = new InfiniteFloat(value, index);

        Assert.Equal((asFloat, asInteger), (number.ToChineseNumerals(), number.ToChineseNumeralsInt()));
    }

    [Fact]
    public void The_caller_chooses_units_decimals_and_threshold_and_the_culture_the_separators()
    {
        using var culture = CultureScope.DecimalComma();
        var number = new InfiniteFloat(12.345678f, 3);

        // The number is 12345.678. An exponent of 4 is below minIndex 6, so it gets no suffix.
        Assert.Equal("12.345,67", number.ToString(2, minIndex: 6));
        Assert.Equal("12,3 thousand", number.ToString(["", " thousand"]));
        Assert.Equal("1,2e4", number.ToString([""]));
        Assert.Equal("1,23!+-47", number.ToChineseNumerals([""], "!"));
    }

    [Fact]
    public void Zero_has_no_sign() => Assert.Equal("0.0", (new InfiniteFloat(-5, 0) * 0f).ToString());
}
