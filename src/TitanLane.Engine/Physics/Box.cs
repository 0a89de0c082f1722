namespace TitanLane.Engine;

/// <summary>Which boxes can touch: two do only if each one's <c>Bit</c> is in the other's <c>Mask</c>.</summary>
public readonly record struct Layer(int Bit, int Mask)
{
    public static Layer Everything => new(~0, ~0);

    internal bool Touches(Layer other) => (Bit & other.Mask) != 0 && (other.Bit & Mask) != 0;
}

/// <summary>The shape by which an object touches others. Its offset turns with the object's facing.</summary>
public sealed class Box(Vector2 size, Layer layer, Vector2 offset = default) : Component
{
    public Vector2 Size { get; } = size;
    public Vector2 Offset { get; } = offset;
    public Layer Layer { get; } = layer;
    public Vector2 Centre => Node.Position + Node.Turned(Offset);

    /// <summary>Two such boxes meet in a collision and not in a contact. Neither is stopped by it.</summary>
    public bool Collides { get; init; }

    /// <summary>Its place in creation order.</summary>
    internal int Order { get; private set; }

    /// <summary>New at every activation, so that the pairs of an earlier one are forgotten.</summary>
    internal int Ticket { get; private set; }

    /// <summary>A box that reaches from one x to another, counted the way its object faces.</summary>
    public static Box Reaching(float from, float to, float height, Layer layer) =>
        new(new(to - from, height), layer, new((from + to) / 2, 0));

    internal override void Attached() => Order = Stage.Contacts.NextNumber();

    internal override void Activated()
    {
        Ticket = Stage.Contacts.NextNumber();
        Stage.Contacts.Enter(this);
    }

    internal bool Holds(int ticket) => Node.IsActive && Ticket == ticket;
}
