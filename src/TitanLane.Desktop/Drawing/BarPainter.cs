/*
 * Draws a bar as two stretched strips, the trough and then the fill inside its rim. Strip paints a
 * narrow rounded picture on first use of a height, stores it in the atlas and lets the canvas
 * widen it. The kept patches are good only until that atlas is emptied.
 */
using SkiaSharp;
using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Drawing;

/// <summary>Draws bars: a dark rounded trough with a glossy fill, painted once for each height.</summary>
sealed class BarPainter(Canvas canvas, Atlas atlas)
{
    static readonly SKColor[] Trough = [new(0x0b, 0x0a, 0x1c), new(0x22, 0x20, 0x42)];
    static readonly SKColor[] Gloss = [SKColors.White, SKColors.White, new(0xd8, 0xd8, 0xd8), new(0x9c, 0x9c, 0xa8)];

    /// <summary>
    /// Arrays compare by reference, which works since the shades are the two static arrays.
    /// </summary>
    readonly Dictionary<(int Height, SKColor[] Shades), Patch> strips = [];

    public void Draw(Bar bar, Rectangle box, float brightness = 1)
    {
        if (box.Height < 3)
            return;
        Strip(box, Trough, Color.White * (bar.Tint.A / 255f));
        // Height 20 gives a rim of 2; height 3 gives 1, leaving one row for the fill.
        int rim = Math.Max(1, (box.Height + 3) / 8);
        box.Inflate(-rim, -rim);
        // Rounding up shows at least a pixel of any fill above zero.
        Strip(box with { Width = (int)MathF.Ceiling(box.Width * bar.Fill) }, Gloss, Ink.Of(bar.Tint, brightness));
    }

    void Strip(Rectangle box, SKColor[] shades, Color colour)
    {
        if (!strips.TryGetValue((box.Height, shades), out var patch))
            patch = strips[(box.Height, shades)] = atlas.Add(Paint(box.Height, shades));
        canvas.Sliced(patch, patch.Source.Width / 2 - 1, 0, box, colour);
    }

    static Cutout Paint(int height, SKColor[] shades)
    {
        // Height 20 gives radius 8 and an area 20 wide, so four columns between the round ends can
        // be stretched.
        int radius = Math.Max(1, height * 2 / 5);
        var area = new SKRect(0, 0, 2 * radius + 4, height);
        using var shader = SKShader.CreateLinearGradient(default, new(0, height), shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        return Cutout.Paint(area, Vector2.One, trim: false, skia => skia.DrawRoundRect(area, radius, radius, paint))!;
    }
}
