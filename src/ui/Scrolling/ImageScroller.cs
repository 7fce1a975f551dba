/// <summary>Scrolls the texture of the raw image on its object, on scaled time.</summary>
public class ImageScroller : Script
{
    private const float ReferenceAspect = 9f / 16;

    // In widths and heights of the texture a second.
    [Content]
    private float speedX;

    [Content]
    private float speedY;

    /// <summary>Repeats the texture more often on a screen that is wider than 9:16.</summary>
    [Content]
    private bool isStretchWidth;

    private RawImage rawImage = null!;
    private Rect rect;

    private protected virtual float FrameTime => Clock.DeltaTime;

    protected override void OnCreate()
    {
        rawImage = Require<RawImage>();
        rect = rawImage.UvRect;
        if (isStretchWidth)
            rect = rect with { Width = rect.Width * Screen.Width / Screen.Height / ReferenceAspect };
    }

    protected override void OnLateFrame()
    {
        rect = new Rect(rect.Min + new Vector2(speedX, speedY) * FrameTime, rect.Size);
        rawImage.UvRect = rect;
    }
}
