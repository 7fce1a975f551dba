/// <summary>A button that gives access to the text of its label.</summary>
public class ButtonWithText : Button
{
    [Content(Required = true)]
    private Label textObject = null!;

    public string text
    {
        get => textObject.Text;
        set => textObject.Text = value;
    }
}
