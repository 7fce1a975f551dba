namespace Chalkline.Engine;

/// <summary>Any part of a texture over a UI rectangle.</summary>
public sealed class RawImage : Graphic
{
    [Content]
    public Texture? Texture { get; set; }

    /// <summary>The texture coordinates at the rectangle's corners.</summary>
    [Content]
    public Rect UvRect
    {
        get;
        set => Reshape(ref field, value);
    } = Rect.Unit;

    protected override Texture? MainTexture => Texture;

    protected override void BuildMesh(Mesh mesh) => mesh.AddQuad(UiRect.Rect, UvRect, Color.White);
}
