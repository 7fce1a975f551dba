/*
 * Checks that an image with a RaycastMask takes touches where its sprite is opaque, by casting at
 * points along the widget's middle row. The constructor paints a small texture with known
 * transparent columns, and IsHit turns a distance from the widget's left edge into a cast that
 * reports whether anything was hit.
 */
namespace Chalkline.Tests;

public sealed class RaycastMaskTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Texture _texture = new(16, 8);
    private readonly Image _image;

    // The sprite is the right half of its texture. Of its eight columns, the first, fourth and last are transparent.
    public RaycastMaskTests()
    {
        foreach (var column in new[] { 1, 2, 4, 5, 6 })
        {
            for (var y = 0; y < 8; y++)
                _texture.SetPixel(8 + column, y, Color.White);
        }
        _image = _engine.SpawnWidget<Image>(""" "Image": {}, "RaycastMask": {} """);
        _image.Sprite = new Sprite(_texture, new Rect(8, 0, 8, 8)) { Border = new Vector4(2) };
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Simple stretches eight columns over 200 pixels, 25 each. Sliced at scale 10 gives borders of
    /// 20, so a border column takes 10 and a middle one (200 - 40) / 4 = 40. Scale 40 asks for
    /// borders of 80, but two of them exceed the height of 100, so they shrink to 50 on the width
    /// too.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Simple, 1, new[] { 25, 75, 100, 175 })]
    [InlineData(ImageType.Sliced, 1, new[] { 1, 51, 100, 199 })]
    [InlineData(ImageType.Sliced, 10, new[] { 10, 60, 100, 190 })]
    [InlineData(ImageType.Sliced, 40, new[] { 25, 75, 100, 175 })]
    public void Touches_are_taken_where_the_sprite_is_drawn_opaque(
        ImageType type,
        float borderScale,
        int[] edges
    )
    {
        (_image.Type, _image.BorderScale) = (type, borderScale);

        // An edge is an x where the pixel centres on its two sides differ in being hit.
        Assert.Equal(edges, Enumerable.Range(0, 200).Where(x => IsHit(x + 0.5f) != IsHit(x - 0.5f)));
    }

    [Fact]
    public void A_mask_whose_texture_cannot_be_read_says_so_and_removes_itself()
    {
        _texture.Destroy();

        Assert.False(IsHit(10));
        Assert.StartsWith(
            "Mask texture not readable",
            Assert.Single(_engine.TakeErrors()),
            StringComparison.Ordinal
        );
        // The same point is hit now because the mask is gone and the bare image takes the touch.
        Assert.True(IsHit(10));
    }

    private static bool IsHit(float fromLeft)
    {
        var hits = new List<Graphic>();
        EventSystem.Current!.RaycastAll(new Vector2(170 + fromLeft, 480), hits);
        return hits.Count > 0;
    }
}
