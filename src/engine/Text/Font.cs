/*
 * Loads the host's font file with stb_truetype and turns characters into glyphs on demand. GlyphOf
 * looks in its cache; on a miss, Rasterize draws the shape, DistanceField turns its coverage into
 * distances, and Pack copies the result into the atlas. Measures are kept in ems, so callers
 * multiply them by their text size. The rasterizer's y points down and gives the top row first,
 * while quads and atlas count upwards, hence the flips in Rasterize and Pack.
 */
using System.IO.MemoryMappedFiles;
using static StbTrueTypeSharp.StbTrueType;

namespace Chalkline.Engine;

/// <summary>One character's picture, in ems from the pen on the baseline, and its place in the atlas, in pixels.</summary>
internal readonly record struct Glyph(int Index, float Advance, Rect Quad, Rect AtlasRect);

/// <summary>The application's font. Its glyphs are kept as distance fields, which stay sharp at any size.</summary>
internal sealed unsafe class Font
{
    /// <summary>
    /// The atlas resolution: the field's reach of 10 pixels is 10/64, or about 0.16 em, around each
    /// shape.
    /// </summary>
    private const int PixelsPerEm = 64;
    private const int AtlasWidth = 1024;

    // The circled zero of Japanese numerals, which fonts often lack, and the plain circle that looks the same.
    private const int CircledZero = '〇';
    private const int Circle = '○';

    private static Font? _loaded;

    private readonly string _file;
    private readonly stbtt_fontinfo _info;
    private readonly float _emsPerUnit;
    private readonly Dictionary<int, Glyph> _glyphs = [];
    /// <summary>
    /// The next free place in the atlas. Glyphs fill a row from left to right, and a row is as high
    /// as its highest glyph so far.
    /// </summary>
    private int _penX;
    private int _rowY;
    private int _rowHeight;

    private Font(string file)
    {
        _file = file;
        _info = Open(file);
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_info, 1);

        int left,
            bottom,
            right,
            top;
        // In this unscaled box y points up from the baseline, so top is the height of the H. A
        // font without one gets 0.7 em.
        CapHeight =
            stbtt_GetCodepointBox(_info, 'H', &left, &bottom, &right, &top) != 0 ? top * _emsPerUnit : 0.7f;
    }

    /// <summary>
    /// Keeps the font while the host names the same file. Another file gives a new font with an
    /// empty cache and its own atlas, so glyphs of the two must not be mixed.
    /// </summary>
    public static Font Current =>
        _loaded?._file == Runtime.Host.FontFile ? _loaded : _loaded = new Font(Runtime.Host.FontFile);

    public Texture Atlas { get; } = new(AtlasWidth, AtlasWidth / 4, TextureFormat.R8) { Repeats = false };

    /// <summary>The height of a capital letter in ems.</summary>
    public float CapHeight { get; }

    public Glyph GlyphOf(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        var index = stbtt_FindGlyphIndex(_info, codePoint);
        // Index 0 means that the font lacks the character. The circled zero then shares the
        // circle's picture, while other missing characters get the font's glyph 0.
        return _glyphs[codePoint] =
            index == 0 && codePoint == CircledZero ? GlyphOf(Circle) : Rasterize(index);
    }

    /// <summary>In ems.</summary>
    public float Kerning(Glyph left, Glyph right) =>
        stbtt_GetGlyphKernAdvance(_info, left.Index, right.Index) * _emsPerUnit;

    /// <summary>Maps the file for the life of the process, so that only the few pages that the texts need are read.</summary>
    private static stbtt_fontinfo Open(string file)
    {
        using var mapped = MemoryMappedFile.CreateFromFile(
            file,
            FileMode.Open,
            mapName: null,
            capacity: 0,
            MemoryMappedFileAccess.Read
        );
        byte* first = null;
        // The pointer is not released, which keeps the view mapped after the file object is
        // disposed. The font info reads through it on every later call.
        mapped
            .CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read)
            .SafeMemoryMappedViewHandle.AcquirePointer(ref first);

        var info = new stbtt_fontinfo();
        return stbtt_InitFont(info, first, 0) != 0
            ? info
            : throw new InvalidDataException($"{file} is not a font.");
    }

    private Glyph Rasterize(int index)
    {
        const int Margin = DistanceField.Reach;
        var scale = _emsPerUnit * PixelsPerEm;
        int advance,
            bearing,
            left,
            top,
            right,
            bottom;
        stbtt_GetGlyphHMetrics(_info, index, &advance, &bearing);
        stbtt_GetGlyphBitmapBox(_info, index, scale, scale, &left, &top, &right, &bottom);
        // A blank such as a space keeps its advance but takes no room in the atlas. TextLayout
        // leaves it out by its quad's zero width.
        if (right <= left || bottom <= top)
            return new Glyph(index, advance * _emsPerUnit, default, default);

        var (width, height) = (right - left + 2 * Margin, bottom - top + 2 * Margin);
        var coverage = new byte[width * height];
        // Draws inside an empty margin, where the distances can run out. A shape of 30 by 45
        // pixels gets a picture of 50 by 65, and its first pixel is at 10 * 50 + 10 = 510.
        fixed (byte* inner = &coverage[Margin * width + Margin])
            stbtt_MakeGlyphBitmap(_info, inner, right - left, bottom - top, width, scale, scale, index);

        // The box's bottom is its largest y, pointing down. A tail 12 pixels below the baseline
        // puts the quad's lower edge at (-12 - 10) / 64, or about -0.34 em.
        var quad = new Rect(
            new Vector2(left - Margin, -bottom - Margin) / PixelsPerEm,
            new Vector2(width, height) / PixelsPerEm
        );
        return new Glyph(
            index,
            advance * _emsPerUnit,
            quad,
            Pack(DistanceField.FromCoverage(coverage, width), width, height)
        );
    }

    private Rect Pack(byte[] topRowFirst, int width, int height)
    {
        if (_penX + width > AtlasWidth)
            (_penX, _rowY, _rowHeight) = (0, _rowY + _rowHeight, 0);
        // Cached glyphs hold their places in pixels, so growing must leave earlier pictures where
        // they are.
        while (_rowY + height > Atlas.Height)
            Atlas.GrowUpwards();

        for (var row = 0; row < height; row++)
            topRowFirst
                .AsSpan(row * width, width)
                .CopyTo(Atlas.Pixels[((_rowY + height - 1 - row) * AtlasWidth + _penX)..]);
        Atlas.Apply();

        var place = new Rect(_penX, _rowY, width, height);
        (_penX, _rowHeight) = (_penX + width, Math.Max(_rowHeight, height));
        return place;
    }
}
