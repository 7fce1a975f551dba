/// <summary>A panel with a title and an explanation. The screen that owns it hides it again.</summary>
public class PurchaseInfomationDialog : Script
{
    [Content(Required = true)]
    private Label titleText = null!;

    [Content(Required = true)]
    private Label explanationText = null!;

    /// <summary>Shows the panel with these texts.</summary>
    public void OnUpdateInfomation(string title, string explanation)
    {
        SceneObject.SetActive(true);
        titleText.Text = title;
        explanationText.Text = explanation;
    }
}
