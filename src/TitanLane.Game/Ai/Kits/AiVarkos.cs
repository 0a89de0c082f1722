/*
 * Builds Varkos's kit. Skill 1 works together with Drops: the plan says what is left behind and
 * where, and the skill switches those two points on for one count.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A toymaker: leaves spinning tops after his throw, and repairs himself without breaking stride.</summary>
static class AiVarkos
{
    /// <summary>
    /// The points lie 7 ahead and 7 behind, on from 9 to 8. Skill 3 has no Halt, so he walks at
    /// speed 13 from 20 to 15, then at 10 again.
    /// </summary>
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 12)],
        Drops = new(
            new(DMGPasif, Pasif, Shape.Shot.Reach) { Word = "Gasing Varkos", Art = "fx-top" },
            Lifetime: 3,
            [new(T4RespawnKanan, Ahead: 7), new(T4RespawnKiri, Ahead: -7)]),
        Pasif = Attack("VarkosPasif", side),
        Skill01 = Fling(Skill01, "VarkosSkill01", length: 10, back: 9, until: 9)
            .And(At(9, On(T4RespawnKanan, T4RespawnKiri)), At(8, Off(T4RespawnKanan, T4RespawnKiri))),
        Skill02 = Lunge(Skill02, "VarkosSkill02", length: 8, until: 7, rate: 1),
        Skill03 = new(Length: 20, Shape.Whirl)
        {
            OnHit = Drain,
            Cast = [Animate("VarkosSkill03"), Speed(13), Heal(2000), On(DMGS03)],
            Steps = [At(15, Speed(10), Off(DMGS03))],
        },
    };
}
