/*
 * Describes a hero as data: skills whose steps switch damage carriers and set the speed, plus a
 * contact reaction. HeroController starts the countdowns and performs the reaction. Skills 2 and 3
 * both write the speed, the whirl's animation and its carrier, so their steps must be read
 * together.
 */
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Heroes.PlayerActions;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A brawler who whirls an anchor. His slam breaks the whirl only until its next second.</summary>
static class HeroDrakmor
{
    /// <summary>
    /// Shared by the whirl, which sets this bool, and the slam, which clears it early.
    /// </summary>
    const string Spinning = "DrakmorSkill02";

    /// <summary>
    /// Slag Whirl spins for 5 seconds, then Then adds a 10-second wait without steps. If Drop
    /// Anchor is cast with 4 left, the whirl's step at 3 turns DMGS02 and speed 15 back on, but not
    /// the animation, which only its Cast starts. The contact sets the skill 1 dash to 0.
    /// </summary>
    public static readonly HeroKit Kit = new("DrakmorBerjalan")
    {
        Skills =
        [
            BasicAttack("Anchor Swing", "DrakmorPasif"),
            Charge(Skill01, "Chain Haul", "DrakmorSkill01", length: 10, until: 9, rate: 2) with
            {
                Text = "Hauls himself ahead for {damage} and stops at the first enemy hero.",
            },
            new(Skill02, "Slag Whirl", Length: 5)
            {
                Text = "A fast spin of 5 seconds that hits for {damage}, and again at its end. "
                    + "Heals {heal} for each hero hit.",
                Channelled = true,
                Hits = Close,
                OnHit = new(Heal: 1001),
                Cast = [Animate(Spinning, true), Speed(15), On(DMGS02)],
                Steps =
                [
                    Between(4, 3, On(DMGS02), Speed(15)),
                    At(2, Off(DMGS02), Speed(15)),
                    At(1, On(DMGS02), Speed(10)),
                ],
                End = [Animate(Spinning, false), Off(DMGS02), Speed(10)],
                Then = new(Length: 10),
            },
            new(Skill03, "Drop Anchor", Length: 25)
            {
                Text = "Heaves the anchor for a second, then slams it down for {damage}. "
                    + "Heals {heal} for each hero hit.",
                Hits = Wide,
                OnHit = new(Heal: 2000),
                Cast = [Animate("DrakmorSkill03"), Animate(Spinning, false), Off(DMGS02), Speed(0)],
                Steps = [At(24, On(DMGS03)), At(23, Off(DMGS03), Speed(10))],
                End = [Off(DMGS03)],
            },
        ],
        Contacts = [TouchingEnemyHero(Dash(TSkill01, 0))],
    };
}
