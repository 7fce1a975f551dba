/*
 * Keeps one quad for each renderer and rebuilds it in Prepare only when the sprite is a different
 * one. Colour and texture travel with each draw call, so a new colour needs no rebuild.
 */
namespace Chalkline.Engine;

/// <summary>Draws a sprite in the object's xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly Mesh _mesh = new();
    private Sprite? _meshMadeFor;

    [Content]
    public Sprite? Sprite { get; set; }

    [Content]
    public Color Color { get; set; } = Color.White;

    private protected override Material DefaultMaterial => BuiltIn.Sprite;

    internal override DrawCall? Prepare(Material material, Transform viewer)
    {
        if (Sprite is null)
            return null;

        if (_meshMadeFor != Sprite)
        {
            // 200 pixels at 100 per unit make 2 units, which a pivot of 0.5 places from -1 to 1.
            var size = Sprite.Rect.Size / Sprite.PixelsPerUnit;
            _mesh.Clear();
            _mesh.AddQuad(new Rect(-Sprite.Pivot * size, size), Sprite.UvRect, Color.White);
            _meshMadeFor = Sprite;
        }
        return new DrawCall(_mesh, material, Transform.LocalToWorld)
        {
            Tint = Color,
            Texture = Sprite.Texture,
        };
    }
}
