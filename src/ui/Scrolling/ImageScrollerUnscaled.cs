/// <summary>An <see cref="ImageScroller"/> that goes on while the game is paused.</summary>
public class ImageScrollerUnscaled : ImageScroller
{
    private protected override float FrameTime => Clock.UnscaledDeltaTime;
}
