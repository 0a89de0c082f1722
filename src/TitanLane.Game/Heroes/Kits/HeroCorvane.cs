/*
 * Holds a hero's skills as data for HeroController to run; the first three adjust shared patterns,
 * and only the flock is scripted step by step.
 */
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A warlock who bursts into a flock that nothing can hit.</summary>
static class HeroCorvane
{
    /// <summary>
    /// The flock's animation is a bool, set true by the cast and false at 17, so both places must
    /// use the same name.
    /// </summary>
    const string Flocking = "CorvaneSkill03";

    /// <summary>
    /// Unkindness hides the hero from 20 to 17, with speed 0 holding him in place. Its carrier is
    /// on from 20 to 18 and again from 17 to 16, which makes the two strikes.
    /// </summary>
    public static readonly HeroKit Kit = new("CorvaneBerjalan")
    {
        Skills =
        [
            BasicAttack("Black Quills", "CorvanePasif"),
            Shot("Loose the Raven", "CorvaneSkill01", length: 5, until: 4, back: 4, rate: 2) with
            {
                Text = "Sends a raven through all foes in line for {damage}.",
            },
            Charge(Skill02, "Dark Wings", "CorvaneSkill02", length: 7, until: 6, rate: 2) with
            {
                Text = "Sweeps through foes for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 1000),
            },
            new(Skill03, "Unkindness", Length: 20)
            {
                Text = "Becomes a flock that nothing can hit for 3 seconds. It strikes all round for {damage}, twice.",
                Hits = Area,
                Cast = [Animate(Flocking, true), Hide, On(DMGS03), Speed(0)],
                Steps =
                [
                    At(19, On(DMGS03)),
                    At(18, Off(DMGS03)),
                    At(17, On(DMGS03), Animate(Flocking, false), Speed(10), Reappear),
                    At(16, Off(DMGS03)),
                ],
                End = [Off(DMGS03), Reappear],
            },
        ],
    };
}
