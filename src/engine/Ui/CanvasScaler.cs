namespace Chalkline.Engine;

/// <summary>Scales the canvas on its object so that a layout made for one resolution suits the screen.</summary>
public sealed class CanvasScaler : Component
{
    [Content]
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>0 keeps the reference's width, 1 its height, and values between blend the two.</summary>
    [Content]
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Keeps the whole reference in view instead, whatever the screen's shape.</summary>
    [Content]
    public bool FitsInside { get; set; }

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceResolution;
        return FitsInside
            ? MathF.Min(ratio.X, ratio.Y)
            : MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
    }
}
