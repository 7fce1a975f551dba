/*
 * Checks a counter label that holds a value between two bounds and can show a change at once or
 * count up to it. The value itself moves ahead immediately, while the animated number follows, and
 * the tests tell the two apart through the label's text and AnimeValue.
 */
using MyLib.UI;

namespace Chalkline.Tests;

public sealed class CounterTextTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly CounterText _counter;

    public CounterTextTests() =>
        _counter = _engine.SpawnWidget<CounterText>(""" "Label": {}, "CounterText": { "countText": "." } """);

    private string Shown => _counter.Require<Label>().Text;

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The start is clamped too: 50 becomes 10, and 10 - 30 = -20 then stops at -3, whereas 50 - 30
    /// would have stopped at 10. The last two rows would overflow an int if they were added without
    /// care.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 20, "10")]
    [InlineData(50, -3, 10, -30, "-3")]
    [InlineData(5, int.MinValue, int.MaxValue, int.MaxValue, "2147483647")]
    [InlineData(-5, int.MinValue, int.MaxValue, int.MinValue, "-2147483648")]
    public void A_sum_stops_at_the_bounds(int value, int min, int max, int added, string shown)
    {
        _counter.Init(value, min, max);
        _counter.AddValue(added);
        Assert.Equal((shown, _counter.Value), (Shown, _counter.AnimeValue));

        _counter.Init(value, min, max);
        // The animated way must land on the same bound as the direct one.
        _counter.AddValueWithAnime(added, 0.5f);
        _engine.RunFor(0.5);
        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void A_count_goes_on_from_the_number_shown_until_a_value_is_set()
    {
        _counter.Init(0, 0, 100);
        _counter.AddValueWithAnime(4, 1);
        Assert.Equal(["1", "2"], _engine.Watch(2, 0.25, () => Shown));

        // The target builds on the value, 4 + 38 = 42, but the count starts from the 2 on show, so
        // a quarter of the remaining 40 gives 12.
        _counter.AddValueWithAnime(38, 1);
        Assert.Equal(["12", "22"], _engine.Watch(2, 0.25, () => Shown));

        _counter.SetValue(7);
        _engine.RunFor(1);
        Assert.Equal("7", Shown);
    }

    [Fact]
    public void A_count_ends_with_the_object_of_its_label()
    {
        // The label sits on a child here, so it can be destroyed while the counter lives on.
        var counter = _engine.SpawnWidget<CounterText>(
            """ "CounterText": { "countText": "Label" } """,
            """ "Label": { "components": { "Label": {} } } """
        );
        counter.Init(0, 0, 100);
        counter.AddValueWithAnime(60, 1);
        _engine.RunFor(0.5);

        counter.Transform.Find("Label")!.SceneObject.DestroyNow();
        var shown = counter.AnimeValue;
        _engine.RunFor(1);

        // A number strictly between 0 and 60 proves that the count was cut off midway.
        Assert.InRange(shown, 1, 59);
        Assert.Equal(shown, counter.AnimeValue);
    }
}
