/// <summary>A scroll view that tells whether it is being dragged.</summary>
public class ScrollRectWrap : ScrollView
{
    /// <summary>True from the beginning of a drag to its end; not during the glide after it.</summary>
    public bool IsScroll { get; private set; }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        IsScroll = true;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        IsScroll = false;
    }
}
