/*
 * Declares one hero as pure data: four skills whose steps are keyed to the seconds left on each
 * countdown, which HeroController starts and plays.
 */
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A harbour master who barges in and rings his bell hammer.</summary>
static class HeroBrunok
{
    /// <summary>
    /// Gangway counts down from 5: its carrier is on from 5 to 4, and the speed is 15 until 2,
    /// which gives the 3 seconds of the text. Speed(15) is repeated at 4 and 3, so a speed set by
    /// another cast lasts only until the next of these steps.
    /// </summary>
    public static readonly HeroKit Kit = new("BrunokBerjalan")
    {
        Skills =
        [
            BasicAttack("Bell Hammer", "BrunokPasif"),
            new(Skill01, "Gangway", Length: 5)
            {
                Text = "Moves faster for 3 seconds, and in the first barges all he meets for {damage}.",
                Hits = Close,
                Cast = [Animate("BrunokSkill01"), On(DMGS01), Speed(15)],
                Steps = [At(4, Off(DMGS01)), Between(4, 3, Speed(15)), At(2, Speed(10))],
                End = [Off(DMGS01)],
            },
            Strike(Skill02, "Harbour Toll", "BrunokSkill02", length: 6, until: 5) with
            {
                Text = "Rings the bell at all foes ahead for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 400),
            },
            Strike(Skill03, "Eight Bells", "BrunokSkill03", length: 30, until: 29) with
            {
                Text = "Brings the hammer down on all foes ahead for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 1000),
            },
        ],
    };
}
