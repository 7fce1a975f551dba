/*
 * Drives a slider, a toggle and a text field through the pointer and keyboard events of a test
 * host and records what their events report. SpawnWidget builds each control from two pieces of
 * JSON, its components and its children. The lists filled by the handlers show both the values and
 * how often each event fired.
 */
namespace Chalkline.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_slider_follows_a_press_and_a_drag_to_its_ends_and_tells_each_change()
    {
        var slider = _engine.SpawnWidget<Slider>(
            """ "Image": {}, "Slider": { "handle": "Handle" } """,
            """ "Handle": { "rect": { "size": 20 } } """
        );
        var values = new List<float>();
        slider.ValueChanged.Add(values.Add);

        _engine.Press(new Vector2(220, 480));
        Assert.Equal(new Vector2(220, 480), TestEngine.CenterOf(slider.Handle!));
        // The height of 100 is far from the press, so only the sideways position may count once
        // the slider is held. The 100 pixels from 220 to 320 are half the range, 0.25 to 0.75.
        _engine.MoveTo(new Vector2(320, 100));
        _engine.MoveTo(new Vector2(500, 100));
        // Already at the end, so this move changes nothing and must raise no event; nor may the
        // one after the release.
        _engine.MoveTo(new Vector2(510, 100));
        _engine.Release();
        _engine.MoveTo(new Vector2(220, 480));

        Assert.Equal([0.25f, 0.75f, 1], values);
    }

    [Fact]
    public void A_toggle_flips_with_each_click_while_it_is_interactable()
    {
        var toggle = _engine.SpawnWidget<Toggle>(
            """ "Image": {}, "Toggle": { "shownWhenOn": "Tick" } """,
            """ "Tick": { "rect": {} } """
        );
        var shown = new List<bool>();
        // Reads the tick inside the handler, so the tick has to be switched before the event is
        // raised.
        toggle.ValueChanged.Add(_ => shown.Add(toggle.ShownWhenOn!.IsActive));

        _engine.Click(toggle);
        _engine.Click(toggle);
        toggle.IsInteractable = false;
        _engine.Click(toggle);

        Assert.Equal([true, false], shown);
    }

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit_until_return()
    {
        var field = _engine.SpawnWidget<TextField>(
            """ "Image": {}, "TextField": { "label": "Text", "characterLimit": 3 } """,
            """ "Text": { "rect": {}, "components": { "Label": {} } } """
        );
        var edits = new List<string>();
        field.EditEnded.Add(edits.Add);

        _engine.Click(field);
        Assert.True(_engine.Host.IsTyping);
        // The backspace must remove the whole emoji, which is two chars in a string. Then b and c
        // fill the limit of three, d is dropped, the line break ends the edit and e comes too
        // late.
        _engine.Host.Post(new HostEvent(HostEventKind.Typed, Text: "a🏈\bbcd\ne"));
        _engine.RunFrame();

        Assert.Equal(["abc"], edits);
        Assert.Equal(("abc", false), (field.Label.Text, _engine.Host.IsTyping));
    }
}
