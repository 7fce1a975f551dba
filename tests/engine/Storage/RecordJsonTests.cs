using System.Text.Json;

namespace Chalkline.Tests;

public sealed class RecordJsonTests
{
    [Fact]
    public void A_record_is_written_compactly_in_declaration_order_and_read_back()
    {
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
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Id":"one"}""")]
    [InlineData("""{"Id":1.5}""")]
    [InlineData("""{"Ratio":null}""")]
    [InlineData("""{"Parts":{}}""")]
    public void A_text_of_another_shape_is_a_json_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Whole>(json));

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

        public string? NameWhenRead { get; private set; }

        public void OnBeforeSerialize() { }

        public void OnAfterDeserialize() => NameWhenRead = _name;
    }
}
