/*
 * Runs a drawing callback on an offscreen bitmap and keeps the pixels as an array, along with the
 * rectangle they cover in the drawing's own units. Paint does the work and asks Painted for the
 * tight box around what was drawn. TurnIntoLight then changes that array in place, so ToPng
 * encodes whatever state it is in.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TitanLane.Desktop.Art;

/// <summary>Premultiplied RGBA pixels, and the rectangle of the drawing that they cover.</summary>
public sealed record Cutout(uint[] Pixels, int Width, int Height, SKRect Bounds)
{
    const uint AlphaBits = 0xFF000000;

    /// <summary>Paints an area onto a whole number of pixels, close to the given scale; null if it is empty.</summary>
    public static Cutout? Paint(SKRect area, Vector2 scale, bool trim, Action<SKCanvas> paint)
    {
        // Each side gets at least one pixel. The scale is then worked out again from the rounded
        // size so that the area fills the bitmap exactly: 10.4 units at scale 2 become 21 pixels,
        // at a true scale of 21 / 10.4.
        int width = Math.Max(1, (int)MathF.Round(area.Width * scale.X));
        int height = Math.Max(1, (int)MathF.Round(area.Height * scale.Y));
        float scaleX = width / area.Width, scaleY = height / area.Height;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scaleX, scaleY);
            canvas.Translate(-area.Left, -area.Top);
            paint(canvas);
        }

        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var kept = Painted(all, width, height);
        // Tested before trim is looked at, so an untrimmed area with no paint gives null too.
        if (kept.IsEmpty)
            return null;
        if (!trim)
            kept = new SKRectI(0, 0, width, height);

        uint[] pixels = new uint[kept.Width * kept.Height];
        for (int y = 0; y < kept.Height; y++)
            all.Slice((kept.Top + y) * width + kept.Left, kept.Width).CopyTo(pixels.AsSpan(y * kept.Width));
        // Undoes the canvas transform in reverse order, with the adjusted scale and not the one
        // asked for.
        var bounds = new SKRect(kept.Left / scaleX, kept.Top / scaleY, kept.Right / scaleX, kept.Bottom / scaleY);
        bounds.Offset(area.Location);
        return new Cutout(pixels, kept.Width, kept.Height, bounds);
    }

    /// <summary>
    /// A premultiplied colour with no alpha adds light under the ordinary blend, so batches need not break.
    /// </summary>
    public void TurnIntoLight()
    {
        foreach (ref uint pixel in Pixels.AsSpan())
            pixel &= ~AlphaBits;
    }

    public byte[] ToPng()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var png = image.Encode();
        return png.ToArray();
    }

    static SKRectI Painted(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int left = width, top = height, right = 0, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        // A painted row sets bottom to at least 1, so 0 means that no row had paint.
        return bottom == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
