namespace Chalkline.Engine;

/// <summary>A text in a UI rectangle. Its material may give it an outline: "_OutlineColor" and "_OutlineWidth", from 0 to 1.</summary>
public class Label : Graphic
{
    [Content]
    public string Text
    {
        get;
        set => Reshape(ref field, value);
    } = "";

    /// <summary>The size of an em in UI units.</summary>
    [Content]
    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = 40;

    /// <summary>Where the text sits in the rectangle: (0, 0) at the lower left, (1, 1) at the upper right.</summary>
    [Content]
    public Vector2 Alignment
    {
        get;
        set => Reshape(ref field, value);
    } = new(0.5f);

    /// <summary>Breaks lines that are wider than the rectangle.</summary>
    [Content]
    public bool Wraps
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Reads &lt;color=...&gt; and &lt;/color&gt; as tags. Their colours multiply the label's.</summary>
    [Content]
    public bool IsRichText
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>The room that the text takes, in UI units.</summary>
    public Vector2 TextSize => Layout.Size;

    protected override Texture MainTexture => Font.Current.Atlas;

    private protected override Material DefaultMaterial => BuiltIn.Text;

    private TextLayout Layout =>
        new(Text, new TextStyle(FontSize, Alignment, Wraps, IsRichText), UiRect.Rect);

    protected override void BuildMesh(Mesh mesh) => Layout.AddTo(mesh);
}
