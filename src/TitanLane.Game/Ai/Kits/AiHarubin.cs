/*
 * Builds Harubin's kit. Skill 3 shortens its own countdown with each hit, so its closing step must
 * bear skipped counts.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A lancer: every hero that his skill 3 lands on brings the next one nearer.</summary>
static class AiHarubin
{
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 6)],
        Pasif = Attack("HarubinPasif", side),
        Skill01 = Strike(Skill01, "HarubinSkill01", length: 5, until: 4),
        Skill02 = Lunge(Skill02, "HarubinSkill02", length: 7, until: 6, rate: 2),
        Skill03 = new(Length: 15, Shape.Close with { Range = 8 })
        {
            // The carrier comes on at 14, where one hit by an enemy takes the count to 14 - 8 = 6.
            // That skips 13, so the step that frees him is a From, not an At.
            OnHit = Drain with { Cut = side == Side.Enemy ? 8 : 7 },
            Cast = [Animate("HarubinSkill03_01"), Halt(Skill03)],
            Steps = [At(14, Animate("HarubinSkill03_02"), On(DMGS03)), From(13, Off(DMGS03), Resume(Skill03))],
        },
    };
}
