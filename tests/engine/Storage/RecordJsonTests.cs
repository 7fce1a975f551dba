/*
 * Checks how RecordJson turns JSON into objects and back, and how it words its errors. The private
 * classes at the end are the shapes being read: Whole inherits a field, has a private one marked
 * as content and records through its hook what the reader had filled in. Malformed input must end
 * in a JsonException whose message starts with the path to the bad value.
 */
using System.Text.Json;

namespace Chalkline.Tests;

public sealed class RecordJsonTests
{
    [Fact]
    public void A_record_is_written_compactly_in_declaration_order_and_read_back()
    {
        // The Id is 2^53 + 1, which a double cannot hold, so a detour through double would change
        // it. The inherited Id comes first, the enum is a number, and a null in the list is kept.
        const string Json =
            """{"Id":9007199254740993,"_name":"億\"","Ratio":0.1,"Day":5,"Parts":[{"Id":2},null]}""";

        var record = RecordJson.Read<Whole>(Json);

        Assert.Equal((0.1f, DayOfWeek.Friday, "億\""), (record.Ratio, record.Day, record.NameWhenRead));
        Assert.Equal(Json, RecordJson.Write(record));
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_passed_over() =>
        Assert.Equal("nobody", RecordJson.Read<Whole>("""{"Other":1}""").NameWhenRead);

    [Theory]
    [InlineData("", null)]
    [InlineData("null", "$: expected an object, found null.")]
    [InlineData("[]", "$: expected an object, found an array.")]
    [InlineData("""{"Id":"one"}""", "$.Id: expected a whole number, found \"one\".")]
    [InlineData("""{"Id":1.5}""", "$.Id: expected a whole number, found 1.5.")]
    [InlineData("""{"Ratio":null}""", "$.Ratio: expected a number, found null.")]
    [InlineData("""{"Parts":{}}""", "$.Parts: expected an array, found an object.")]
    [InlineData(
        """{"Parts":[{"Id":2},{"Id":false}]}""",
        "$.Parts[1].Id: expected a whole number, found false."
    )]
    [InlineData("""{"Day":1e30}""", "$.Day: expected a whole number, found 1e30.")]
    public void A_text_of_another_shape_is_a_json_error_that_says_where_and_what_was_expected(
        string json,
        string? message
    )
    {
        var error = Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Whole>(json));

        // The path is what stands before the first colon: "$.Parts[1].Id: expected…" gives
        // "$.Parts[1].Id".
        if (message is not null)
            Assert.Equal((message, message[..message.IndexOf(':')]), (error.Message, error.Path));
    }

    [Fact]
    public void A_whole_number_out_of_its_range_says_the_range()
    {
        var error = Assert.Throws<JsonException>(() => RecordJson.Read<Small>("""{"Count":70000}"""));

        Assert.Equal("$.Count: expected a whole number from -32768 to 32767, found 70000.", error.Message);
    }

    private sealed class Small
    {
        /// <summary>
        /// A short ends at 32767, so 70000 is a whole number and still does not fit.
        /// </summary>
        public short Count;
    }

    private class Part
    {
        public long Id = 1;
    }

    private sealed class Whole : Part, ISerializationHooks
    {
        [Content]
        private string _name = "nobody";

        public float Ratio = 1;
        public DayOfWeek Day = DayOfWeek.Monday;
        public List<Part?> Parts = [];

        /// <summary>
        /// Not part of the written JSON, as the round trip shows, though it is public.
        /// </summary>
        public string? NameWhenRead { get; private set; }

        public void OnBeforeSerialize() { }

        /// <summary>
        /// Copying _name here proves that the fields are filled before the hook runs; a hook called
        /// too early would see "nobody".
        /// </summary>
        public void OnAfterDeserialize() => NameWhenRead = _name;
    }
}
