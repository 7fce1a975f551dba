/// <summary>A marquee: slides its object in from the right of its parent, holds it, slides it out to the left, and again.</summary>
public class AutoScrollText : Script
{
    private const float EntrySpeedFactor = 3;
    private const float HoldSeconds = 2;
    private const float GapSeconds = 0.5f;

    /// <summary>UI units a second on the way out.</summary>
    [Content]
    public float speed = 100;

    private UiRect rectTransform = null!;
    private float parentSizeX;
    private Routine? coroutine;

    private float X
    {
        get => rectTransform.AnchoredPosition.X;
        set => rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { X = value };
    }

    protected override void OnCreate()
    {
        rectTransform = Require<UiRect>();
        parentSizeX = (Transform.Parent as UiRect)?.Rect.Width ?? 0;
    }

    protected override void OnEnable() => coroutine = StartRoutine(Scroll());

    protected override void OnDisable() => this.SafeStopCoroutine(coroutine);

    private IEnumerator<Wait> Scroll()
    {
        while (true)
        {
            for (X = parentSizeX; X > 0; X -= EntrySpeedFactor * speed * Clock.DeltaTime)
                yield return Wait.NextFrame;
            X = 0;
            yield return Wait.Seconds(HoldSeconds);

            for (; X > -rectTransform.Rect.Width; X -= speed * Clock.DeltaTime)
                yield return Wait.NextFrame;
            yield return Wait.Seconds(GapSeconds);
        }
    }
}
