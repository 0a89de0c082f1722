/*
 * Builds Ulmaresh's kit wholly from shared casts. The two thrusts share one timing, 5 counts each,
 * and the dash of 15 counts is the cast that drains.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A sea guard: two thrusts and a dash.</summary>
static class AiUlmaresh
{
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 6)],
        Pasif = Attack("UlmareshPasif", side),
        Skill01 = Strike(Skill01, "UlmareshSkill01", length: 5, until: 4),
        Skill02 = Strike(Skill02, "UlmareshSkill02", length: 5, until: 4),
        Skill03 = Lunge(Skill03, "UlmareshSkill03", length: 15, until: 14, rate: 2) with { OnHit = Drain },
    };
}
