/*
 * Fixes the texts made from numbers: clock times, times with unit words, kanji numerals, metric
 * prefixes and grouped digits. Most cases sit at a boundary, where rounding, a carry or an empty
 * unit changes the result. Tests whose separators could depend on the culture set one for their
 * duration.
 */
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class NumberTextTests
{
    /// <summary>
    /// 59.9996 rounds to 60.000 at the millisecond and carries into the minute, while 3725.5 loses
    /// its half second in the timer text. 90000 seconds are 25 hours, of which the clock shows 1.
    /// NaN reads as zero.
    /// </summary>
    [Theory]
    [InlineData(5, "00'05\"000", "05")]
    [InlineData(65.123f, "01'05\"123", "01:05")]
    [InlineData(59.9996f, "01'00\"000", "01:00")]
    [InlineData(3725.5f, "01:02'05\"500", "01:02:05")]
    [InlineData(90000, "01:00'00\"000", "01:00:00")]
    [InlineData(float.NaN, "00'00\"000", "00")]
    public void Seconds_are_written_as_on_a_clock(float seconds, string exact, string timer) =>
        Assert.Equal((exact, timer), (seconds.ToTimeString(), seconds.ToTimerString()));

    /// <summary>
    /// Without isFull, zero parts are dropped and the count down keeps just its largest unit,
    /// raised by one: 3725 becomes 2h. With isFull the extra one goes to the seconds.
    /// </summary>
    [Theory]
    [InlineData(3725, false, "1h02m05s", "2h")]
    [InlineData(3725, true, "1h02m05s", "1h02m06s")]
    [InlineData(3605, false, "1h05s", "2h")]
    [InlineData(86400, false, "1d", "2d")]
    [InlineData(86400, true, "1d00h00m00s", "1d00h00m01s")]
    [InlineData(119, true, "1m59s", "1m60s")]
    [InlineData(0.4f, false, "0s", "1s")]
    public void Seconds_are_written_with_unit_words_and_a_count_down_adds_one(
        float seconds,
        bool isFull,
        string plain,
        string countDown
    ) =>
        Assert.Equal(
            (plain, countDown),
            (
                seconds.ToTimeString("s", "m", "h", "d", isFull),
                seconds.ToTimerString("s", "m", "h", "d", isFull)
            )
        );

    [Fact]
    public void Units_without_a_word_fold_into_the_next_and_the_Japanese_words_are_preset()
    {
        // With no word for hours or days, 90125 seconds are 1502 minutes and 5 seconds.
        Assert.Equal("1502m05s", 90125f.ToTimeString("s", "m"));
        Assert.Equal("1h02m", 3725f.ToTimerString(minutesStr: "m", hoursStr: "h"));
        Assert.Equal("1日01時間01分01秒", 90061f.ToTimeStringJ());
        Assert.Equal("1分00秒", 59.5f.ToTimerStringJ());
        Assert.Equal(("02:05", "100:00"), (125.ToTimeString(), 6000.ToTimeString()));
    }

    /// <summary>
    /// A leading one is written before 万 and 億 but not before 十, 百 or 千, so 11000 is 一万千. Groups of
    /// four digits that are all zero leave no unit behind, and negative numbers keep plain digits.
    /// </summary>
    [Theory]
    [InlineData(0, "〇")]
    [InlineData(-12, "-12")]
    [InlineData(11, "十一")]
    [InlineData(11000, "一万千")]
    [InlineData(20305, "二万三百五")]
    [InlineData(100_000_000, "一億")]
    [InlineData(9_000_000_000_000_100_000, "九百京十万")]
    public void Integers_are_written_in_kanji(long number, string expected)
    {
        using var culture = CultureScope.Invariant();

        Assert.Equal(expected, number.ToChineseNumerals());
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1999, "1.9k")]
    [InlineData(1_000_000, "1.0M")]
    [InlineData(ulong.MaxValue, "18.4E")]
    public void Metric_prefixes_cut_off_and_ignore_the_culture(ulong number, string expected)
    {
        // The comma culture is set to show that the point in 1.9k stays.
        using var culture = CultureScope.DecimalComma();

        Assert.Equal(expected, number.ToMetricPrefix(decimalPoint: 3));
    }

    [Fact]
    public void Short_and_grouped_texts_follow_the_culture()
    {
        using var culture = CultureScope.DecimalComma();

        // 999999999 is below a thousand million, so it keeps M and rounds up to 1000M.
        Assert.Equal(
            ["999", "1,5K", "2M", "1000M", "3G"],
            new[] { 999, 1500, 2_000_000, 999_999_999, 3_000_000_000L }.Select(MathEx.ValueToString)
        );
        Assert.Equal(("1.234.567", "0"), (1234567.ToStringWithDigitCommas(), MathEx.MoneyString(0)));
    }
}
