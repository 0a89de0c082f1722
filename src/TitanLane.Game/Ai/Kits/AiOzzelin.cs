/*
 * Builds Ozzelin's kit around three dash objects: one for skill 2, and one each way for skill 3.
 * Only the two forward ones stop at a touch.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A duellist: dashes up to his target, and in skill 3 darts in, pauses and darts back.</summary>
static class AiOzzelin
{
    /// <summary>
    /// Skill 3 darts in at 18, stops at 17, darts back at 16 and stops at 15. The carrier stays on
    /// through the pause until 15, so it can hit on the way back too.
    /// </summary>
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill02, Ahead: 6), new(TDepanSkill03, Ahead: 6), new(TBelakangSkill03, Ahead: -6)],
        StopAtHero = [TSkill02, TDepanSkill03],
        Pasif = Attack("OzzelinPasif", side),
        Skill01 = Strike(Skill01, "OzzelinSkill01Kuning", length: 8, until: 7),
        Skill02 = Lunge(Skill02, "OzzelinSkill02Kuning", length: 8, until: 7, rate: 2, TSkill02) with { OnHit = Drain },
        Skill03 = new(Length: 18, Shape.Charge)
        {
            Cast = [Animate("OzzelinSkill03Kuning"), On(DMGS03), Dash(TDepanSkill03, 2), Halt(Skill03)],
            Steps =
            [
                At(17, Dash(TDepanSkill03, 0)),
                At(16, Dash(TBelakangSkill03, 2)),
                At(15, Dash(TBelakangSkill03, 0), Off(DMGS03), Resume(Skill03)),
            ],
        },
    };
}
