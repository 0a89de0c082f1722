using TitanLane.Game.Casting;
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A dancer: three dashing cuts with walks between them, a harmless leap and a storm of ribbons.</summary>
static class AiFeyru
{
    public static AiKit For(Side side) => new()
    {
        // Short cuts: with the walks between them, longer ones would leave her target far behind.
        Dashes = [new(TSkill01, Ahead: 7), new(TSkill02, Ahead: 6)],
        Pasif = Attack("FeyruPasif", side),
        Skill01 = new(Length: 10, Shape.Charge with { Range = 9 })
        {
            Cast = [Cut("FeyruSkill01_01"), Block(Skill01)],
            Steps =
            [
                At(9, WalkOn), At(8, Cut("FeyruSkill01_02")),
                At(7, WalkOn), At(6, Cut("FeyruSkill01_02")),
                At(5, WalkOn, Unblock(Skill01)),
            ],
        },
        Skill02 = Lunge(Skill02, "FeyruSkill02", length: 8, until: 7, rate: 2, TSkill02) with
        {
            Shape = Shape.Aura with { Range = 14 },
        },
        Skill03 = new(Length: 30, Shape.Area)
        {
            OnHit = Drain,
            Cast = [Animate("FeyruSkill03"), On(DMGS03), Halt(Skill03)],
            Steps = [At(29, Off(DMGS03)), At(28, Resume(Skill03))],
        },
    };

    static CastAction WalkOn => Dash(TSkill01, 0) + Off(DMGS01) + Advance;

    static CastAction Cut(string trigger) => Animate(trigger) + Dash(TSkill01, 1) + On(DMGS01) + Stand;
}
