using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A witch whose ring of mushrooms takes a second to grow. An enemy turns home after each attack.</summary>
static class AiTovra
{
    public static AiKit For(Side side) => new()
    {
        Pasif = Attack("TovraPasif", side) with { End = [side == Side.Enemy ? Retreat : Advance] },
        Skill01 = Strike(Skill01, "TovraSkill01", length: 5, until: 4),
        Skill02 = Strike(Skill02, "TovraSkill02", length: 5, until: 4),
        Skill03 = new(Length: 17, Shape.Area)
        {
            OnHit = Drain,
            Cast = [Animate("TovraSkill03"), Halt(Skill03)],
            Steps = [At(16, On(DMGS03)), At(15, Off(DMGS03), Resume(Skill03))],
        },
    };
}
