/*
 * Checks labels that count from one number to another, in the int, float, big-number and stateless
 * kinds. A label of the first three kinds keeps a number that ChangeValue sets and the next count
 * starts from, while the stateless kind is given its start in the call. The tests step one shared
 * engine and compare the text with the callbacks made so far.
 */
using System.Globalization;
using Melko.UI;

namespace Chalkline.Tests;

public sealed class CountUpTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_count_starts_from_the_kept_number_cuts_fractions_off_and_then_calls_back()
    {
        var label = Spawn<MeshTextUiWithCountUpInt>();
        var shownAtEnd = new List<string>();
        label.ChangeValue("{0}", 10);

        label.CountUpAnimation("x{0}", 0, 1, () => shownAtEnd.Add(label.Text));

        // The start is written by the call itself, before a frame has run.
        Assert.Equal("x10", label.Text);
        // Ten falls by 2.5 a step, giving 7.5, 5, 2.5 and 0, and the fractions are cut off rather
        // than rounded. The fifth look shows that the text stays and the callback does not run
        // again.
        Assert.Equal(["x7", "x5", "x2", "x0", "x0"], _engine.Watch(5, 0.25, () => label.Text));
        Assert.Equal(["x0"], shownAtEnd);
    }

    [Fact]
    public void A_new_value_ends_a_count_and_an_inactive_label_shows_its_target_without_keeping_it()
    {
        var label = Spawn<MeshTextWithCountUpInt>();
        var ended = new List<int>();
        label.CountUpAnimation("{0}", 100, 1, () => ended.Add(100));
        // Setting a value stops the count without its callback, which is why 100 is missing from
        // the list checked below.
        label.ChangeValue("{0}", 3);
        _engine.RunFor(2);
        Assert.Equal("3", label.Text);

        label.SceneObject.SetActive(false);
        // With the label inactive the target and the callback come at once, but the kept number is
        // still 3, as the start of the next count shows.
        label.CountUpAnimation("{0}", 50, 1, () => ended.Add(50));
        Assert.Equal("50", label.Text);
        Assert.Equal([50], ended);

        label.SceneObject.SetActive(true);
        label.CountUpAnimation("{0}", 9, 1);
        Assert.Equal("3", label.Text);
    }

    [Fact]
    public void Every_count_ends_exactly_on_its_target()
    {
        var (ints, floats) = (Spawn<TextWithCountUpInt>(), Spawn<TextWithCountUpFloat>());
        var (big, stateless) = (
            Spawn<TextWithCountUpInfiniteFloat>(""" "isFloat": false """),
            Spawn<TextWithCountUp>()
        );
        // The starts are huge against the target of 5: neighbouring floats near 1e9 lie 64 apart,
        // so a last step worked out from the start could miss it.
        ints.ChangeValue("{0}", 1_000_000_000);
        floats.ChangeValue("{0}", 1e9f);
        big.ChangeValue("{0}", new InfiniteFloat(1, 9));

        ints.CountUpAnimation("{0}", 5, 0.5f);
        floats.CountUpAnimation("{0}", 5, 0.5f);
        big.CountUpAnimation("{0}", new InfiniteFloat(5, 0), 0.5f);
        // This count is replaced before a frame runs, so neither its format nor its target of 100
        // may show up at the end.
        stateless.CountUpAnimation("replaced {0}", 0, 100, 5);
        stateless.CountUpAnimation("{0}", 1e9f, 5f, 0.5f);
        _engine.RunFor(1);

        Assert.Equal(["5", "5", "5", "5"], new[] { ints.Text, floats.Text, big.Text, stateless.Text });
    }

    /// <summary>
    /// The number is the mantissa times ten to the index, so 1.5 and 3 make 1500. Without isFloat
    /// that stays "1,500", being below the minimum unit index of 6, while 1.25 and 6 reach "1.25M".
    /// In Chinese numerals 15 and 3 make 15000, or 1.5万.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1.5f, 3, "1.5K")]
    [InlineData(false, false, 1.5f, 3, "1,500")]
    [InlineData(false, false, 1.25f, 6, "1.25M")]
    [InlineData(true, true, 12.5f, 0, "12.5")]
    [InlineData(false, true, 12.25f, 0, "12")]
    [InlineData(false, true, 15, 3, "1.5万")]
    public void A_big_number_is_written_as_the_settings_say(
        bool isFloat,
        bool isChinese,
        float mantissa,
        int index,
        string text
    )
    {
        var label = Spawn<TextWithCountUpInfiniteFloat>(
            $$""" "isFloat": {{Json(isFloat)}}, "isChineseNumerals": {{Json(isChinese)}}, "decimalCount": 2, "minUnitIndex": 6 """
        );

        label.ChangeValue("[{0}]", new InfiniteFloat(mantissa, index));

        // The label writes separators of the current culture, so the expected text is translated
        // first and the test does not depend on the machine's locale.
        var culture = NumberFormatInfo.CurrentInfo;
        var localized = string.Concat(
            text.Select(letter =>
                letter switch
                {
                    ',' => culture.NumberGroupSeparator,
                    '.' => culture.NumberDecimalSeparator,
                    _ => $"{letter}",
                }
            )
        );
        Assert.Equal($"[{localized}]", label.Text);

        static string Json(bool flag) => flag ? "true" : "false";
    }

    private T Spawn<T>(string fields = "")
        where T : class => _engine.SpawnWidget<T>($$""" "{{typeof(T).Name}}": { {{fields}} } """);
}
