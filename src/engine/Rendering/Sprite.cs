namespace Chalkline.Engine;

/// <summary>A rectangle of a texture. The key of a PNG file loads as a sprite over all of it.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture, Rect? rect = null, Vector2? pivot = null)
    {
        Texture = texture;
        Rect = rect ?? new Rect(Vector2.Zero, texture.Size);
        Pivot = pivot ?? Pivot;
    }

    private Sprite() { }

    [Content(Required = true)]
    public Texture Texture { get; private set; } = null!;

    /// <summary>In the texture's pixels; where content leaves it out, the whole texture.</summary>
    [Content]
    public Rect Rect { get; private set; }

    /// <summary>The sprite's origin in fractions of its rectangle.</summary>
    [Content]
    public Vector2 Pivot { get; private set; } = new(0.5f);

    /// <summary>The margins that a sliced image doesn't stretch, in pixels: left, bottom, right, top.</summary>
    [Content]
    public Vector4 Border { get; init; }

    [Content]
    public float PixelsPerUnit { get; init; } = 100;

    internal Rect UvRect => new(Rect.Min / Texture.Size, Rect.Size / Texture.Size);

    protected override void OnLoaded()
    {
        if (Rect == default)
            Rect = new Rect(Vector2.Zero, Texture.Size);
    }
}
