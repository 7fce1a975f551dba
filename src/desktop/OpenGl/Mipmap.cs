/*
 * Builds a texture's mipmaps on the processor by halving the picture again and again, each level
 * from the one before.
 */
namespace Chalkline.Desktop;

/// <summary>A smaller copy of a texture, for drawing it from afar.</summary>
internal sealed record Mipmap(int Width, int Height, byte[] Pixels)
{
    /// <summary>From half the texture's size down to a single pixel.</summary>
    public static List<Mipmap> ChainOf(Texture texture)
    {
        var chain = new List<Mipmap>();
        var (width, height) = (texture.Width, texture.Height);
        var pixels = texture.Pixels;
        // A side that has reached 1 stays there while the other shrinks: 8x2 gives 4x1, 2x1 and
        // 1x1. A texture of 1x1 gives an empty chain.
        while (width > 1 || height > 1)
        {
            var half = Halve(pixels, width, height);
            chain.Add(half);
            (width, height) = (half.Width, half.Height);
            pixels = half.Pixels;
        }
        return chain;
    }

    /// <summary>Each pixel is the mean of four.</summary>
    private static Mipmap Halve(ReadOnlySpan<byte> source, int width, int height)
    {
        var channels = source.Length / (width * height);
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        // Along a side of one pixel the step is 0, so the same pixel counts twice and nothing is
        // read beyond the end.
        var (right, up) = (width > 1 ? channels : 0, height > 1 ? width * channels : 0);
        var pixels = new byte[halfWidth * halfHeight * channels];
        var next = 0;
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                // For an odd side the last column or row is left out: a width of 5 gives 2 pixels,
                // from columns 0 to 3.
                var corner = (y * width + x) * 2 * channels;
                // Adding 2 rounds to the nearest: 1, 2, 2 and 2 sum to 7 and give 2, not 1.
                for (var at = corner; at < corner + channels; at++)
                    pixels[next++] = (byte)(
                        (source[at] + source[at + right] + source[at + up] + source[at + up + right] + 2) / 4
                    );
            }
        }
        return new Mipmap(halfWidth, halfHeight, pixels);
    }
}
