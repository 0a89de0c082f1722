using TitanLane.Game.Casting;

namespace TitanLane.Game.Ai;

/// <summary>A cast of an AI hero. Its range is switched off at the cast and on at the end without its saying so.</summary>
public sealed record AiCast(int Length, Shape Shape) : CastScript(Length)
{
    public HitEffect? OnHit { get; init; }

    /// <summary>The carriers of a cast that has others than the one of its slot.</summary>
    public IReadOnlyList<CarrierPlan>? Carriers { get; init; }

    /// <summary>If set, the range is armed by the hero's health while that is below this, and never by the cast.</summary>
    public int? BelowHealth { get; init; }
}

/// <summary>A dash target that stays this far ahead of the hero. The dash covers that times its rate each second.</summary>
/// <param name="StopsAtHero">An enemy's dash then ends at the player's hero, a team-mate's at any enemy.</param>
public sealed record DashPlan(Prop Target, float Ahead, bool StopsAtHero = false);

/// <summary>What sets one AI hero apart from the others.</summary>
public sealed class AiKit
{
    readonly AiCast?[] casts = new AiCast?[Enum.GetValues<CastSlot>().Length];

    public AiCast Pasif { init => casts[(int)CastSlot.Pasif] = value; }
    public AiCast Skill01 { init => casts[(int)CastSlot.Skill01] = value; }
    public AiCast Skill02 { init => casts[(int)CastSlot.Skill02] = value; }
    public AiCast Skill03 { init => casts[(int)CastSlot.Skill03] = value; }

    public IReadOnlyList<DashPlan> Dashes { get; init; } = [];

    /// <summary>The casts it has, from skill 3 down: when several ranges see a foe at once, the first one wins.</summary>
    public IEnumerable<(CastSlot Slot, AiCast Cast)> Casts =>
        from slot in Enum.GetValues<CastSlot>().Reverse()
        let cast = casts[(int)slot]
        where cast is not null
        select (slot, cast);
}
