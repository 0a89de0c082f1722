/*
 * Builds Drakmor's kit, in which the side decides whether skills 1 and 3 let him walk. Skill 2 is
 * written out step by step, and skill 3 cleans up after it.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A lizard who charges and whirls his anchor. As a team-mate he walks on through skills 1 and 3.</summary>
static class AiDrakmor
{
    public static AiKit For(Side side)
    {
        // Added to both casts with And, on top of what Lunge and Strike do themselves.
        var stance = side == Side.Tim ? Advance : Stand;
        // In skill 2, both From steps cover count 1, so the one that switches the carrier on again
        // is listed last, and End switches it off for good. Then follows a countdown of 8 without
        // actions. Skill 3 ends the whirl's animation and carrier, which may still be on when it
        // is cast.
        return new()
        {
            Dashes = [new(TSkill, Ahead: 6)],
            StopAtHero = [TSkill],
            Pasif = Attack("DrakmorPasif", side),
            Skill01 = Lunge(Skill01, "DrakmorSkill01", length: 10, until: 9, rate: 2).And(stance),
            Skill02 = new(Length: 5, Shape.Whirl)
            {
                Cast = [Animate("DrakmorSkill02", true), On(DMGS02), Halt(Skill02)],
                Steps = [Between(4, 3, On(DMGS02)), From(2, Off(DMGS02)), From(1, On(DMGS02), Resume(Skill02))],
                End = [Animate("DrakmorSkill02", false), Off(DMGS02)],
                Then = new(Length: 8),
            },
            Skill03 = Strike(Skill03, "DrakmorSkill03", length: 25, until: 24)
                .And(Animate("DrakmorSkill02", false), Off(DMGS02), stance) with
            {
                OnHit = Drain,
            },
        };
    }
}
