namespace Chalkline.Engine;

/// <summary>Fades the graphics on its object and below together.</summary>
public sealed class GroupAlpha : Component
{
    /// <summary>Kept within 0 to 1.</summary>
    [Content]
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
}
