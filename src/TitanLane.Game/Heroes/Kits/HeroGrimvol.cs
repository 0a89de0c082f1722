/*
 * Declares a ranged hero's four skills as data, with no logic of its own: patterns build three of
 * them, and the fourth is written out in full. Each skill runs on one countdown that starts at its
 * length and falls by one a second, and its steps fire at the counts they name. The cast and the
 * cooldown thus share one number.
 */
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A whaler who fights from afar and feeds on every hit.</summary>
static class HeroGrimvol
{
    /// <summary>
    /// White Whale's carrier goes on with the cast at 30, is thrown at 29, snaps back at 28 and
    /// goes off at 27. The snap back has to follow the throw, so that the next cast starts from the
    /// hero again.
    /// </summary>
    public static readonly HeroKit Kit = new("GrimvolBerjalan")
    {
        Skills =
        [
            BasicAttack("Point Blank", "GrimvolPasif") with
            {
                Text = "Hits all foes just ahead for {damage}, and hurts turrets and bases. "
                    + "Heals {heal} for each hero hit.",
                OnHit = new(Heal: 51),
            },
            Shot("Harpoon", "GrimvolSkill01", length: 7, until: 6, back: 5, rate: 1) with
            {
                Text = "Fires a harpoon through all foes in line for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 411),
            },
            Charge(Skill02, "Bow Wave", "GrimvolSkill02", length: 10, until: 9, rate: 1) with
            {
                Text = "Rides a wave through foes for {damage}.",
            },
            new(Skill03, "White Whale", Length: 30)
            {
                Text = "Calls up a whale on the move, then looses it for {damage}. Heals {heal} for each hero hit.",
                Range = ShotRange,
                Hits = Missile,
                Thrown = true,
                OnHit = new(Heal: 4000),
                Cast = [Animate("GrimvolSkill03"), On(DMGS03)],
                Steps = [At(29, Throw(DMGS03, 3)), At(28, SnapBack(DMGS03)), At(27, Off(DMGS03))],
                End = [Off(DMGS03)],
            },
        ],
    };
}
