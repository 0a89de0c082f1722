using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace TitanLane.Desktop.Drawing;

/// <summary>A rectangle of a texture, and the rectangle of the drawing that it shows.</summary>
sealed record Patch(Texture2D Texture, Rectangle Source, SKRect Bounds)
{
    /// <summary>A rectangle of it, in texels from its own corner.</summary>
    public Patch Part(Rectangle texels)
    {
        float across = Bounds.Width / Source.Width, down = Bounds.Height / Source.Height;
        var bounds = SKRect.Create(
            Bounds.Left + texels.X * across, Bounds.Top + texels.Y * down, texels.Width * across, texels.Height * down);
        texels.Offset(Source.Location);
        return new(Texture, texels, bounds);
    }

    /// <summary>The texture coordinates of a point of the drawing.</summary>
    public Vector2 TexturePoint(Vector2 point) => new(
        (Source.X + (point.X - Bounds.Left) / Bounds.Width * Source.Width) / Texture.Width,
        (Source.Y + (point.Y - Bounds.Top) / Bounds.Height * Source.Height) / Texture.Height);
}
