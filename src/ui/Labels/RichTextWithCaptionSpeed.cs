/// <summary>A typewriter label that makes the unrevealed rest transparent, so that no letter moves.</summary>
public class RichTextWithCaptionSpeed : TextWithCaptionSpeedParent
{
    protected override void UpdateText(string currentText, int displayCharacterCount) =>
        Text = currentText.Insert(displayCharacterCount, "<color=#ffffff00>") + "</color>";
}
