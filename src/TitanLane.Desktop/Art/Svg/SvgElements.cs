/*
 * Builds a Skia path or shader from the attributes of one element, without keeping any state. Each
 * call makes a new object that the caller must dispose; SvgRecorder caches them by element and
 * does so.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace TitanLane.Desktop.Art.Svg;

/// <summary>Makes Skia's shapes and gradients from SVG's.</summary>
static class SvgElements
{
    public static SKPath Shape(XElement element)
    {
        if (element.Name.LocalName == "path")
        {
            return SKPath.ParseSvgPathData(element.Text("d") ?? "")
                ?? throw new ArtException($"the path {element.Text("d")} is broken");
        }

        using var builder = new SKPathBuilder();
        // One chain of fallbacks serves all the shapes: a circle with r = 5 gets 5 both ways, and
        // a rectangle with only ry = 3 gets 3 both ways.
        float radiusX = element.Number("rx", element.Number("ry", element.Number("r")));
        float radiusY = element.Number("ry", radiusX);
        switch (element.Name.LocalName)
        {
            case "circle" or "ellipse":
                var (x, y) = (element.Number("cx"), element.Number("cy"));
                builder.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
                break;
            case "rect":
                var box = SKRect.Create(
                    element.Number("x"), element.Number("y"), element.Number("width"), element.Number("height"));
                // A radius stops at half the side, so rx = 8 on a width of 10 becomes 5.
                builder.AddRoundRect(box, Math.Min(radiusX, box.Width / 2), Math.Min(radiusY, box.Height / 2));
                break;
            default:
                throw new ArtException($"<{element.Name.LocalName}> is not supported");
        }
        return builder.Detach();
    }

    public static SKShader Gradient(XElement element)
    {
        // Each child counts as a stop. Colours and offsets are read in the same order, because
        // Skia pairs them by index.
        SKColor[] colours =
        [
            .. element.Elements().Select(stop =>
                SvgValues.ParseColour(stop.Text("stop-color") ?? "#000", stop.Number("stop-opacity", 1))),
        ];
        float[] offsets = [.. element.Elements().Select(stop => stop.Number("offset"))];
        // The default coordinates are fractions of a unit square, which SvgRecorder stretches over
        // the shape's box.
        return (element.Name.LocalName, colours.Length) switch
        {
            ("linearGradient", > 0) => SKShader.CreateLinearGradient(
                new(element.Number("x1"), element.Number("y1")), new(element.Number("x2", 1), element.Number("y2")),
                colours, offsets, SKShaderTileMode.Clamp),
            ("radialGradient", > 0) => SKShader.CreateRadialGradient(
                new(element.Number("cx", .5f), element.Number("cy", .5f)), element.Number("r", .5f),
                colours, offsets, SKShaderTileMode.Clamp),
            _ => throw new ArtException($"{element.Id} is not a gradient with stops"),
        };
    }
}
