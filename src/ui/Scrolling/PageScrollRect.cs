/// <summary>A scroll view that comes to rest on whole pages: the children of its content, set side by side by a grid layout.</summary>
public class PageScrollRect : ScrollView, IPointerUp
{
    // Pixels of the pointer's last movement.
    private const float ShortestFlick = 5;

    /// <summary>Seconds of real time for a move of one page's width.</summary>
    [Content]
    private float duration = 0.2f;

    [Content]
    private Button? prevButton;

    [Content]
    private Button? nextButton;

    [Content]
    private PageChangedEvent onPageChanged = new();

    // The page last aimed at, and the page last reached.
    private int prevPageIndex;
    private int prevPageIndexLate;

    private Routine? coroutine;
    private bool isMoveHeldUp;

    /// <summary>Raised at the end of a move, but not by <see cref="ImmediateChangePage"/>.</summary>
    public PageChangedEvent OnPageChanged => onPageChanged;

    private float pageWidth
    {
        get
        {
            var grid = Content.Require<GridLayout>();
            return grid.CellSize.X + grid.Spacing.X;
        }
    }

    private int MaxPage => Math.Max(Content.Children.Count - 1, 0);

    private float ContentX
    {
        get => Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { X = value };
    }

    /// <summary>Jumps to the page, or the nearest that there is.</summary>
    public void ImmediateChangePage(int pageIndex)
    {
        ContentX = AimAt(pageIndex);
        Settle();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        isMoveHeldUp = coroutine is { IsRunning: true };
        this.SafeStopCoroutine(coroutine);
    }

    /// <summary>A press that never became a drag lets the move that it stopped go on.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (isMoveHeldUp)
            ChangePage(prevPageIndex);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        isMoveHeldUp = false;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        StopMovement();

        var page = -(int)MathF.Round(ContentX / pageWidth, MidpointRounding.ToEven);
        if (page == prevPageIndex && MathF.Abs(pointer.Delta.X) >= ShortestFlick)
            page -= MathF.Sign(pointer.Delta.X);
        ChangePage(page);
    }

    protected override void OnCreate()
    {
        prevButton?.SceneObject.SetActive(prevPageIndex > 0);
        prevButton?.Clicked.Add(() => ChangePage(prevPageIndexLate - 1));
        nextButton?.Clicked.Add(() => ChangePage(prevPageIndexLate + 1));
    }

    private void ChangePage(int pageIndex)
    {
        var (start, target) = (ContentX, AimAt(pageIndex));
        if (start != target)
            coroutine = this.CallLerpRealtime(
                duration * MathF.Abs(target - start) / pageWidth,
                t => ContentX = float.Lerp(start, target, t * t),
                Arrive
            );
        else if (prevPageIndex != prevPageIndexLate)
            Arrive();
    }

    /// <summary>Gives up the running move for another page, and gives the content's x on that page.</summary>
    private float AimAt(int pageIndex)
    {
        this.SafeStopCoroutine(coroutine);
        isMoveHeldUp = false;
        prevPageIndex = Math.Clamp(pageIndex, 0, MaxPage);
        return -prevPageIndex * pageWidth;
    }

    private void Arrive()
    {
        Settle();
        onPageChanged.Raise(prevPageIndex);
    }

    private void Settle()
    {
        prevPageIndexLate = prevPageIndex;
        prevButton?.SceneObject.SetActive(prevPageIndex > 0);
        nextButton?.SceneObject.SetActive(prevPageIndex < MaxPage);
    }
}
