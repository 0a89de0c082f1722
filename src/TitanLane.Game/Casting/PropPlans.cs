namespace TitanLane.Game.Casting;

/// <summary>A dash whose target stays this far ahead of the hero (behind, if negative).</summary>
public sealed record DashPlan(Prop Target, float Ahead);

/// <summary>An effect that <see cref="CastActions.Spawn"/> leaves in the lane for some seconds.</summary>
public sealed record MarkPlan(Prop Spawner, string Art, int Lifetime);

/// <summary>Carriers that spawn points leave in the lane, one every two seconds while they are on.</summary>
public sealed record DropPlan(CarrierPlan Carrier, int Lifetime, IReadOnlyList<SpawnPlan> Points)
{
    /// <summary>Whether they fly ahead as bullets in place of lying still.</summary>
    public bool Fly { get; init; }
}

/// <summary>A spawn point. It works only while its holder, if it has one, is on as well.</summary>
public sealed record SpawnPlan(Prop Prop, float Ahead = 0, Prop? Holder = null);
