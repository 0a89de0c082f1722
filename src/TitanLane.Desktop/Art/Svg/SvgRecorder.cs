/*
 * Walks an element tree and records it as Skia pictures, passing the inherited style down as it
 * goes. Record first applies the ancestors, then Draw recurses through DrawContent until DrawShape
 * and Paint put ink on the canvas. Cached shapes, cached gradients and a single paint are shared
 * and changed between draws, so one recorder must not be used from two threads at once. Artwork
 * disposes the recorder as soon as its pictures are made; they do not depend on it afterwards.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace TitanLane.Desktop.Art.Svg;

/// <summary>
/// Turns the elements of one file into Skia pictures. It knows the part of SVG that assets/README.md lists and
/// refuses the rest: a general SVG library takes fifteen times as long, which was most of a scene's loading time.
/// </summary>
sealed class SvgRecorder : IDisposable
{
    const int DeepestNesting = 64;

    /// <summary>
    /// Wide enough to record without cutting off. With the R-tree, the finished picture's CullRect
    /// shrinks to what was drawn, and Artwork sizes its bitmaps and layers by that.
    /// </summary>
    static readonly SKRect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    readonly Dictionary<string, XElement> byId = [];
    readonly Dictionary<XElement, SKPath> shapes = [];
    readonly Dictionary<XElement, SKShader> gradients = [];
    readonly SKPaint paint = new() { IsAntialias = true };

    public SvgRecorder(XElement root)
    {
        // The first element with an id keeps it. The root is not among its own descendants, so no
        // reference can reach it.
        foreach (var element in root.Descendants())
        {
            if (element.Id is { } id)
                byId.TryAdd(id, element);
        }
    }

    /// <summary>
    /// An element where it stands and with what it inherits. The picture's bounds are those of its paint.
    /// </summary>
    public SKPicture Record(XElement element) => Record(canvas =>
    {
        SvgStyle style = new();
        // Ancestors come nearest first. They are reversed because styles and transforms must build
        // up from the root inwards.
        foreach (var group in element.Ancestors().Reverse())
        {
            style = style.With(group);
            Enter(canvas, group);
        }
        Draw(canvas, element, style, depth: 0);
    });

    public void Dispose()
    {
        foreach (var made in shapes.Values.Concat<IDisposable>(gradients.Values).Append(paint))
            made.Dispose();
    }

    static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Everywhere, useRTree: true));
        return recorder.EndRecording();
    }

    void Draw(SKCanvas canvas, XElement element, SvgStyle inherited, int depth)
    {
        if (SvgSource.IsDefinition(element))
            return;
        // A "use" that leads back to its own container would recurse until the stack ran out. Each
        // group and each "use" adds a level, so the limit stops it.
        if (depth > DeepestNesting)
            throw new ArtException("an element uses itself");

        var style = inherited.With(element);
        // Keeps the transform and clip of this element, and the shift of a "use", away from its
        // siblings.
        canvas.Save();
        Enter(canvas, element);
        float opacity = element.Number("opacity", 1);
        // A lone fill or stroke can carry the opacity in its colour. With both, the inner half of
        // the stroke lies over the fill, which would show through it at 0.5; a group's children
        // may overlap in the same way.
        bool isOnePaint = element.Name.LocalName is not ("g" or "use" or "svg")
            && (style.Fill is null || style.Stroke is null);
        if (opacity >= 1 || isOnePaint)
            DrawContent(canvas, element, style, opacity, depth);
        else
            DrawFaded(canvas, element, style, opacity, depth);
        canvas.Restore();
    }

    /// <summary>Paints that overlap must fade as one. As a picture of their own they need only a small layer.</summary>
    void DrawFaded(SKCanvas canvas, XElement element, SvgStyle style, float opacity, int depth)
    {
        // The content is recorded at opacity 1, because the fade below applies it to the result as
        // a whole.
        using var content = Record(inner => DrawContent(inner, element, style, 1, depth));
        using var fade = new SKPaint { Color = SKColors.Black.WithAlpha(SvgValues.Alpha(opacity)) };
        canvas.DrawPicture(content, fade);
    }

    void DrawContent(SKCanvas canvas, XElement element, SvgStyle style, float opacity, int depth)
    {
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                foreach (var child in element.Elements())
                    Draw(canvas, child, style, depth + 1);
                break;
            case "use":
                canvas.Translate(element.Number("x"), element.Number("y"));
                Draw(canvas, Find(element.Text("href")), style, depth + 1);
                break;
            default:
                DrawShape(canvas, ShapeOf(element), style, opacity);
                break;
        }
    }

    void DrawShape(SKCanvas canvas, SKPath shape, SvgStyle style, float opacity)
    {
        if (style.Fill is not null)
        {
            // Set on every draw, as the cached path may be used again under another fill rule.
            shape.FillType = style.FillRule;
            paint.IsStroke = false;
            Paint(canvas, shape, style.Fill, style.FillOpacity * opacity);
        }
        if (style is { Stroke: not null, StrokeWidth: > 0 })
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, style.StrokeWidth);
            (paint.StrokeCap, paint.StrokeJoin) = (style.Cap, style.Join);
            // Twice over, because SVG allows an odd number of lengths and Skia does not.
            using var dashes = style.Dashes is { } run ? SKPathEffect.CreateDash([.. run, .. run], 0) : null;
            paint.PathEffect = dashes;
            Paint(canvas, shape, style.Stroke, style.StrokeOpacity * opacity);
            // The paint is shared, so a dash left here would reach the next fill.
            paint.PathEffect = null;
        }
    }

    void Paint(SKCanvas canvas, SKPath shape, string ink, float opacity)
    {
        bool isGradient = ink.StartsWith("url(", StringComparison.Ordinal);
        using var shader = isGradient ? GradientOn(shape, Find(ink)) : null;
        paint.Shader = shader;
        // Under a gradient only the alpha of this colour counts, which is how the opacity reaches
        // the shader.
        paint.Color = SvgValues.ParseColour(isGradient ? "#000" : ink, opacity);
        if (!isGradient || shader is not null)
            canvas.DrawPath(shape, paint);
    }

    void Enter(SKCanvas canvas, XElement element)
    {
        // The transform comes first, since the clip is given in the element's transformed
        // coordinates.
        if (element.Text("transform") is not null)
            canvas.Concat(element.Transform("transform"));
        if (element.Text("clip-path") is not { } reference)
            return;

        // All the children go into one path, because separate ClipPath calls would intersect and
        // not join.
        using var builder = new SKPathBuilder();
        foreach (var child in Find(reference).Elements())
        {
            var (shape, matrix) = (child, child.Transform("transform"));
            if (child.Name.LocalName == "use")
            {
                shape = Find(child.Text("href"));
                // PreConcat puts the new matrix nearest to the shape: a point meets the target's
                // transform, then x and y, then the transform of the "use". With scale(2) on the
                // target and x = 10, 3 becomes 6 and then 16.
                matrix = matrix.PreConcat(SKMatrix.CreateTranslation(child.Number("x"), child.Number("y")))
                    .PreConcat(shape.Transform("transform"));
            }
            builder.AddPath(ShapeOf(shape), matrix);
        }
        using var outline = builder.Detach();
        canvas.ClipPath(outline, antialias: true);
    }

    /// <summary>
    /// The recorder owns the path, so callers must not dispose it.
    /// </summary>
    SKPath ShapeOf(XElement element) =>
        shapes.TryGetValue(element, out var shape) ? shape : shapes[element] = SvgElements.Shape(element);

    /// <summary>Null where the gradient is measured against a shape that has no area.</summary>
    SKShader? GradientOn(SKPath shape, XElement element)
    {
        // The cached shader has no matrix of its own. Each call returns a new one made from it,
        // which Paint disposes.
        if (!gradients.TryGetValue(element, out var gradient))
            gradient = gradients[element] = SvgElements.Gradient(element);
        var matrix = element.Transform("gradientTransform");
        if (element.Text("gradientUnits") == "userSpaceOnUse")
            return gradient.WithLocalMatrix(matrix);
        var box = shape.TightBounds;
        // Maps the unit square onto the shape's box: with left 10 and width 40, 0.5 lands on 30.
        // The gradient's own transform acts before that, in the unit square.
        var toBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        return box.Width == 0 || box.Height == 0 ? null : gradient.WithLocalMatrix(toBox.PreConcat(matrix));
    }

    /// <param name="reference">"#id" or "url(#id)".</param>
    XElement Find(string? reference) =>
        byId.GetValueOrDefault(reference?[(reference.IndexOf('#') + 1)..].TrimEnd(')') ?? "")
        ?? throw new ArtException($"nothing is found at {reference}");
}
