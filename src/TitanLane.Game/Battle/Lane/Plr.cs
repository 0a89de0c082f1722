namespace TitanLane.Game.Battle.Lane;

/// <summary>Marks its object as the aim of the bullets that end on this mark.</summary>
public sealed class Aim(Mark mark) : Component
{
    public Mark Mark { get; } = mark;
}

/// <summary>
/// A bullet. It flies straight at where the nearest of its aims stood, and ends on its mark. It does no damage itself:
/// whatever it passes decides that by the bullet's name or tag.
/// </summary>
public sealed class Plr(Body rb, Mark end, float moveSpeed) : Component
{
    public const double Lifetime = 2;

    /// <summary>Where its aim stood; its own starting point if it found none.</summary>
    public Vector2 Destination { get; private set; }

    protected override void Created()
    {
        Destination = NearestAim() ?? Node.Position;
        if (Destination == Node.Position)
            return;
        rb.Velocity = Vector2.Normalize(Destination - Node.Position) * moveSpeed;
        Node.FacesLeft = rb.Velocity.X < 0;
    }

    protected override void Contact(Node other)
    {
        if (end.IsOn(other))
            Node.Destroy();
    }

    Vector2? NearestAim()
    {
        Vector2? nearest = null;
        var least = float.MaxValue;
        foreach (var aim in Stage.Active<Aim>())
        {
            var distance = Vector2.DistanceSquared(aim.Node.Position, Node.Position);
            if (distance < least && aim.Mark == end)
                (nearest, least) = (aim.Node.Position, distance);
        }
        return nearest;
    }
}
