using TitanLane.Game.Casting;
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A stone giant: heals on the move when he is hurt, and may cast anything during his dash.</summary>
static class AiLomvard
{
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 6)],
        Pasif = Attack("LomvardPasif", side),
        Skill01 = Strike(Skill01, "LomvardSkill01", length: 5, until: 4) with
        {
            Shape = Shape.Area,
            OnHit = new(Cut: 2, Prey: side == Side.Enemy ? Prey.Player : Prey.Heroes),

            // A hit carries the countdown past its step.
            End = [Resume(Skill01)],
        },
        Skill02 = new(Length: 12, Shape.Aura)
        {
            BelowHealth = 2000,
            Cast = [Animate("LomvardSkill02"), On(DMGS02)],
            Steps = [Between(5, 1, Heal(500))],
            EndsAt = 1,
        },
        Skill03 = new(Length: 30, Shape.Charge)
        {
            Cast = [Animate("LomvardSkill03"), On(DMGS03), Dash(2), Stand, Unblock(Skill03)],
            Steps = [At(29, Dash(0), Resume(Skill03)), At(28, Off(DMGS03))],
        },
    };
}
