using System.Text.Json.Nodes;
using System.Xml.Linq;
using SkiaSharp;
using TitanLane.Desktop.Art.Svg;

namespace TitanLane.Desktop.Art;

/// <summary>One picture, ready to paint at any size. A picture without parts is a rig of the root alone.</summary>
public sealed class Artwork : IDisposable
{
    readonly SKRect viewBox;

    /// <summary>One for each part of the rig; the root's is null when there are others.</summary>
    readonly SKPicture?[] pictures;

    internal Artwork(SvgSource source, Func<string, JsonObject> sharedClips, bool portrait)
    {
        var root = source.Root;
        var whole = Outline.Of(root, portrait: false);
        viewBox = whole.Frame;
        Outline = Outline.Of(root, portrait);
        HasPortrait = root.Attribute("data-portrait") is not null;
        IsPortrait = portrait;

        List<XElement> pieces = root.Descendants().Any(SvgSource.IsPart) ? [.. Pieces(root)] : [];
        Rig = new([new(Rig.RootId, whole.Origin, null), .. pieces.Select(ReadPart)], source.Metadata, sharedClips);
        using var recorder = new SvgRecorder(root);
        pictures = [pieces.Count == 0 ? recorder.Record(root) : null, .. pieces.Select(recorder.Record)];
    }

    public Outline Outline { get; }
    public SKRect Frame => Outline.Frame;
    public bool HasPortrait { get; }
    public bool IsPortrait { get; }
    public Rig Rig { get; }
    public bool Moves => !IsPortrait && Rig.Clips.Count > 0;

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
    /// <param name="trim">Whether to cut off what is empty and keep what a stance pushes out of the frame.</param>
    public Cutout? RasteriseStill(Vector2 scale, bool trim)
    {
        var area = Frame;
        if (trim && Rig.Parts.Length > 1 && !IsPortrait)
        {
            var wholePixels = Vector2.Round(Outline.Size * scale / 4) / scale;
            area.Inflate(wholePixels.X, wholePixels.Y);
        }
        return Cutout.Paint(area, scale, trim, canvas => Paint(canvas, new(Rig)));
    }

    /// <summary>One part where the file has it; null if it is a bare joint.</summary>
    public Cutout? RasterisePart(int part, Vector2 scale)
    {
        var area = SKRect.Intersect(pictures[part]?.CullRect ?? default, viewBox);
        if (area.Width <= 0 || area.Height <= 0)
            return null;
        area = SKRectI.Ceiling(area, outwards: true);
        var cutout = Cutout.Paint(area, scale, trim: true, canvas => PaintPart(canvas, part, 1));
        if (Rig.Parts[part].AddsLight)
            cutout?.TurnIntoLight();
        return cutout;
    }

    public void Dispose() => Array.ForEach(pictures, picture => picture?.Dispose());

    void PaintPart(SKCanvas canvas, int index, float alpha)
    {
        if (alpha <= 0 || pictures[index] is not { } picture)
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
            canvas.SaveLayer(picture.CullRect, layer);
        }
        canvas.DrawPicture(picture);
    }

    /// <summary>The parts, and whatever lies loose among them, which then moves with the root.</summary>
    static IEnumerable<XElement> Pieces(XElement container) => container.Elements().SelectMany(element =>
        SvgSource.IsDefinition(element) ? []
        : !element.Descendants().Any(SvgSource.IsPart) ? [element]
        : !SvgSource.IsPart(element) ? Pieces(element)
        : throw new ArtException($"the part {element.Id} holds other parts; use data-parent"));

    static Part ReadPart(XElement element) => new(
        element.Id,
        element.Point("data-joint") ?? default,
        element.Text("data-parent") ?? Rig.RootId,
        element.Number("data-shade", 1),
        element.Text("data-blend") == "add");
}
