/*
 * Breaks a text into lines and draws them from the remembered breaks. Break must come before
 * Paint, because it stores the text and the font that PaintLetters reads back. Widths are kept in
 * ems, so one layout serves every size, and Paint multiplies by the size it is given.
 */
namespace Hollowmere.Platform;

/// <summary>A text broken into lines, measured in ems.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.2f;
    const float BoldGrowth = 0.02f;
    const float ItalicSlant = 0.2f;

    /// <summary>
    /// End is exclusive. The blank or line feed at a break belongs to neither line.
    /// </summary>
    readonly List<(int Start, int End, float Width)> lines = [];
    (string Text, Font? Font, float MaxWidth) source = ("", null, 0);

    public Vector2 Size { get; private set; }

    /// <summary>Breaks at line feeds, and at the last blank that keeps a line within the width. A word is never split.</summary>
    public void Break(string text, Font font, float maxWidth)
    {
        if (source == (text, font, maxWidth))
            return;
        source = (text, font, maxWidth);
        lines.Clear();

        // The width runs from the start of the line. A blank of -1 means that the line has none to
        // break at yet.
        var (start, width, blank, widthAtBlank) = (0, 0f, -1, 0f);
        // Going one step past the text closes the last line in the same branch, so an empty text
        // still gives one line.
        for (var i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text[i] == '\n')
            {
                lines.Add((start, i, width));
                (start, width, blank) = (i + 1, 0, -1);
                continue;
            }
            if (text[i] == ' ')
                (blank, widthAtBlank) = (i, width);
            width += font.Advance(text[i]);
            // A blank may hang over the edge without causing a break, and a word with no blank
            // before it runs past the width.
            if (width <= maxWidth || blank < 0 || text[i] == ' ')
                continue;
            // With advances of 0.5 and a width of 2, "ab cde" overflows at d: the line "ab" is 1
            // wide, and the next starts at c with 2.5 - 1 - 0.5 = 1 already used by "cd".
            lines.Add((start, blank, widthAtBlank));
            (start, width, blank) = (blank + 1, width - widthAtBlank - font.Advance(' '), -1);
        }

        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, lines.Count * LineHeight);
    }

    public void Paint(Painter painter, Rect area, Vector2 alignment, float size, TextStyle style, Color color)
    {
        // Multiplied in front, so the slant applies in the text's own space, before the painter's
        // transform.
        if (style.FontStyle.HasFlag(FontStyle.Italic))
            painter.Transform = (Matrix4x4.Identity with { M21 = ItalicSlant }) * painter.Transform;
        var growth = style.FontStyle.HasFlag(FontStyle.Bold) ? BoldGrowth : 0;
        // The text's alpha counts twice, so an outline fades sooner than its letters: at 0.5 it
        // keeps a quarter.
        var outline = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * color.A);
        var dropped = area.Moved(new Vector2(0, -style.Drop * size));

        // All outlines go under all letters, or each would bite into its neighbour.
        if (style.Drop > 0)
            PaintLetters(painter, dropped, alignment, size, outline, growth + style.Outline);
        if (style.Outline > 0)
            PaintLetters(painter, area, alignment, size, outline, growth + style.Outline);
        PaintLetters(painter, area, alignment, size, color, growth);
    }

    void PaintLetters(Painter painter, Rect area, Vector2 alignment, float size, Color color, float growth)
    {
        var font = source.Font!;
        // The field value at which a letter is cut off. 0.5 is its true edge, and a growth equal
        // to Font.Spread gives 0, the limit of the field.
        var edge = 0.5f - 0.5f * growth / Font.Spread;
        // An alignment of 1 puts the block's top at the area's top, and 0 its bottom at the area's
        // bottom.
        var top = area.PointAt(alignment).Y + Size.Y * size * (1 - alignment.Y);

        // Capitals, not the em box, are centred in a line: that is what looks centred on a button.
        var baseline = top - (LineHeight + font.CapHeight) / 2 * size;
        foreach (var (start, end, width) in lines)
        {
            var pen = new Vector2(area.PointAt(alignment).X - width * size * alignment.X, baseline);
            foreach (var character in source.Text.AsSpan(start, end - start))
            {
                var (glyph, uv) = font.PictureOf(character);
                // A blank has an empty picture, but still moves the pen.
                if (glyph.Width > 0)
                    painter.Glyph(font.Atlas, new Rect(pen + glyph.Min * size, pen + glyph.Max * size), uv, color, edge);
                pen.X += font.Advance(character) * size;
            }
            baseline -= LineHeight * size;
        }
    }
}
