namespace TitanLane.Game.Heroes;

/// <summary>
/// Saldor's bolt. It flies toward a marker ahead of him, through minions, and ends on a hero or a structure.
/// </summary>
public sealed class PlrSaldorH(Body rb, Node TPlrSaldor) : Component
{
    const float MoveSpeed = 50;
    const string StructureTag = "Health Turret Red";

    static readonly string[] StructureNames =
        ["Turret Red(1)", "Turret Red(2)", "Turret Red(3)", "Turret Red(4)", "Turret Red Big"];

    protected override void Created()
    {
        rb.Velocity = Vector2.Normalize(TPlrSaldor.Position - Node.Position) * MoveSpeed;
        Node.FacesLeft = rb.Velocity.X < 0;
    }

    protected override void Contact(Node other)
    {
        if (other.Tag == StructureTag || StructureNames.Contains(other.Name)
            || ContactNames.IsHero(other.Name, Side.Enemy))
            Node.Destroy();
    }
}
