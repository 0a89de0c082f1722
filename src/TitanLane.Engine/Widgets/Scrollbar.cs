namespace TitanLane.Engine;

/// <summary>Shows how far a list is scrolled by placing a child, the thumb, and scrolls it when dragged.</summary>
public sealed class Scrollbar(ScrollList list, Node thumb) : Widget
{
    public float Value
    {
        get => list.Value;
        set => list.Value = value;
    }

    protected internal override void LateFrame()
    {
        var along = list.Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var share = list.VisibleShare;
        thumb.Place = new(along * Value * (1 - share), Vector2.Zero, Vector2.One - along * (1 - share), Vector2.Zero);
    }

    internal override void PointerDown(Vector2 point) => PointerMove(point);

    internal override void PointerMove(Vector2 point)
    {
        var track = Node.Bounds;
        var share = list.VisibleShare;
        if (share < 1)
            Value = (list.Along(point - track.Corner) / list.Along(track.Size) - share / 2) / (1 - share);
    }
}
