/*
 * Checks labels that reveal a text one character at a time. BeginChangingCaption starts or
 * restarts the reveal, and its end raises an event and then the waiting callbacks. The tests step
 * a shared engine and read the text after each step.
 */
namespace Chalkline.Tests;

public sealed class TypewriterTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// U+20BB7 takes two UTF-16 units, so the second step still shows "a" rather than half a
    /// character. The rich label keeps the hidden rest in the text with zero alpha, and an empty
    /// text is done in one step.
    /// </summary>
    [Theory]
    [InlineData("TextWithCaptionSpeed", "abc", new[] { "a", "ab", "abc" })]
    [InlineData("TextWithCaptionSpeed", "a\U00020BB7b", new[] { "a", "a", "a\U00020BB7", "a\U00020BB7b" })]
    [InlineData("TextWithCaptionSpeed", "", new[] { "" })]
    [InlineData("RichTextWithCaptionSpeed", "ab", new[] { "a<color=#ffffff00>b</color>", "ab" })]
    public void A_text_is_revealed_in_whole_characters_on_real_time(string type, string text, string[] steps)
    {
        var label = Spawn(type);
        Clock.TimeScale = 0;

        label.BeginChangingCaption(text, 0.25f);

        // A step of 0.26 s is just over the 0.25 s interval, so it uncovers one more unit each
        // time.
        Assert.Equal(steps, _engine.Watch(steps.Length, 0.26, () => label.Text));
        Assert.False(label.IsChangingCaption);
    }

    [Fact]
    public void A_callback_runs_once_at_the_next_end_and_the_event_at_every_end()
    {
        var label = Spawn("TextWithCaptionSpeed");
        var calls = new List<string>();
        label.onEndChangingCaption.Add(() => calls.Add("event"));

        label.BeginChangingCaption("cut short", () => calls.Add("A"));
        // Beginning again drops the first text without an event, but its callback A waits and runs
        // with B when this text ends.
        label.BeginChangingCaption("second", () => calls.Add("B"));
        _engine.RunFor(1);
        // Without a text the label reveals "second" again, and ImmidiateEnd then finishes it after
        // one frame.
        label.BeginChangingCaption(() => calls.Add("C"));
        _engine.RunFrame();
        label.ImmidiateEnd();

        Assert.Equal(["event", "A", "B", "event", "C"], calls);
        Assert.Equal("second", label.Text);
    }

    [Fact]
    public void A_text_that_a_callback_begins_does_not_flash_up_whole()
    {
        var label = Spawn("TextWithCaptionSpeed");
        var ends = 0;

        label.BeginChangingCaption("a", 0.25f, () => label.BeginChangingCaption("xy", () => ends++));

        // The callback has already begun "xy" when "a" is read, yet the label goes from "a" to "x"
        // without showing "xy" first.
        Assert.Equal([("a", 0), ("x", 0), ("xy", 1)], _engine.Watch(3, 0.26, () => (label.Text, ends)));
    }

    private TextWithCaptionSpeedParent Spawn(string type) =>
        _engine.SpawnWidget<TextWithCaptionSpeedParent>($$""" "{{type}}": { "text": "old" } """);
}
