namespace TitanLane.Game.Battle.Flow;

/// <summary>Moves a unit to one point, and changes nothing else about it.</summary>
public sealed record Teleport(Node Unit, Vector2 Point)
{
    public void Go() => Unit.Position = Point;
}

/// <summary>A limit: sends its object to a point when it touches a mark.</summary>
public sealed class BatasTele(Mark limit, Vector2 point) : Component
{
    protected override void Contact(Node other)
    {
        if (limit.IsOn(other))
            Node.Position = point;
    }
}
