/*
 * Lists a hero's four skills as data for HeroController, two of them built from shared patterns
 * and two written out as steps on the seconds left.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A nomad with a small boomerang and a great one.</summary>
static class HeroEskar
{
    /// <summary>
    /// Dune Runner is fast from 5 to 3, and its carrier is on only from 4 to 3, the last of those
    /// two seconds. Glass Storm holds the hero still from 35 to 33: the carrier charges for a
    /// second, flies from 34, snaps back at 33 and goes off at 32. The speed returns at 33, while
    /// the rest of the 35 seconds is only cooldown.
    /// </summary>
    public static readonly HeroKit Kit = new("EskarBerjalan")
    {
        Skills =
        [
            BasicAttack("Glass Edge", "EskarPasif"),
            Shot("Boomerang", "EskarSkill01", length: 7, until: 6, back: 6, rate: 2) with
            {
                Text = "Throws the boomerang through all foes in line for {damage}.",
            },
            new(Skill02, "Dune Runner", Length: 5)
            {
                Text = "Moves faster for 2 seconds, the last in a whirl of sand for {damage}. "
                    + "Heals {heal} for each hero hit.",
                Hits = Close,
                OnHit = new(Heal: 1000),
                Cast = [Animate("EskarSkill02"), Speed(13)],
                Steps = [At(4, On(DMGS02)), At(3, Speed(10), Off(DMGS02))],
                End = [Off(DMGS02)],
            },
            new(Skill03, "Glass Storm", Length: 35)
            {
                Text = "Spins up a storm of glass for a second, then sends it through all foes in line for {damage}.",
                Range = ShotRange,
                Hits = Reach.Around(2.6f),
                Thrown = true,
                Cast = [Animate("EskarSkill03"), On(DMGS03), Speed(0)],
                Steps = [At(34, Throw(DMGS03, 1)), At(33, SnapBack(DMGS03), Speed(10)), At(32, Off(DMGS03))],
                End = [Off(DMGS03)],
            },
        ],
    };
}
