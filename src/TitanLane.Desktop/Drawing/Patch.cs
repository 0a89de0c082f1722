using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace TitanLane.Desktop.Drawing;

/// <summary>A rectangle of a texture, and the rectangle of the drawing that it shows.</summary>
sealed record Patch(Texture2D Texture, Rectangle Source, SKRect Bounds)
{
    /// <summary>The texture coordinates of a point of the drawing.</summary>
    public Vector2 TexturePoint(Vector2 point) => new(
        (Source.X + (point.X - Bounds.Left) / Bounds.Width * Source.Width) / Texture.Width,
        (Source.Y + (point.Y - Bounds.Top) / Bounds.Height * Source.Height) / Texture.Height);
}
