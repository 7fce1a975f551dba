/*
 * Breaks a text into lines of placed glyphs and adds them to a mesh as quads. The constructor does
 * the whole layout: it takes out colour tags, decodes the rest character by character and hands
 * each to Append, which places it and wraps. Size and AddTo then only read the lines. Letters are
 * placed from the start of their line, and alignment comes in only with AddTo.
 */
using System.Text;

namespace Chalkline.Engine;

/// <summary>How a text is set.</summary>
/// <param name="Alignment">Where the text sits in its rectangle: (0, 0) at the lower left, (1, 1) at the upper right.</param>
internal readonly record struct TextStyle(float Size, Vector2 Alignment, bool Wraps, bool IsRich);

/// <summary>Sets a text in lines. In rich text, &lt;color=...&gt; and &lt;/color&gt; colour what stands between them.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.3f;
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    private readonly Font _font = Font.Current;
    private readonly List<List<Letter>> _lines =
    [
        [],
    ];
    private readonly TextStyle _style;
    private readonly Rect _rect;

    public TextLayout(string text, TextStyle style, Rect rect)
    {
        (_style, _rect) = (style, rect);
        // White stays at the bottom, as TakeTag pops only while more than one colour is left, so
        // Peek has a colour at any time.
        var colors = new Stack<Color>([Color.White]);
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            if (style.IsRich && TakeTag(ref rest, colors))
                continue;

            // An unpaired surrogate decodes to the replacement character with a length of 1, so
            // the loop moves on even in malformed text.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value == '\n')
                _lines.Add([]);
            else
                Append(new Letter(_font.GlyphOf(rune.Value), colors.Peek(), Rune.IsWhiteSpace(rune)));
        }
    }

    /// <summary>From the top of the first line's capitals to the last baseline, and as wide as the widest line.</summary>
    public Vector2 Size =>
        new(_lines.Max(WidthOf), (_font.CapHeight + (_lines.Count - 1) * LineSpacing) * _style.Size);

    public void AddTo(Mesh mesh)
    {
        // The first baseline, one capital's height below the block's top. With size 20, capitals
        // of 0.7 em, two lines and a rectangle from 0 to 100, Size.Y is 40; centred, the baselines
        // are at 56 and 30.
        var baseline =
            _rect.Y + (_rect.Height - Size.Y) * _style.Alignment.Y + Size.Y - _font.CapHeight * _style.Size;
        foreach (var line in _lines)
        {
            // A line wider than the rectangle makes the difference negative, and sticks out
            // according to the alignment.
            var left = _rect.X + (_rect.Width - WidthOf(line)) * _style.Alignment.X;
            foreach (var (glyph, color, _, x) in line.Where(letter => letter.Glyph.Quad.Width > 0))
                mesh.AddQuad(
                    new Rect(
                        new Vector2(left + x, baseline) + glyph.Quad.Min * _style.Size,
                        glyph.Quad.Size * _style.Size
                    ),
                    glyph.AtlasRect,
                    color
                );
            baseline -= LineSpacing * _style.Size;
        }
    }

    private static bool TakeTag(ref ReadOnlySpan<char> text, Stack<Color> colors)
    {
        // A closing tag with nothing to close is set as plain text.
        if (text.StartsWith(CloseTag) && colors.Count > 1)
        {
            colors.Pop();
            text = text[CloseTag.Length..];
            return true;
        }

        var end = text.StartsWith(OpenTag) ? text.IndexOf('>') : -1;
        // Without a '>' or a readable colour the tag is left in place, and its characters are set
        // as letters.
        if (end < 0 || !HtmlColor.TryParse(text[OpenTag.Length..end].ToString(), out var color))
            return false;

        colors.Push(color);
        text = text[(end + 1)..];
        return true;
    }

    private void Append(Letter letter)
    {
        var line = _lines[^1];
        letter = letter with
        {
            X = line is [.., var last]
                ? EndOf(last) + _font.Kerning(last.Glyph, letter.Glyph) * _style.Size
                : 0,
        };
        // Spaces may pass the edge, since WidthOf ignores them at a line's end. The first letter
        // of a line is taken at any width, which ends the recursion below.
        if (!_style.Wraps || letter.IsSpace || line.Count == 0 || EndOf(letter) <= _rect.Width)
        {
            line.Add(letter);
            return;
        }

        // The unfinished word moves down; one that fills the whole line is cut instead.
        var wordStart = line.FindLastIndex(earlier => earlier.IsSpace) + 1;
        var word = wordStart > 0 ? line[wordStart..] : [];
        line.RemoveRange(line.Count - word.Count, word.Count);
        _lines.Add([]);
        // Letters go through Append again because their places and kerning depend on the new line.
        // With advances of 1 and a width of 5, "ab cdef" overflows at the e: "cd" moves down, and
        // e and f follow it.
        word.ForEach(Append);
        Append(letter);
    }

    private float EndOf(Letter letter) => letter.X + letter.Glyph.Advance * _style.Size;

    /// <summary>
    /// A line without visible letters finds the default Letter, whose end is 0.
    /// </summary>
    private float WidthOf(List<Letter> line) => EndOf(line.FindLast(letter => !letter.IsSpace));

    private readonly record struct Letter(Glyph Glyph, Color Color, bool IsSpace, float X = 0);
}
