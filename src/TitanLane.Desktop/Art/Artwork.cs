using System.Text.Json.Nodes;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace TitanLane.Desktop.Art;

/// <summary>One picture, ready to paint at any size. A picture that does not move is a rig of the root alone.</summary>
public sealed class Artwork : IDisposable
{
    readonly SKSvg svg = new();
    readonly SKRect viewBox;
    readonly SKPicture picture;

    internal Artwork(SvgSource source, Func<string, JsonObject> sharedClips, bool portrait)
    {
        var root = source.Root;
        source.CheckReferences();
        var whole = Outline.Of(root, portrait: false);
        viewBox = whole.Frame;
        Outline = Outline.Of(root, portrait);
        HasPortrait = root.Attribute("data-portrait") is not null;
        IsPortrait = portrait;

        List<XElement> pieces = [], definitions = [];
        if (root.Descendants().Any(SvgSource.IsPart))
            Split(root, pieces, definitions);
        else
            definitions.AddRange(root.Elements());
        Rig = new([new(Rig.RootId, whole.Origin, null), .. pieces.Select(ReadPart)], source.Metadata, sharedClips);

        svg.FromSvg(SideBySide(root, pieces, definitions).ToString(SaveOptions.DisableFormatting));
        picture = svg.Picture ?? throw new ArtException("it cannot be drawn");
    }

    public Outline Outline { get; }
    public SKRect Frame => Outline.Frame;
    public bool HasPortrait { get; }
    public bool IsPortrait { get; }
    public Rig Rig { get; }
    public bool Moves => !IsPortrait && Rig.Clips.Count > 0;

    /// <summary>From one part to the next in <see cref="picture"/>: far enough that strays do not reach it.</summary>
    float Stride => MathF.Ceiling(viewBox.Width * 3);

    /// <summary>Paints the whole rig as the puppet stands, in SVG pixels.</summary>
    public void Paint(SKCanvas canvas, Puppet puppet)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (IsPortrait)
            canvas.ClipRect(Frame);
        for (int part = 0; part < Rig.Parts.Length; part++)
        {
            var m = puppet.Transforms[part];
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            PaintPart(canvas, part, puppet.Alphas[part]);
            canvas.Restore();
        }
    }

    /// <summary>The first frame of <c>idle</c>, at the given pixels to an SVG pixel.</summary>
    public Cutout? RasteriseStill(Vector2 scale)
    {
        var area = Frame;
        // A stance may reach out of the view box that the parts were drawn in.
        if (Rig.Parts.Length > 1 && !IsPortrait)
            area.Inflate(WholePixels(area.Width / 4, scale.X), WholePixels(area.Height / 4, scale.Y));
        return Cutout.Paint(area, scale, trim: Outline.Slice == 0, canvas => Paint(canvas, new Puppet(Rig)));

        static float WholePixels(float length, float scale) => MathF.Round(length * scale) / scale;
    }

    /// <summary>One part where the file has it; null if it is a bare joint.</summary>
    public Cutout? RasterisePart(int part, Vector2 scale)
    {
        var cutout = Cutout.Paint(viewBox, scale, trim: true, canvas => PaintPart(canvas, part, 1));
        if (Rig.Parts[part].AddsLight)
            cutout?.TurnIntoLight();
        return cutout;
    }

    public void Dispose() => svg.Dispose();

    void PaintPart(SKCanvas canvas, int index, float alpha)
    {
        if (alpha <= 0)
            return;
        var part = Rig.Parts[index];
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(viewBox);
        if (alpha < 1 || part.Shade != 1 || part.AddsLight)
        {
            float s = part.Shade;
            using var tint = SKColorFilter.CreateColorMatrix(
                [s, 0, 0, 0, 0, 0, s, 0, 0, 0, 0, 0, s, 0, 0, 0, 0, 0, alpha, 0]);
            using var layer = new SKPaint { ColorFilter = tint };
            layer.BlendMode = part.AddsLight ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            canvas.SaveLayer(layer);
        }

        canvas.Translate(-index * Stride, 0);
        canvas.DrawPicture(picture);
    }

    /// <summary>
    /// Stands the parts in a row, each inside copies of the groups around it. So the file is parsed once and not once
    /// a part, and a part can still use another.
    /// </summary>
    XElement SideBySide(XElement root, List<XElement> pieces, List<XElement> definitions)
    {
        float width = pieces.Count * Stride + viewBox.Width;
        var row = new XElement(root.Name, root.Attributes(), definitions);
        row.SetAttributeValue("viewBox", FormattableString.Invariant($"0 0 {width} {viewBox.Height}"));
        row.SetAttributeValue("width", width);
        row.SetAttributeValue("height", viewBox.Height);
        foreach (var (index, piece) in pieces.Index())
        {
            var wrapped = piece.Ancestors().SkipLast(1).Aggregate(piece, (inner, group) =>
                new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "id"), inner));
            string shift = FormattableString.Invariant($"translate({(index + 1) * Stride})");
            row.Add(new XElement(SvgSource.Svg + "g", new XAttribute("transform", shift), wrapped));
        }

        return row;
    }

    static void Split(XElement container, List<XElement> pieces, List<XElement> definitions)
    {
        foreach (var element in container.Elements())
        {
            if (SvgSource.IsDefinition(element))
                definitions.Add(element);
            else if (!element.Descendants().Any(SvgSource.IsPart))
                pieces.Add(element);
            else if (SvgSource.IsPart(element))
                throw new ArtException($"the part {SvgSource.Id(element)} holds other parts; use data-parent");
            else
                Split(element, pieces, definitions);
        }
    }

    static Part ReadPart(XElement element) => new(
        SvgSource.Id(element),
        SvgSource.Point(element, "data-joint") ?? default,
        (string?)element.Attribute("data-parent") ?? Rig.RootId,
        SvgSource.Numbers(element, "data-shade", 1)?[0] ?? 1,
        (string?)element.Attribute("data-blend") == "add");
}
