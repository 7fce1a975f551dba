using StbImageSharp;
using StbImageWriteSharp;

namespace Chalkline.Engine;

public enum TextureFormat
{
    Rgba32,

    /// <summary>Every pixel is opaque.</summary>
    Rgb24,

    /// <summary>A single channel, which shaders read as red.</summary>
    R8,

    /// <summary>Depth alone, for a target that shaders compare against.</summary>
    Depth,
}

/// <summary>A picture. Its pixel (0, 0) is at the lower left.</summary>
public class Texture : Asset
{
    private const int PlaceholderSize = 8;

    private static int _liveCount;

    private byte[]? _pixels;

    public Texture(
        int width,
        int height,
        TextureFormat format = TextureFormat.Rgba32,
        bool hasMipmaps = false,
        bool isLinear = false
    )
        : this(width, height, format, new byte[width * height * (format == TextureFormat.R8 ? 1 : 4)]) =>
        (HasMipmaps, IsLinear) = (hasMipmaps, isLinear);

    private protected Texture(int width, int height, TextureFormat format, byte[]? pixels)
    {
        (Width, Height, Format, _pixels) = (width, height, format, pixels);
        Interlocked.Increment(ref _liveCount);
    }

    /// <summary>The textures that have been made and not destroyed, in all runs of the process together.</summary>
    public static int LiveCount => Volatile.Read(ref _liveCount);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public TextureFormat Format { get; private set; }
    public bool HasMipmaps { get; }

    /// <summary>Says that the values are not sRGB colours. Shaders get them unconverted either way.</summary>
    public bool IsLinear { get; }

    /// <summary>Whether coordinates outside 0 to 1 repeat the picture or stretch its edge.</summary>
    public bool Repeats { get; init; } = true;

    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether code can get at the pixels. Those of a render target are on the graphics device only.</summary>
    public bool IsReadable => _pixels is not null;

    /// <summary>Changes with every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Row by row from the bottom: one byte a pixel for <see cref="TextureFormat.R8"/>, else four.</summary>
    public Span<byte> Pixels =>
        _pixels ?? throw new InvalidOperationException("The texture is not readable.");

    /// <summary>Coordinates outside the texture are clamped to its edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var index = Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1);
        if (Format == TextureFormat.R8)
            return Color.FromBytes(Pixels[index], 0, 0);

        var pixel = Pixels.Slice(index * 4, 4);
        return Color.FromBytes(
            pixel[0],
            pixel[1],
            pixel[2],
            Format == TextureFormat.Rgb24 ? byte.MaxValue : pixel[3]
        );
    }

    /// <summary>Shows once <see cref="Apply"/> is called.</summary>
    public void SetPixel(int x, int y, Color color) =>
        Store(
            y * Width + x,
            [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)]
        );

    /// <summary>Has changed pixels, and mipmaps made from them, shown from the next draw on.</summary>
    public void Apply() => Version++;

    /// <summary>Copies an area of <see cref="RenderTarget.Active"/>, or of the screen, to (x, y) of this texture.</summary>
    public void ReadPixels(Rect area, int x = 0, int y = 0)
    {
        var source = RenderTarget.Active ?? FrameRenderer.Picture;
        var read = Runtime.Host.Graphics?.ReadPixels(source) ?? new byte[source.Width * source.Height * 4];
        area = area.Intersect(new Rect(Vector2.Zero, source.Size));
        for (var row = 0; row < Math.Min((int)area.Height, Height - y); row++)
        {
            for (var column = 0; column < Math.Min((int)area.Width, Width - x); column++)
                Store(
                    (y + row) * Width + x + column,
                    read.AsSpan((((int)area.Y + row) * source.Width + (int)area.X + column) * 4, 4)
                );
        }
    }

    /// <summary>
    /// Takes the size and pixels of a PNG or JPEG file. Where the bytes are no image, the result is false and the
    /// texture shows the placeholder: 8 by 8 pixels of magenta and black checks.
    /// </summary>
    public bool LoadImage(byte[] file)
    {
        Apply();
        try
        {
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            (Width, Height, Format, _pixels) = (
                image.Width,
                image.Height,
                TextureFormat.Rgba32,
                FlipRows(image.Data, image.Height)
            );
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            (Width, Height, Format, _pixels) = (
                PlaceholderSize,
                PlaceholderSize,
                TextureFormat.Rgb24,
                new byte[PlaceholderSize * PlaceholderSize * 4]
            );
            for (var i = 0; i < PlaceholderSize * PlaceholderSize; i++)
                Store(i, (i / PlaceholderSize / 2 + i / 2) % 2 == 0 ? [255, 0, 255, 255] : [0, 0, 0, 255]);
            return false;
        }
    }

    public byte[] EncodeToPng()
    {
        var pixels = FlipRows(Pixels, Height);
        var (data, channels) = Format switch
        {
            TextureFormat.R8 => (pixels, StbImageWriteSharp.ColorComponents.Grey),
            TextureFormat.Rgb24 => (
                pixels.Where((_, i) => i % 4 != 3).ToArray(),
                StbImageWriteSharp.ColorComponents.RedGreenBlue
            ),
            _ => (pixels, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha),
        };
        using var file = new MemoryStream();
        new ImageWriter().WritePng(data, Width, Height, channels, file);
        return file.ToArray();
    }

    /// <summary>Frees the pixels, here and on the graphics device.</summary>
    public void Destroy()
    {
        if (IsAlive)
            Interlocked.Decrement(ref _liveCount);
        IsAlive = false;
        _pixels = null;
    }

    /// <summary>Doubles the height; the pixels keep their coordinates.</summary>
    internal void GrowUpwards()
    {
        Array.Resize(ref _pixels, Pixels.Length * 2);
        Height *= 2;
    }

    private void Store(int index, ReadOnlySpan<byte> rgba)
    {
        if (Format == TextureFormat.R8)
        {
            Pixels[index] = rgba[0];
            return;
        }

        rgba.CopyTo(Pixels[(index * 4)..]);
        if (Format == TextureFormat.Rgb24)
            Pixels[index * 4 + 3] = byte.MaxValue;
    }

    private static byte[] FlipRows(ReadOnlySpan<byte> pixels, int rows)
    {
        var flipped = new byte[pixels.Length];
        for (var row = 0; row < rows; row++)
        {
            var stride = pixels.Length / rows;
            pixels.Slice(row * stride, stride).CopyTo(flipped.AsSpan((rows - 1 - row) * stride));
        }
        return flipped;
    }
}
