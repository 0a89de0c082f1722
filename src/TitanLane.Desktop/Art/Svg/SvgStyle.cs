/*
 * Folds the attributes of an SVG element over the style inherited from its parent and yields a new
 * value, leaving the parent's as it was. With(element) passes each attribute in turn to the
 * private With, so whatever an element does not mention stays inherited. A name that is neither a
 * style attribute, a listed one nor a data- one raises ArtException.
 */
using System.Xml.Linq;
using SkiaSharp;
using static TitanLane.Desktop.Art.Svg.SvgValues;

namespace TitanLane.Desktop.Art.Svg;

/// <summary>The attributes that an element hands down to its children. A paint is null for "none".</summary>
readonly record struct SvgStyle()
{
    /// <summary>What an element may carry besides its style. Anything else would be passed over unseen.</summary>
    static readonly HashSet<string> OtherAttributes =
    [
        "id", "href", "transform", "opacity", "clip-path", "viewBox", "xmlns",
        "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
    ];

    /// <summary>
    /// These starting values come only with new SvgStyle(); default(SvgStyle) skips them and has no
    /// fill, zero opacities and zero width.
    /// </summary>
    public string? Fill { get; init; } = "#000";
    public float FillOpacity { get; init; } = 1;
    public SKPathFillType FillRule { get; init; }
    public string? Stroke { get; init; }
    public float StrokeOpacity { get; init; } = 1;
    public float StrokeWidth { get; init; } = 1;
    public SKStrokeCap Cap { get; init; }
    public SKStrokeJoin Join { get; init; }
    public float[]? Dashes { get; init; }

    public SvgStyle With(XElement element)
    {
        var style = this;
        // Only local names are compared, so xlink:href passes as href.
        for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
            style = style.With(attribute.Name.LocalName, attribute.Value);
        return style;
    }

    /// <summary>
    /// A fill-rule other than evenodd counts as winding, whereas an unknown cap or join makes
    /// Enum.Parse throw. "4 2" becomes the dashes [4, 2].
    /// </summary>
    SvgStyle With(string name, string value) => name switch
    {
        "fill" => this with { Fill = OrNone(value) },
        "fill-opacity" => this with { FillOpacity = ParseNumber(value) },
        "fill-rule" => this with { FillRule = value == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding },
        "stroke" => this with { Stroke = OrNone(value) },
        "stroke-opacity" => this with { StrokeOpacity = ParseNumber(value) },
        "stroke-width" => this with { StrokeWidth = ParseNumber(value) },
        "stroke-linecap" => this with { Cap = Enum.Parse<SKStrokeCap>(value, ignoreCase: true) },
        "stroke-linejoin" => this with { Join = Enum.Parse<SKStrokeJoin>(value, ignoreCase: true) },
        "stroke-dasharray" => this with { Dashes = value == "none" ? null : ParseNumbers(value) },
        _ when OtherAttributes.Contains(name) || name.StartsWith("data-", StringComparison.Ordinal) => this,
        _ => throw new ArtException($"the attribute {name} is not supported"),
    };

    static string? OrNone(string paint) => paint == "none" ? null : paint;
}
