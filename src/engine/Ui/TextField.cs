/*
 * Edits a string from the typed characters and shows it in a label. OnPointerDown starts the edit,
 * OnFrame feeds Input.TypedText to Type and looks for a press outside, and OnLateFrame writes the
 * label. Text holds the real value; the caret exists only in the label.
 */
using System.Text;

namespace Chalkline.Engine;

/// <summary>One line of text to type. A press on it begins an edit; return or a press elsewhere ends it.</summary>
public sealed class TextField : Selectable
{
    private const float BlinksPerSecond = 2;

    [Content(Required = true)]
    public Label Label { get; set; } = null!;

    [Content]
    public string Text { get; set; } = "";

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    [Content]
    public int CharacterLimit { get; set; }

    /// <summary>Carries the text.</summary>
    [Content]
    public Signal<string> EditEnded { get; private set; } = new();

    public bool IsEditing { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        IsEditing = IsInteractable;
        Runtime.Host.SetTyping(IsEditing);
    }

    protected override void OnDisable() => EndEdit();

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;

        // Typing comes before the check for a press outside, so EditEnded carries this frame's
        // letters too.
        foreach (var letter in Input.TypedText.EnumerateRunes())
            Type(letter);
        if (
            Input.PointerWentDown
            && !Require<UiRect>()
                .ContainsScreenPoint(Input.LastPress.Position, SceneObject.GetInParents<Canvas>()?.Camera)
        )
            EndEdit();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Typed tags must appear as they are, not colour the text.
        Label.IsRichText = false;
        // The caret changes twice a second: at 3.2 s the product is 6 and it shows, at 3.7 s it is
        // 7 and it hides.
        Label.Text = IsEditing && (int)(Clock.UnscaledTime * BlinksPerSecond) % 2 == 0 ? Text + "|" : Text;
    }

    private void Type(Rune letter)
    {
        // After a return, the rest of the frame's letters are dropped: "ab\ncd" adds only "ab".
        if (!IsEditing || letter.Value == '\n')
            EndEdit();
        else if (letter.Value == '\b')
            Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
        else if (
            !Rune.IsControl(letter) && (CharacterLimit <= 0 || Text.EnumerateRunes().Count() < CharacterLimit)
        )
            Text += letter;
    }

    private void EndEdit()
    {
        if (!IsEditing)
            return;

        // Cleared before the signal, so a listener that disables this field doesn't raise it
        // twice.
        IsEditing = false;
        Runtime.Host.SetTyping(false);
        EditEnded.Raise(Text);
    }
}
