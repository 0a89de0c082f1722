using TitanLane.Game.Casting;

namespace TitanLane.Game.Ai;

/// <summary>A cast of an AI hero. The controller switches its range off at the cast and on at the end.</summary>
public sealed record AiCast(int Length, Shape Shape) : CastScript(Length)
{
    public HitEffect? OnHit { get; init; }

    /// <summary>The carriers of a cast that has others than the one of its slot.</summary>
    public IReadOnlyList<CarrierPlan>? Carriers { get; init; }

    /// <summary>If set, the range is on while the hero's health is below this, and the end leaves it alone.</summary>
    public int? BelowHealth { get; init; }

    /// <summary>The objects that it switches on to hit, or to show a cast that hurts nobody.</summary>
    public Prop[] CarriersOf(CastSlot slot) =>
        Carriers is { } plans ? [.. plans.Select(plan => plan.Prop)] : [AiProps.DMG(slot)];
}

/// <summary>What sets one AI hero apart from the others.</summary>
public sealed class AiKit
{
    readonly AiCast?[] casts = new AiCast?[Enum.GetValues<CastSlot>().Length];

    public AiCast Pasif { init => casts[(int)CastSlot.Pasif] = value; }
    public AiCast Skill01 { init => casts[(int)CastSlot.Skill01] = value; }
    public AiCast Skill02 { init => casts[(int)CastSlot.Skill02] = value; }
    public AiCast Skill03 { init => casts[(int)CastSlot.Skill03] = value; }

    public IReadOnlyList<DashPlan> Dashes { get; init; } = [];

    /// <summary>The dashes that a touch ends: an enemy's at the player's hero, a team-mate's at any enemy.</summary>
    public IReadOnlyList<Prop> StopAtHero { get; init; } = [];

    public DropPlan? Drops { get; init; }
    public MarkPlan? Mark { get; init; }

    /// <summary>Its casts from skill 3 down: when several ranges see a foe at once, the first one wins.</summary>
    public IEnumerable<(CastSlot Slot, AiCast Cast)> Casts =>
        from slot in Enum.GetValues<CastSlot>().Reverse()
        let cast = casts[(int)slot]
        where cast is not null
        select (slot, cast);
}
