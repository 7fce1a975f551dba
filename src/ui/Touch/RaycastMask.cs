/// <summary>Lets touches fall through the image on its object wherever its sprite is fully transparent.</summary>
public class RaycastMask : Script, IHitFilter
{
    private Image _image = null!;

    public bool IsHit(Vector2 screenPoint, Camera? camera)
    {
        // Without a sprite there are no pixels to test, so the whole image takes touches.
        if (_image.Sprite is not { } sprite)
            return true;

        if (!sprite.Texture.IsReadable)
        {
            Log.Error(
                "Mask texture not readable, set your sprite to Texture Type 'Advanced' and check 'Read/Write Enabled'"
            );
            Destroy();
            return false;
        }

        _image.UiRect.TryScreenToLocal(screenPoint, camera, out var local);
        // Measured from the lower left corner, so that the pivot doesn't matter: in a centred
        // rectangle 100 wide, a local x of -50 becomes 0.
        var point = local - _image.UiRect.Rect.Min;
        return sprite.Texture.GetPixel(Texel(sprite, point, axis: 0), Texel(sprite, point, axis: 1)).A > 0;
    }

    protected override void OnCreate() => _image = Require<Image>();

    /// <summary>The texture's column or row that shows at a point, given from the image's lower left corner.</summary>
    private int Texel(Sprite sprite, Vector2 point, int axis)
    {
        // Borders are ordered low x, low y, high x, high y, so axis + 2 is the far side of the
        // same axis.
        var (at, length, pixels) = (point[axis], _image.UiRect.Rect.Size[axis], sprite.Rect.Size[axis]);
        var inSprite =
            _image.Type == ImageType.Sliced
                ? InSlices(at, length, pixels, sprite.Border[axis], sprite.Border[axis + 2])
                : pixels * at / length;
        return (int)MathF.Floor(sprite.Rect.Min[axis] + inSprite);
    }

    private float InSlices(float at, float length, float pixels, float lowBorder, float highBorder)
    {
        // Borders are drawn at a fixed scale and only the middle stretches. With 30 pixels,
        // borders of 10, scale 2 and length 100, the middle runs from 20 to 80, and points 10, 50
        // and 90 fall on pixels 5, 15 and 25.
        var scale = _image.DrawnBorderScale;
        var (middleStart, middleEnd) = (lowBorder * scale, length - highBorder * scale);
        if (at < middleStart)
            return at / scale;
        if (at >= middleEnd)
            return pixels - (length - at) / scale;
        // Never divides by zero: if the borders leave no middle, one of the two tests above has
        // already returned.
        return float.Lerp(lowBorder, pixels - highBorder, (at - middleStart) / (middleEnd - middleStart));
    }
}
