/*
 * Builds Grimvol's kit, in which the side moves the drain from one harpoon to the other. The slot
 * without it gets a null OnHit.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A whaler with two harpoons. An enemy feeds on the light one, a team-mate on the heavy one.</summary>
static class AiGrimvol
{
    /// <summary>
    /// Skill 3 holds the harpoon for a count, throws it at 29, snaps it back at 28 and switches it
    /// off at 27, when he may walk again.
    /// </summary>
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 12)],
        Pasif = Attack("GrimvolPasif", side),
        Skill01 = Fling(Skill01, "GrimvolSkill01", length: 6, back: 5, until: 4, rate: 1) with
        {
            OnHit = side == Side.Enemy ? Drain : null,
        },
        Skill02 = Lunge(Skill02, "GrimvolSkill02", length: 10, until: 9, rate: 1),
        Skill03 = new(Length: 30, Shape.Shot)
        {
            OnHit = side == Side.Tim ? Drain : null,
            Cast = [Animate("GrimvolSkill03"), On(DMGS03), Halt(Skill03)],
            Steps = [At(29, Throw(DMGS03, 3)), At(28, SnapBack(DMGS03)), At(27, Off(DMGS03), Resume(Skill03))],
        },
    };
}
