/*
 * Sets text on the canvas glyph by glyph. Draw lets the label's TextBlock lay out the text for the
 * box, then draws the glyphs once as a dark edge, if outlined, and once in the label's colour.
 * Glyph patches are painted on first use, right on the drawing thread, and kept in a dictionary
 * for the painter's lifetime. They live in the store's atlas, so a painter must not outlast the
 * atlas's contents.
 */
using SkiaSharp;
using TitanLane.Desktop.Art;
using TitanLane.Desktop.Text;

namespace TitanLane.Desktop.Drawing;

/// <summary>Draws text from glyphs that are rasterised once, at their final size, and set on whole pixels.</summary>
sealed class LabelPainter(Canvas canvas, PictureStore store, float pixels)
{
    /// <summary>
    /// Small glyphs are kept at this many offsets within a pixel, or their spacing would look uneven.
    /// </summary>
    const int Phases = 3;

    const float LargestPhasedSize = 28;

    /// <summary>
    /// Null is stored for a glyph that leaves no mark, such as a space, so that it is not painted
    /// again.
    /// </summary>
    readonly Dictionary<(Glyph Glyph, float Size, int Phase, bool Edge), Patch?> patches = [];

    public void Draw(Label label, Rectangle box, Anchor align, float brightness = 1)
    {
        var block = (TextBlock)(label.View ??= new TextBlock());
        block.Set(label, new(box.Width, box.Height), align, pixels);
        // The edge goes first so that the letters cover its inner half.
        if (label.Outlined)
            Draw(block, box, edge: true, Ink.Night * (label.Tint.A / 255f));
        var colour = Ink.Of(label.Tint, brightness);
        Draw(block, box, edge: false, colour);

        // The caret shows for the first .6 of each second.
        if (label.ShowsCaret && label.Stage.Clock.RealNow % 1 < .6)
        {
            var caret = new Rectangle(
                box.X + (int)block.End.X + 1, box.Y + (int)(block.End.Y - block.Size * .9f),
                Math.Max(1, (int)(2 * pixels)), (int)(block.Size * 1.1f));
            canvas.Stretch(store.White.Texture, store.White.Source, caret, colour);
        }
    }

    void Draw(TextBlock block, Rectangle box, bool edge, Color colour)
    {
        foreach (var (glyph, at) in block.Glyphs)
        {
            // An x of 10.7 gives whole pixel 10 and phase (int)(.7 * 3) = 2, so the patch painted
            // 2/3 of a pixel to the right is set at 10.
            float x = MathF.Floor(at.X);
            int phase = block.Size > LargestPhasedSize ? 0 : (int)((at.X - x) * Phases);
            var key = (glyph, block.Size, phase, edge);
            if (!patches.TryGetValue(key, out var patch))
                patch = patches[key] = Paint(glyph, block.Size, phase, edge);
            if (patch is not null)
                canvas.Draw(patch, Matrix3x2.CreateTranslation(box.X + x, box.Y + at.Y), colour);
        }
    }

    Patch? Paint(Glyph glyph, float size, int phase, bool edge)
    {
        using var font = new SKFont(glyph.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.Slight };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (edge)
        {
            (paint.Style, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round);
            // A stroke is centred on the contour, so half of this width shows outside: at size 22
            // and one pixel per layout pixel, 4 wide and 2 outside.
            paint.StrokeWidth = 2 * pixels + size / 11;
        }
        int em = (int)MathF.Ceiling(size) + 2;
        var cutout = Cutout.Paint(new(-em / 2, -em * 3 / 2, em * 2, em * 2 / 3), Vector2.One, trim: true,
            skia => skia.DrawText(glyph.Text, phase / (float)Phases, 0, SKTextAlign.Left, font, paint));
        return cutout is null ? null : store.Atlas.Add(cutout);
    }
}
