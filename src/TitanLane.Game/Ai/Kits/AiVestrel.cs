using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A knight: dashes through his target, then lands a two-part finisher.</summary>
static class AiVestrel
{
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 12)],
        Pasif = Attack("VestrelPasif", side),
        Skill01 = Lunge(Skill01, "VestrelSkill01", length: 8, until: 7, rate: 1),
        Skill02 = Strike(Skill02, "VestrelSkill02", length: 8, until: 7),
        Skill03 = new(Length: 20, Shape.Close)
        {
            Carriers =
            [
                // Only an enemy's wind-up hurts: no table knows the team-mate's name for it.
                new(DMGS03_01, Skill03, Shape.Close.Reach) { Word = "(1) Vestrel", Art = "fx-skill3-windup" },
                new(DMGS03_02, Skill03, Shape.Close.Reach) { OnHit = Drain },
            ],
            Cast = [Animate("VestrelSkill03"), On(DMGS03_01), Halt(Skill03)],
            Steps = [At(19, Off(DMGS03_01), On(DMGS03_02)), At(18, Off(DMGS03_02), Resume(Skill03))],
        },
    };
}
