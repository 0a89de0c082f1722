using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>Keeps a skill's button grey unless the enemy hero that came near last is within this distance.</summary>
public sealed record GatePlan(float attackDistance)
{
    /// <summary>What the scripts call the gate, if they switch it.</summary>
    public Prop? Prop { get; init; }

    /// <summary>Whether the skill's carrier, drop and mark appear on that enemy in place of at the hero.</summary>
    public bool StrikesTarget { get; init; }

    /// <summary>A dash that leads to that enemy, and ends when it is out of range.</summary>
    public Prop? Leap { get; init; }
}

/// <summary>An effect on the hero that hits nothing. Its picture is the skill's own unless it names another.</summary>
public sealed record AuraPlan(Prop Prop, Reach Reach, string? Art = null);
