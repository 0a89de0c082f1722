/*
 * Builds Eskar's kit. Skill 1 is a ready-made throw, while skills 2 and 3 spell out their steps so
 * that the aim comes before the blow.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A nomad with a boomerang. Skills 2 and 3 both take a second's aim.</summary>
static class AiEskar
{
    /// <summary>
    /// Skill 2 switches its carrier on only at 4, a count after the cast. Skill 3 has it on from
    /// 35, but throws it at 34; rate 1 is why it takes the shorter range of Lob.
    /// </summary>
    public static AiKit For(Side side) => new()
    {
        Pasif = Attack("EskarPasif", side),
        Skill01 = Fling(Skill01, "EskarSkill01", length: 7, back: 6, until: 5),
        Skill02 = new(Length: 5, Shape.Bash)
        {
            Cast = [Animate("EskarSkill02"), Halt(Skill02)],
            Steps = [At(4, On(DMGS02)), At(3, Off(DMGS02), Resume(Skill02))],
        },
        Skill03 = new(Length: 35, Shape.Lob)
        {
            OnHit = Drain,
            Cast = [Animate("EskarSkill03"), On(DMGS03), Halt(Skill03)],
            Steps = [At(34, Throw(DMGS03, 1)), At(33, SnapBack(DMGS03), Resume(Skill03)), At(32, Off(DMGS03))],
        },
    };
}
