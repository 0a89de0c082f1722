namespace TitanLane.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// A window on a longer child, the content, scrolled by dragging and by the wheel. What sticks out of its object's
/// rectangle is neither drawn nor pressed.
/// </summary>
public sealed class ScrollList : Widget
{
    const float WheelStep = 96;

    float lastPointer;

    /// <param name="content">A child of the list's object; the list places it.</param>
    /// <param name="length">The content's length along the axis, in layout pixels.</param>
    public ScrollList(Node content, Axis axis, float length)
    {
        Content = content;
        Axis = axis;
        Length = length;
        Value = 0;
    }

    public Node Content { get; }
    public Axis Axis { get; }
    public float Length { get; }

    /// <summary>0 at the start of the content, 1 at its end.</summary>
    public float Value
    {
        get;
        set
        {
            field = Numbers.Fraction(value);
            var along = Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
            Content.Place = new(along * field, -along * field * Length, Vector2.One - along, along * Length);
        }
    }

    /// <summary>Takes the wheel's notches (positive toward the end) in place of the list.</summary>
    public Action<int>? WheelHandler { get; set; }

    /// <summary>The share of the content that is in sight.</summary>
    public float VisibleShare => Numbers.Fraction(Along(Node.Bounds.Size) / Length);

    internal float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : vector.Y;

    internal void Wheel(int notches)
    {
        if (WheelHandler is null)
            ScrollBy(notches * WheelStep);
        else
            WheelHandler(notches);
    }

    internal override void PointerDown(Vector2 point) => lastPointer = Along(point);

    internal override void PointerMove(Vector2 point)
    {
        ScrollBy(lastPointer - Along(point));
        lastPointer = Along(point);
    }

    void ScrollBy(float pixels)
    {
        var hidden = Length - Along(Node.Bounds.Size);
        Value = hidden > 0 ? Value + pixels / hidden : 0;
    }
}
