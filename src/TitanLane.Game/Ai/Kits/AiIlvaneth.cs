/*
 * Builds Ilvaneth's kit. Skill 2 repeats its closing step, and skill 3 adds a gap to a plain
 * strike.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A pilgrim: skill 2 keeps ordering her forward until it is ready again, and skill 3 hits twice.</summary>
static class AiIlvaneth
{
    /// <summary>
    /// From(5) holds for the lower counts too, so Resume is given again and again. In skill 3 the
    /// carrier goes off at 29 and on at 28, which makes a second contact before the strike ends at
    /// 27.
    /// </summary>
    public static AiKit For(Side side) => new()
    {
        Pasif = Attack("IlvanethPasif", side),
        Skill01 = Fling(Skill01, "IlvanethSkill01", length: 6, back: 5, until: 5),
        Skill02 = new(Length: 6, Shape.Close)
        {
            Cast = [Animate("IlvanethSkill02"), On(DMGS02), Halt(Skill02)],
            Steps = [From(5, Off(DMGS02), Resume(Skill02))],
        },
        Skill03 = Strike(Skill03, "IlvanethSkill03", length: 30, until: 27)
            .And(At(29, Off(DMGS03)), At(28, On(DMGS03))) with
        {
            Shape = Shape.Area,
            OnHit = Drain,
        },
    };
}
