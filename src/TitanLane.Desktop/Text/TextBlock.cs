using System.Runtime.InteropServices;

namespace TitanLane.Desktop.Text;

/// <summary>
/// A label's text set into its box, in window pixels. It is set anew only when something has changed.
/// </summary>
sealed class TextBlock
{
    readonly List<(Glyph Glyph, Vector2 At)> placed = [];
    readonly List<Glyph> glyphs = [];
    readonly List<Line> lines = [];
    (string Text, Vector2 Box, float Pixels, bool Caret) last;
    Font font = null!;

    /// <summary>The font size after any shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>Each glyph and the left end of its baseline, from the box's corner.</summary>
    public ReadOnlySpan<(Glyph Glyph, Vector2 At)> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>The baseline's point after the last glyph.</summary>
    public Vector2 End { get; private set; }

    /// <param name="pixels">Window pixels to a layout pixel.</param>
    public void Set(Label label, Vector2 box, Anchor align, float pixels)
    {
        if (last == (label.Text, box, pixels, label.ShowsCaret))
            return;
        last = (label.Text, box, pixels, label.ShowsCaret);
        font = Font.Of(label.Weight);

        float size = label.Size;
        while (!Fits(label, size * pixels, box) && size > Label.SmallestSize && !label.ShowsCaret)
            size = Math.Max(Label.SmallestSize, size - 1);

        placed.Clear();
        // Capitals are what the eye centres; at the top and the bottom there is room left for accents and tails.
        float margin = Size * (Font.LineHeight - Font.CapitalHeight) / 2;
        float y = (box.Y - Height - 2 * margin) * align.Y + margin + Size * Font.CapitalHeight;
        foreach (var line in lines)
        {
            Place(line, box.X, align.X, MathF.Round(y), keepEnd: label.ShowsCaret);
            y += Size * Font.LineHeight;
        }
    }

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    float Height => Size * (Font.CapitalHeight + (lines.Count - 1) * Font.LineHeight);

    bool Fits(Label label, float size, Vector2 box)
    {
        Size = size;
        glyphs.Clear();
        lines.Clear();
        foreach (var paragraph in label.Text.AsSpan().EnumerateLines())
        {
            int start = glyphs.Count;
            foreach (var rune in paragraph.EnumerateRunes())
                glyphs.Add(font.GlyphOf(rune));
            Break(start, label.Wraps ? box.X : float.PositiveInfinity);
        }

        bool fits = lines.Count == 1 || Height <= box.Y;
        foreach (var line in lines)
            fits &= Width(line) <= box.X;
        return fits;
    }

    /// <summary>
    /// Breaks the glyphs from <paramref name="start"/> on at spaces, or inside a word that fills a line.
    /// </summary>
    void Break(int start, float room)
    {
        float width = 0;
        int space = -1;
        for (int i = start; i < glyphs.Count; i++)
        {
            space = glyphs[i].IsSpace ? i : space;
            width += Step(i, start);
            if (width <= room || i == start)
                continue;
            lines.Add(new(start, space > start ? space : i));
            start = space > start ? space + 1 : i;
            (i, width) = (start - 1, 0);
        }
        lines.Add(new(start, glyphs.Count));
    }

    void Place(Line line, float room, float align, float baseline, bool keepEnd)
    {
        var ellipsis = font.GlyphOf(new('…'));
        // A pixel of grace, since the box is rounded and the text is not.
        bool cut = !keepEnd && Width(line) > room + 1;
        float tail = cut ? ellipsis.Advance * Size : 0;
        while ((cut || keepEnd) && line.Start < line.End && Width(line) + tail > room)
            line = keepEnd ? line with { Start = line.Start + 1 } : line with { End = line.End - 1 };

        float x = (room - Width(line) - tail) * align;
        for (int i = line.Start; i < line.End; i++)
        {
            x += Step(i, line.Start);
            if (!glyphs[i].IsSpace)
                placed.Add((glyphs[i], new(x - glyphs[i].Advance * Size, baseline)));
        }
        if (cut)
            placed.Add((ellipsis, new(x, baseline)));
        End = new(x + tail, baseline);
    }

    float Width(Line line)
    {
        float width = 0;
        for (int i = line.Start; i < line.End; i++)
            width += Step(i, line.Start);
        return width;
    }

    /// <summary>From the end of the glyph before to the end of this one.</summary>
    float Step(int index, int lineStart) =>
        Size * (glyphs[index].Advance + (index > lineStart ? font.Kerning(glyphs[index - 1], glyphs[index]) : 0));

    readonly record struct Line(int Start, int End);
}
