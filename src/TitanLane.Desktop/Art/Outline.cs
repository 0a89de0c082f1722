using System.Xml.Linq;
using SkiaSharp;
using TitanLane.Desktop.Art.Svg;

namespace TitanLane.Desktop.Art;

/// <summary>The measurements of a picture, in SVG pixels.</summary>
/// <param name="Frame">What it shows: the view box, or the portrait's square.</param>
/// <param name="Slice">The size of the corners that do not stretch; 0 if it stretches all over.</param>
public sealed record Outline(SKRect Frame, Vector2 Origin, float Slice)
{
    public Vector2 Size => new(Frame.Width, Frame.Height);

    internal static Outline Of(XElement root, bool portrait)
    {
        if (portrait)
        {
            float[] square = root.Numbers("data-portrait", 3)
                ?? throw new ArtException("there is no data-portrait");
            var frame = SKRect.Create(square[0], square[1], square[2], square[2]);
            return new(frame, new(frame.MidX, frame.MidY), 0);
        }

        float[] box = root.Numbers("viewBox", 4) ?? throw new ArtException("there is no viewBox");
        return new(
            new(0, 0, box[2], box[3]),
            root.Point("data-origin") ?? new Vector2(box[2], box[3]) / 2,
            root.Number("data-slice"));
    }
}
