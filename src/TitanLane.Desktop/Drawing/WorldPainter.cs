/*
 * Draws the looks that the stage's camera sees, from back to front. Prepare orders the art at the
 * zoom the scene began with; Draw then takes the current window and camera, sorts the looks by
 * depth and draws them in turn. Window, eye and zoom are set at the start of Draw, and ToWindow
 * and all that relies on it read them. Backdrops get extra care: parts that nearer solid layers
 * will cover are clipped away before drawing.
 */
using System.Runtime.InteropServices;

namespace TitanLane.Desktop.Drawing;

/// <summary>Draws what the camera sees.</summary>
sealed class WorldPainter(
    Stage stage, Canvas canvas, PictureStore store, LabelPainter labels, BarPainter bars, Vector2 firstWindow)
{
    /// <summary>
    /// Both lists are filled and emptied within one Draw, and kept as fields so that their memory
    /// is used again.
    /// </summary>
    readonly List<Look> looks = [];
    readonly List<long> ranks = [];

    /// <summary>Window pixels to a world unit when the scene began: what the art is rasterised for.</summary>
    readonly float usualZoom = stage.Camera is { } camera
        ? firstWindow.Y / (2 * camera.Size)
        : Backdrop.PixelsPerUnit * firstWindow.Y / Stage.LayoutSize.Y;

    Vector2 window, eye;
    float zoom;

    /// <summary>Texels to an SVG pixel. Figures get more than they show, to stay crisp when turned or zoomed.</summary>
    float FigureSharpness => usualZoom / Backdrop.PixelsPerUnit;

    /// <summary>Orders all art of the world, also what is switched off or still to be copied from a template.</summary>
    public void Prepare()
    {
        // Listed first, so that taking samples of the templates cannot disturb the walk through
        // the world.
        var nodes = stage.World.Tree().ToList();
        nodes.AddRange(stage.Templates.ToList().SelectMany(template => template.Sample().Tree()));
        foreach (var component in nodes.SelectMany(node => node.Components.ToArray()))
        {
            if (component is Backdrop backdrop)
                PictureOf(backdrop);
            if (component is not Figure figure)
                continue;
            foreach (string key in figure.OtherKeys.Append(figure.Key).Where(key => key != ""))
                store.Get(FigureView.Order(figure, key, store, FigureSharpness));
        }
    }

    public void Draw(Vector2 size)
    {
        if (stage.Camera is not { } camera)
            return;
        (window, eye, zoom) = (size, camera.Node.Position, size.Y / (2 * camera.Size));
        foreach (var look in stage.Active<Look>())
        {
            // Looks on screen nodes belong to the interface and are left to its painter.
            if (look.Node.IsOnScreen)
                continue;
            // Depth fills the upper 32 bits and the index in looks the lower. Plain sorting thus
            // goes by depth, then by order of arrival, and a cast to int gives the index back:
            // depth 2 and index 7 make (2 << 32) + 7.
            ranks.Add(((long)look.Depth << 32) + looks.Count);
            looks.Add(look);
        }
        CollectionsMarshal.AsSpan(ranks).Sort();
        // The ranks after i are what will be drawn over this look, which the backdrops need to
        // know.
        for (int i = 0; i < ranks.Count; i++)
            Draw(looks[(int)ranks[i]], CollectionsMarshal.AsSpan(ranks)[(i + 1)..]);
        looks.Clear();
        ranks.Clear();
    }

    /// <param name="inFront">The ranks of what is drawn after it.</param>
    void Draw(Look look, ReadOnlySpan<long> inFront)
    {
        var node = look.Node;
        // A figure's offset turns with its node; the offset of other looks stays upright.
        var at = ToWindow(node.Position + (look is Figure ? node.Turned(look.Offset) : look.Offset));
        switch (look)
        {
            case Figure figure:
                float pixels = zoom / Figure.PixelsPerUnit;
                FigureView.Of(figure).Draw(canvas, store, FigureSharpness, at, pixels, Ink.Of(look.Tint));
                break;
            case Backdrop backdrop:
                var wholeWindow = canvas.Clip;
                // The ground lies below the horizon, where the layers' feet do not cover it, so it
                // keeps the full clip.
                if (backdrop.Kind != BackdropKind.Ground)
                    canvas.Clip = wholeWindow with { Height = RowsLeftOpenBy(inFront) };
                Draw(backdrop);
                canvas.Clip = wholeWindow;
                break;
            case Bar bar when Around(at, bar.Size * zoom) is var box && box.Intersects(canvas.Clip):
                bars.Draw(bar, box);
                break;
            // The box is as large as the window and centred on the point, which leaves the text
            // room and centres it there.
            case Label label when Around(at, window) is var box && box.Intersects(canvas.Clip):
                labels.Draw(label, box, Anchor.Centre);
                break;
        }
    }

    void Draw(Backdrop backdrop)
    {
        var picture = PictureOf(backdrop);
        if (picture.Still is not { } patch)
            return;
        var (art, horizon) = (picture.Outline.Size, HorizonOf(backdrop));
        var size = Vector2.Round(art * (zoom / Backdrop.PixelsPerUnit));
        // Eye 3, node 1, parallax .5, zoom 60 and a window 800 wide give -(60 - 400) = 340.
        float left = -MathF.Round((eye.X - backdrop.Node.X) * backdrop.Parallax * zoom - window.X / 2);
        // Steps back by whole widths until the first copy starts at or left of the window's edge:
        // with a width of 300, 340 becomes -260.
        left -= MathF.Ceiling(left / size.X) * size.X;
        if (backdrop.Kind == BackdropKind.Sky)
        {
            // The sky ignores zoom and parallax. It keeps its painted size and grows only if the
            // window's width or the height above the horizon asks for more, so one centred copy is
            // enough.
            size = new(picture.Order.Width, picture.Order.Height);
            size = Vector2.Round(size * Math.Max(1, Math.Max(window.X / size.X, horizon / size.Y)));
            left = MathF.Round((window.X - size.X) / 2);
        }
        else if (backdrop.Kind == BackdropKind.Ground)
        {
            // The ground is stretched down to the window's lower edge if it would end above it.
            size.Y = Math.Max(size.Y, window.Y - horizon);
        }

        canvas.Opaque = backdrop.Kind != BackdropKind.Layer && backdrop.Tint.A == byte.MaxValue;
        // At exactly the painted size on whole pixels, texels and pixels coincide and filtering
        // has nothing to add.
        canvas.Unfiltered = size == new Vector2(picture.Order.Width, picture.Order.Height);
        var transform = Matrix3x2.CreateScale(size / art);
        for (; left < window.X; left += size.X)
        {
            // The ground hangs from the horizon, and the other kinds stand on it.
            transform.Translation = new(left, backdrop.Kind == BackdropKind.Ground ? horizon : horizon - size.Y);
            // The columns share one transform because each patch's bounds hold its place in the
            // whole drawing.
            foreach (var column in picture.Skyline is { } skyline ? skyline.Columns : (ReadOnlySpan<Patch>)[patch])
                canvas.Draw(column, transform, Ink.Of(backdrop.Tint));
        }
        // The canvas is shared with the other painters, so both switches must be off again.
        canvas.Opaque = canvas.Unfiltered = false;
    }

    /// <summary>How many rows of the window lie above the solid foot of the layers among these.</summary>
    int RowsLeftOpenBy(ReadOnlySpan<long> inFront)
    {
        float rows = canvas.Clip.Height;
        foreach (long rank in inFront)
        {
            // A layer hides what is behind it only with a fully opaque tint and once its skyline
            // has been made.
            if (looks[(int)rank] is not Backdrop { Tint.A: byte.MaxValue } layer
                || PictureOf(layer) is not { Skyline: { } skyline } picture)
                continue;
            // With art 200 high, solid from 150, at one pixel to an SVG pixel, the foot is 50. A
            // horizon at 400 then leaves 400 - 50 + 2 = 352 rows open.
            float foot = (picture.Outline.Size.Y - skyline.SolidFrom) * zoom / Backdrop.PixelsPerUnit;
            // Two rows more, for rounding and for the filter's blur.
            rows = Math.Min(rows, HorizonOf(layer) - foot + 2);
        }
        return Math.Max(0, (int)rows);
    }

    int HorizonOf(Backdrop backdrop) => (int)MathF.Round(ToWindow(backdrop.Node.Position + backdrop.Offset).Y);

    Picture PictureOf(Backdrop backdrop)
    {
        // Scales come from the first window and zoom, not the current ones. The order is thus the
        // same in each frame, and a moving zoom does not have the art painted anew.
        float scale = backdrop.Kind == BackdropKind.Sky
            ? Math.Max(firstWindow.X / Stage.LayoutSize.X, firstWindow.Y / Stage.LayoutSize.Y)
            : usualZoom / Backdrop.PixelsPerUnit;
        var cut = backdrop.Kind == BackdropKind.Layer ? Cut.Skyline : Cut.Whole;
        return store.Get(store.Scaled(backdrop.Key, new(scale), cut));
    }

    /// <summary>
    /// World y points up and window y down, hence the minus. In a window of 800 by 600 at zoom 60,
    /// a point 1 right of and 2 above the eye lands on (460, 180).
    /// </summary>
    Vector2 ToWindow(Vector2 point) => window / 2 + (point - eye) * new Vector2(zoom, -zoom);

    static Rectangle Around(Vector2 centre, Vector2 size)
    {
        size = Vector2.Round(size);
        var corner = Vector2.Round(centre - size / 2);
        return new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
