/// <summary>Scrolls the view on its object, once at the start, to the item that follows <see cref="firstIndex"/>.</summary>
public class ScrollNormalizedPositionInitializer : Script
{
    [Content]
    private bool initializeHorizontal;

    [Content]
    private bool initializeVertical;

    [Content]
    private int firstIndex = 1;

    protected override void OnStart()
    {
        var view = Require<ScrollView>();
        var count = view.Content.Children.Count(child => child.SceneObject.IsActiveSelf);
        var fraction = count < 2 ? 0 : (firstIndex + 1f) / (count - 1);
        if (initializeHorizontal)
            view.NormalizedPosition = view.NormalizedPosition with { X = fraction };
        if (initializeVertical)
            view.NormalizedPosition = view.NormalizedPosition with { Y = 1 - fraction };
    }
}
