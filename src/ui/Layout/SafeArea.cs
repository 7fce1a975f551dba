/// <summary>Anchors its rectangle to the screen's safe area, once at the start.</summary>
public class SafeArea : Script
{
    protected override void OnStart()
    {
        var rect = Require<UiRect>();
        rect.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        rect.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
