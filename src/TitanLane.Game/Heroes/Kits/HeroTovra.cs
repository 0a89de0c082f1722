/*
 * Describes a melee hero who heals on hits, from heroes with her first skill and from red minions
 * with the other two. The choice lies in OnHit alone: without a Prey the heal counts heroes. The
 * skills share no props or scripts, so each can be changed by itself.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A witch whose skills 2 and 3 feed on minions, not on heroes.</summary>
static class HeroTovra
{
    /// <summary>
    /// Three red minions caught by Toadstools heal 3 x 1000 = 3000. Fairy Ring roots her from 17 to
    /// 16 with the carrier still off, then strikes for one second until 15; the wind-up is part of
    /// the 17 seconds of cooldown.
    /// </summary>
    public static readonly HeroKit Kit = new("TovraBerjalan")
    {
        Skills =
        [
            BasicAttack("Ladle", "TovraPasif"),
            Strike(Skill01, "Spore Cloud", "TovraSkill01", length: 5, until: 4) with
            {
                Text = "Spores choke all foes ahead for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 1000),
            },
            Strike(Skill02, "Toadstools", "TovraSkill02", length: 5, until: 4) with
            {
                Text = "Toadstools burst from the ground ahead for {damage}. Heals {heal} for each minion hit.",
                OnHit = new(Heal: 1000, Prey: Prey.RedMinions),
            },
            new(Skill03, "Fairy Ring", Length: 17)
            {
                Text = "Stirs for a second, then spores hit all round her for {damage}. "
                    + "Heals {heal} for each minion hit.",
                Hits = Area,
                OnHit = new(Heal: 2000, Prey: Prey.RedMinions),
                Cast = [Animate("TovraSkill03"), Speed(0)],
                Steps = [At(16, On(DMGS03), Speed(10)), At(15, Off(DMGS03))],
                End = [Off(DMGS03)],
            },
        ],
    };
}
