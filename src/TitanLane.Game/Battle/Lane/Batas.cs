namespace TitanLane.Game.Battle.Lane;

/// <summary>
/// A range of a minion or a structure. It locks the last unit with its mark that entered its box, and fires while that
/// unit is within the lock range. A lock is never released: the dead are moved out of range instead.
/// </summary>
/// <param name="Jarak">The lock range.</param>
public sealed class Batas(Mark mark, float Jarak) : Component
{
    Node? target;

    /// <summary>On exactly while it fires: its spawn point, and a warning if it has one.</summary>
    public Node[] Guns { get; set; } = [];

    /// <summary>The unit's other ranges, which it keeps off while it fires, so that a unit has one target.</summary>
    public Node[] Rivals { get; set; } = [];

    /// <summary>The minion that stands while it fires.</summary>
    public Minion? Walker { get; init; }

    protected override void Created() => SwitchAll(Guns, false);

    protected override void Contact(Node other)
    {
        if (mark.IsOn(other))
            target = other;
    }

    protected override void Frame()
    {
        if (target is null)
            return;
        var fires = !target.IsDestroyed && Vector2.Distance(Node.Position, target.Position) <= Jarak;
        SwitchAll(Guns, fires);
        SwitchAll(Rivals, !fires);
        if (fires)
            Walker?.KecepatanMinion0();
        else
            Walker?.KecepatanMinion5();
    }

    static void SwitchAll(Node[] nodes, bool on)
    {
        foreach (var node in nodes)
            node.Switch(on);
    }
}
