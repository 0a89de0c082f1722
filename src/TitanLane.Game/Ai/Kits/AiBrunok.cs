using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A harbour master: strikes three ways, and runs for two seconds after the first.</summary>
static class AiBrunok
{
    public static AiKit For(Side side) => new()
    {
        Pasif = Attack("BrunokPasif", side),
        Skill01 = Strike(Skill01, "BrunokSkill01", length: 5, until: 4).And(Speed(15)).And(At(2, Speed(10))) with
        {
            Shape = Shape.Bash,
        },
        Skill02 = Strike(Skill02, "BrunokSkill02", length: 6, until: 5),
        Skill03 = Strike(Skill03, "BrunokSkill03", length: 30, until: 29) with { OnHit = Drain },
    };
}
