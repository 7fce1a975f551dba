/// <summary>Makes a canvas keep its reference width on a narrow screen, where its sides would be cut off.</summary>
public class CanvasFitter : Script
{
    [Content(Required = true)]
    private CanvasScaler canvasScaler = null!;

    protected override void OnCreate()
    {
        if (ScreenExtensions.IsNarrowScreen())
            canvasScaler.MatchWidthOrHeight = 0;
    }
}
