/*
 * Draws the interface as a tree of nodes, parents before children. Prepare walks the tree once and
 * orders the art that shows, then as much hidden art as fits a budget. Draw goes down the same
 * tree each time, carrying bounds, button state and clip from parent to child, and hands each look
 * to its view or painter. Both measure boxes with ToWindow, so that the sizes ordered ahead match
 * those drawn later.
 */
using System.Runtime.InteropServices;
using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Drawing;

/// <summary>Draws the interface.</summary>
/// <param name="pixels">Window pixels to a layout pixel.</param>
sealed class ScreenPainter(Canvas canvas, PictureStore store, LabelPainter labels, BarPainter bars, float pixels)
{
    /// <summary>How much hidden art is painted ahead, in screenfuls. Pages beyond that wait until they show.</summary>
    const float MostPrepared = 2;

    const float HoverLight = .16f;

    /// <summary>
    /// Keyed by the object itself, not its contents, so a photo is uploaded once for as long as the
    /// same Pixels are used.
    /// </summary>
    readonly Dictionary<Pixels, Patch> imported = new(ReferenceEqualityComparer.Instance);

    /// <summary>Orders the art that shows and, smallest first, that of the hidden parts of the screen.</summary>
    public void Prepare(Node screen)
    {
        var shown = screen.Tree().Where(node => node.IsActive).SelectMany(Orders).ToList();
        // Takes the topmost node of each hidden branch: it is off itself, but its parent is
        // active.
        var hidden = screen.Tree().Where(node => !node.IsOn && node.Parent!.IsActive)
            .Select(top => top.Tree().SelectMany(Orders).Except(shown).ToList()).OrderBy(Area);
        // Areas are in window pixels, hence pixels squared: at 1.5, a screenful is 2.25 times the
        // layout's area.
        float room = MostPrepared * Stage.LayoutSize.X * Stage.LayoutSize.Y * pixels * pixels;
        HashSet<PictureOrder> ahead = [];
        // TakeWhile runs in step with the loop, so each test sees the branches already accepted.
        // The union counts shared art once, and the first branch over the limit ends the search.
        foreach (var orders in hidden.TakeWhile(orders => Area(ahead.Union(orders)) <= room))
            ahead.UnionWith(orders);
        // The store paints in the order of asking, so visible art goes first.
        foreach (var order in shown.Concat(ahead))
            store.Get(order);

        static long Area(IEnumerable<PictureOrder> orders) => orders.Sum(order => (long)order.Width * order.Height);
    }

    public void Draw(Node screen) => Draw(screen, screen.Bounds, ButtonState.Normal);

    IEnumerable<PictureOrder> Orders(Node node) => node.Components.ToArray().SelectMany(component => component switch
    {
        Image { Key: not "" } image => [ImageView.Order(image, store, ToWindow(node.Bounds), pixels)],
        Figure { Key: not "" } figure =>
            figure.OtherKeys.Append(figure.Key).Select(key => FigureView.Order(figure, key, store, pixels)),
        _ => [],
    });

    void Draw(Node node, Rect bounds, ButtonState state)
    {
        var outerClip = canvas.Clip;
        var widget = node.Find<Widget>();
        // A button as large as the screen is a backdrop that can be clicked away, and should not light up.
        if (widget is Button button && bounds.Height < Stage.LayoutSize.Y)
            state = button.State;

        var box = ToWindow(bounds);
        // Only box moves, not bounds. Children get bounds and sink by themselves, once, instead of
        // adding up the shift at each level.
        if (state == ButtonState.Pressed)
            box.Y += (int)MathF.Round(2 * pixels);
        foreach (var component in node.Components)
        {
            // A figure can reach outside its box, so the box cannot tell whether it is hidden.
            if (component is Look { Tint.A: > 0 } look && (look is Figure || box.Intersects(canvas.Clip)))
                Draw(look, box, state);
        }

        // Set after the list's own looks, so it cuts just the children. Intersecting keeps a list
        // inside another within both.
        if (widget is ScrollList)
            canvas.Clip = Rectangle.Intersect(outerClip, box);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Draw(children[i], children[i].Place.Within(bounds), state);
        }
        canvas.Clip = outerClip;
    }

    void Draw(Look look, Rectangle box, ButtonState state)
    {
        float brightness = state switch
        {
            ButtonState.Pressed => .85f,
            ButtonState.Disabled => look is Label ? .75f : .5f,
            _ => 1,
        };
        var colour = Ink.Of(look.Tint, brightness);
        switch (look)
        {
            case Image image:
                ImageView.Of(image).Draw(canvas, store, box, pixels, colour);
                // Drawn a second time without alpha, the image adds 16 percent of its own light.
                if (state == ButtonState.Hovered)
                    ImageView.Of(image).Draw(canvas, store, box, pixels, Ink.Light(colour, HoverLight));
                break;
            case Label label:
                labels.Draw(label, box, label.Align, brightness);
                break;
            case Bar bar:
                bars.Draw(bar, box, brightness);
                break;
            case Figure figure:
                // A figure is placed by the middle of the box's lower edge.
                FigureView.Of(figure).Draw(canvas, store, pixels, new(box.Center.X, box.Bottom), pixels, colour);
                break;
            case Photo { Picture: { } picture }:
                var patch = PatchOf(picture);
                var target = ImageView.Fit(new(picture.Width, picture.Height), box, ImageFit.Inside);
                canvas.Stretch(patch.Texture, patch.Source, target, colour);
                break;
        }
    }

    Patch PatchOf(Pixels picture)
    {
        if (imported.TryGetValue(picture, out var patch))
            return patch;
        // Four bytes make one texel, taken in memory order without conversion.
        uint[] colours = MemoryMarshal.Cast<byte, uint>(picture.Rgba).ToArray();
        // The bounds may stay empty because a photo is drawn by texture and source alone.
        return imported[picture] = store.Atlas.Add(new Cutout(colours, picture.Width, picture.Height, default));
    }

    /// <summary>Corner and size are rounded apart, so that a moving object keeps its size and its picture.</summary>
    Rectangle ToWindow(Rect bounds)
    {
        // At x 10.4 and width 20.4, rounding both edges gives 10 to 31, 21 wide; at x 10.6 it
        // gives 11 to 31, 20 wide. Rounded apart, the width stays 20.
        Vector2 corner = Vector2.Round(bounds.Corner * pixels), size = Vector2.Round(bounds.Size * pixels);
        return new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
