namespace Chalkline.Engine;

/// <summary>A text in the world, in its object's xy plane.</summary>
public class WorldLabel : Script
{
    [Content]
    public string Text { get; set; } = "";

    /// <summary>The size of an em in world units.</summary>
    [Content]
    public float FontSize { get; set; } = 1;

    [Content]
    public Color Color { get; set; } = Color.White;

    /// <summary>Which point of the text lies on the object: (0, 0) its lower left, (1, 1) its upper right.</summary>
    [Content]
    public Vector2 Alignment { get; set; } = new(0.5f);

    private protected override void Attach()
    {
        base.Attach();
        if (Get<TextRenderer>() is null)
            SceneObject.Add<TextRenderer>();
    }

    private sealed class TextRenderer : Renderer
    {
        private readonly Mesh _mesh = new();
        private (string Text, TextStyle Style)? _meshMadeFor;

        private protected override Material DefaultMaterial => BuiltIn.WorldText;

        internal override DrawCall? Prepare(Material material, Transform viewer)
        {
            if (Get<WorldLabel>() is not { IsRunning: true } label)
                return null;

            var wanted = (
                label.Text,
                Style: new TextStyle(label.FontSize, label.Alignment, Wraps: false, IsRich: true)
            );
            if (_meshMadeFor != wanted)
            {
                _mesh.Clear();
                new TextLayout(wanted.Text, wanted.Style, default).AddTo(_mesh);
                _meshMadeFor = wanted;
            }
            return new DrawCall(_mesh, material, Transform.LocalToWorld)
            {
                Tint = label.Color,
                Texture = Font.Current.Atlas,
            };
        }
    }
}
