/*
 * Turns attribute text into numbers, points, colours and matrices, in the invariant culture so
 * that the machine's language does not matter. The extension members look an attribute up on an
 * element and pass its text to the static parsers. An absent attribute gives null, a default or
 * the identity, but malformed text throws.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace TitanLane.Desktop.Art.Svg;

/// <summary>Reads the values of attributes.</summary>
static class SvgValues
{
    extension(XElement element)
    {
        public string? Id => element.Text("id");

        public string? Text(XName attribute) => element.Attribute(attribute)?.Value;

        public float Number(XName attribute, float otherwise = 0) =>
            element.Text(attribute) is { } text ? ParseNumber(text) : otherwise;

        // Null means only that the attribute is absent; a wrong count throws, so callers can match
        // on the exact length.
        public float[]? Numbers(XName attribute, int count) => element.Text(attribute) is not { } text ? null
            : ParseNumbers(text) is var numbers && numbers.Length == count ? numbers
            : throw new ArtException($"{attribute}=\"{text}\" should hold {count} numbers");

        public Vector2? Point(XName attribute) => element.Numbers(attribute, 2) is [var x, var y] ? new(x, y) : null;

        public SKMatrix Transform(XName attribute)
        {
            var matrix = SKMatrix.Identity;
            // Cutting at each closing bracket leaves "translate(3 4" and "scale(2". PreConcat lets
            // the last step act on a point first: (1, 1) is scaled to (2, 2), then moved to (5,
            // 6).
            foreach (string step in element.Text(attribute)?.Split(')', NoBlanks) ?? [])
                matrix = matrix.PreConcat(ParseStep(step));
            return matrix;
        }
    }

    const StringSplitOptions NoBlanks = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static float ParseNumber(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static float[] ParseNumbers(string text) => Array.ConvertAll(text.Split([' ', ','], NoBlanks), ParseNumber);

    public static SKColor ParseColour(string text, float opacity) =>
        text is ['#', ..] and { Length: 4 or 7 } && SKColor.TryParse(text, out var colour)
            ? colour.WithAlpha(Alpha(opacity))
            : throw new ArtException($"the colour {text} is not #rgb or #rrggbb");

    /// <summary>
    /// The clamp keeps the product within a byte: .5 gives 128, and 1.7 gives 255.
    /// </summary>
    public static byte Alpha(float opacity) => (byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1));

    static SKMatrix ParseStep(string step)
    {
        int bracket = step.IndexOf('(');
        // Trimming commas allows "translate(1), scale(2)". SVG lists a matrix by columns and
        // SKMatrix takes rows, hence a, c, e before b, d, f.
        return (step[..bracket].Trim(' ', ','), ParseNumbers(step[(bracket + 1)..])) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, c, e, b, d, f, 0, 0, 1),
            _ => throw new ArtException($"the transform {step}) is not supported"),
        };
    }
}
