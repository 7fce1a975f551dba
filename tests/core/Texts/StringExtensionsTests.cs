/*
 * Tests reading values out of strings, comparing versions, and the round trips through compression
 * and XML. The round trips compare the result with the input, and damaged input has to end in an
 * exception and not in partial text.
 */
namespace Chalkline.Tests;

public sealed class StringExtensionsTests
{
    private static readonly string LongText = string.Join(' ', Enumerable.Range(0, 5000));

    [Fact]
    public void Integers_colours_and_layers_are_read_with_their_fallbacks()
    {
        using var engine = new TestEngine();

        Assert.Equal([4, -5], " 4, -5".ToIntList());
        // Null gives an empty list, but an empty string is a format error.
        Assert.Empty(StringExtensions.ToIntList(null));
        Assert.Throws<FormatException>(() => "".ToIntList());
        // Without the leading # the text is not accepted and magenta comes back.
        Assert.Equal((new Color(0, 1, 0), new Color(1, 0, 1)), ("#0f0".ToColor(), "0f0".ToColor()));
        // The unknown layer name adds no bit to the mask.
        Assert.Equal(1 | 1 << Layers.IndexOf("UI"), new[] { "Default", "Nowhere", "UI" }.ToLayerMask());
    }

    /// <summary>
    /// The result is the difference of the first parts that differ: 2 - 10 = -8. Parts compare as
    /// numbers, so 02 equals 2, and swapping the texts flips the sign.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.10.0", -8)]
    [InlineData("2.0", "1.9", 1)]
    [InlineData("1.02", "1.2.0", 0)]
    [InlineData("1.2", "1.2.3", -3)]
    [InlineData("beta", "beta", 0)]
    public void Versions_compare_part_by_part_and_a_missing_part_is_zero(string a, string b, int expected) =>
        Assert.Equal((expected, -expected), (a.CompareVersion(b), b.CompareVersion(a)));

    [Fact]
    public void Versions_and_pictographs_are_recognised_anywhere_in_a_text()
    {
        Assert.Equal((true, false), ("v1.2.3-beta".IsVersion(), "1.2".IsVersion()));
        Assert.Equal((true, false), ("ゴール🏈!".CheckPictograph(), "ゴール! 得点?".CheckPictograph()));
    }

    [Fact]
    public void Compressed_text_comes_back_whole_and_is_written_in_lines()
    {
        Assert.All(
            ["", "\uFEFF得点 🏈", LongText],
            text => Assert.Equal(text, text.Compression().DeCompression())
        );
        // The Base64 text is broken after 76 characters.
        Assert.Equal(76, LongText.Compression().IndexOf("\r\n", StringComparison.Ordinal));

        // A raw deflate stream of one stored block.
        Assert.Equal("hi", Convert.ToBase64String([1, 2, 0, 0xfd, 0xff, .. "hi"u8]).DeCompression());
    }

    [Fact]
    public void Compressed_text_that_is_damaged_or_cut_short_is_an_error()
    {
        Assert.Throws<FormatException>(() => "not Base64!".DeCompression());
        Assert.Throws<InvalidDataException>(() => "////".DeCompression());
        // The first 76 characters are still valid Base64, so only the unfinished stream can reveal
        // the cut.
        Assert.Throws<InvalidDataException>(() => LongText.Compression()[..76].DeCompression());
    }

    [Fact]
    public void A_record_comes_back_from_its_XML()
    {
        // Angle brackets need escaping, and an XML reader turns a bare CR LF into LF, so the name
        // survives only if both are written as escapes.
        var record = new Score { Name = "<得点>\r\n", Points = 1.5f };

        Assert.Equal(record, record.DataToXML().XMLToData<Score>());
        Assert.Throws<InvalidOperationException>(() => "<Other/>".XMLToData<Score>());
    }

    /// <summary>
    /// Being a record, it compares by value, which the round trip relies on.
    /// </summary>
    public sealed record Score
    {
        public string Name { get; set; } = "";
        public float Points { get; set; }
    }
}
