namespace Chalkline.Tests;

/// <summary>Checks on what was drawn. Points are pixels from the lower left.</summary>
public static class Pixels
{
    public static Color At(this Texture picture, Vector2 point) =>
        picture.GetPixel((int)point.X, (int)point.Y);

    /// <summary>Whether no colour channel differs by more than the tolerance.</summary>
    public static bool IsNear(this Color color, Color other, float tolerance = 0.03f) =>
        Vector3.LessThanOrEqualAll(
            Vector3.Abs((color.ToVector() - other.ToVector()).AsVector3()),
            new Vector3(tolerance)
        );

    public static void ShouldShow(
        this Texture picture,
        Color expected,
        Vector2 point,
        float tolerance = 0.03f
    ) =>
        Assert.True(
            picture.At(point).IsNear(expected, tolerance),
            $"Expected {expected} at {point}, found {picture.At(point)}."
        );

    /// <summary>The number of pixels, in an area or the whole picture, whose colour passes the test.</summary>
    public static int Count(this Texture picture, Func<Color, bool> test, Rect? area = null)
    {
        var rect = area ?? new Rect(Vector2.Zero, picture.Size);
        var count = 0;
        for (var y = (int)rect.Y; y < (int)rect.Max.Y; y++)
        {
            for (var x = (int)rect.X; x < (int)rect.Max.X; x++)
                count += test(picture.GetPixel(x, y)) ? 1 : 0;
        }
        return count;
    }
}
