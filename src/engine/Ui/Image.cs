/*
 * Builds the mesh for a sprite or a plain rectangle, whole, cut into nine slices, or partly
 * filled. Setters that shape the mesh go through Reshape, which makes Graphic call BuildMesh again
 * when the mesh is next read. BuildMesh then adds either one quad or, through AddSlices, nine.
 * Vertices stay white, because the colour is applied as a tint when drawing.
 */
namespace Chalkline.Engine;

public enum ImageType
{
    Simple,

    /// <summary>The sprite's borders keep their size, and what is between them stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of it shows.</summary>
    Filled,
}

public enum FillDirection
{
    Rightwards,
    Upwards,
}

/// <summary>A sprite over a UI rectangle; without a sprite, plain colour.</summary>
public class Image : Graphic
{
    [Content]
    public Sprite? Sprite
    {
        get;
        set => Reshape(ref field, value);
    }

    [Content]
    public ImageType Type
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>UI units for each pixel of a sliced sprite's borders.</summary>
    [Content]
    public float BorderScale
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    /// <summary>Kept within 0 to 1.</summary>
    [Content]
    public float FillAmount
    {
        get;
        set => Reshape(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    [Content]
    public FillDirection FillDirection
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary><see cref="BorderScale"/>, or less: borders that don't fit shrink evenly, so that round corners stay round.</summary>
    public float DrawnBorderScale
    {
        get
        {
            var border = Sprite?.Border ?? default;
            var borders = new Vector2(border.X + border.Z, border.Y + border.W);
            // Both axes share the smaller factor: two borders of 30 in a width of 40 allow 40 /
            // 60, about 0.67. The lower bound of one keeps a sprite without borders from dividing
            // by zero.
            var room = Vector2.Max(UiRect.Rect.Size, Vector2.Zero) / Vector2.Max(borders, Vector2.One);
            return MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        }
    }

    protected override Texture? MainTexture => Sprite?.Texture;

    protected override void BuildMesh(Mesh mesh)
    {
        // A sliced image without a sprite has no borders to cut at, and falls through to the plain
        // quad.
        if (Type == ImageType.Sliced && Sprite is not null)
        {
            AddSlices(mesh, Sprite);
            return;
        }

        var amount = Type == ImageType.Filled ? FillAmount : 1;
        var shown =
            FillDirection == FillDirection.Rightwards
                ? Rect.Unit with
                {
                    Width = amount,
                }
                : Rect.Unit with
                {
                    Height = amount,
                };
        // The same portion is taken of the rectangle and of the texture, so a partly filled image
        // is cropped, not squeezed.
        mesh.AddQuad(UiRect.Rect.Portion(shown), (Sprite?.UvRect ?? Rect.Unit).Portion(shown), Color.White);
    }

    private void AddSlices(Mesh mesh, Sprite sprite)
    {
        var rect = UiRect.Rect;
        var (low, high) = (sprite.Border.AsVector2(), new Vector2(sprite.Border.Z, sprite.Border.W));
        var scale = DrawnBorderScale;
        // Only these cuts are scaled, not the pixels below. With borders of 16, a sprite 64 wide
        // on a rectangle 200 wide is cut at 0, 16, 48, 64 and drawn at 0, 16, 184, 200, so only
        // the middle stretches.
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> pixels =
        [
            sprite.Rect.Min,
            sprite.Rect.Min + low,
            sprite.Rect.Max - high,
            sprite.Rect.Max,
        ];
        for (var cell = 0; cell < 9; cell++)
        {
            var slice = Cell(pixels, cell);
            mesh.AddQuad(
                Cell(cuts, cell),
                new Rect(slice.Min / sprite.Texture.Size, slice.Size / sprite.Texture.Size),
                Color.White
            );
        }

        // The remainder is the column and the quotient the row: cell 5 is column 2, row 1, the
        // middle of the right edge.
        static Rect Cell(ReadOnlySpan<Vector2> grid, int cell) =>
            Rect.Between(
                new Vector2(grid[cell % 3].X, grid[cell / 3].Y),
                new Vector2(grid[cell % 3 + 1].X, grid[cell / 3 + 1].Y)
            );
    }
}
