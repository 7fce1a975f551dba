/// <summary>Lets an animation set its object's place among its siblings, which is the order in which a canvas draws them.</summary>
public class AnimateHierarchyOrder : Script
{
    [Content]
    public float siblingOrder;

    public void UpdateOrder(int siblingOrder)
    {
        this.siblingOrder = siblingOrder;
        UpdateOrder();
    }

    /// <summary>Moves the object to the nearest index that there is, and keeps that in <see cref="siblingOrder"/>.</summary>
    public void UpdateOrder()
    {
        Transform.SiblingIndex = (int)MathF.Round(siblingOrder, MidpointRounding.ToEven);
        siblingOrder = Transform.SiblingIndex;
    }

    protected override void OnCreate() => siblingOrder = Transform.SiblingIndex;

    protected override void OnAnimated() => UpdateOrder();
}
