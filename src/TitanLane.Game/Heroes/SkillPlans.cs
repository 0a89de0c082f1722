using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>A dash whose target stays this far ahead of the hero (behind, if negative).</summary>
public sealed record DashPlan(Prop Target, float Ahead);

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

/// <summary>An effect that <see cref="PlayerActions.Spawn"/> leaves in the lane for some seconds.</summary>
public sealed record MarkPlan(Prop Spawner, string Art, int Lifetime);

/// <summary>Carriers that spawn points leave in the lane, one every two seconds while they are on.</summary>
public sealed record DropPlan(CarrierPlan Carrier, int Lifetime, IReadOnlyList<SpawnPlan> Points)
{
    /// <summary>Whether they fly ahead as bullets in place of lying still.</summary>
    public bool Fly { get; init; }
}

/// <summary>A spawn point. It works only while its holder, if it has one, is on as well.</summary>
public sealed record SpawnPlan(Prop Prop, float Ahead = 0, Prop? Holder = null);
