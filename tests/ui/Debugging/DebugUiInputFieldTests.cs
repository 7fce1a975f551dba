/*
 * Checks that a debug number field clamps its first value, and that typed text is parsed, clamped,
 * reported once and shown again.
 */
using MyLib.Debug;

namespace Chalkline.Tests;

public sealed class DebugUiInputFieldTests
{
    /// <summary>
    /// "12345" gives 123 because three characters are taken, and text that is no number falls back
    /// to the minimum, -5.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("12345", 123)]
    [InlineData("999", 500)]
    [InlineData("-9", -5)]
    [InlineData(" +7", 7)]
    [InlineData("x1", -5)]
    [InlineData("", -5)]
    public void What_is_typed_becomes_a_number_within_the_range(string typed, int number)
    {
        using var engine = new TestEngine();
        var field = engine.SpawnWidget<DebugUiInputField>(
            """ "Label": {}, "TextField": { "label": "." }, "DebugUiInputField": {} """
        );
        var reported = new List<int>();
        field.Init(min: -5, max: 500, currentValue: 9000, reported.Add);
        Assert.Equal("500", field.Require<TextField>().Text);

        engine.Click(field);
        // Three backspaces remove the "500" that Init left after clamping 9000, and the line break
        // submits the entry.
        engine.Host.Post(new HostEvent(HostEventKind.Typed, Text: $"\b\b\b{typed}\n"));
        engine.RunFrame();

        Assert.Equal([number], reported);
        Assert.Equal(FormattableString.Invariant($"{number}"), field.Require<Label>().Text);
    }
}
