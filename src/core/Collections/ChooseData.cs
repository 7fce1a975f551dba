/// <summary>The base of anything that takes part in a weighted choice.</summary>
public abstract class ChooseData
{
    /// <summary>The weight. At 0 the element is never chosen.</summary>
    [Content]
    public float ratio;
}
