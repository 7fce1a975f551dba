/// <summary>A typewriter label that leaves the unrevealed rest out.</summary>
public class TextWithCaptionSpeed : TextWithCaptionSpeedParent
{
    protected override void UpdateText(string currentText, int displayCharacterCount) =>
        Text = currentText[..displayCharacterCount];
}
