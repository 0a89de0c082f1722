/*
 * Describes a melee hero whose last skill is a leap at a target. The cast starts the leap, a step
 * or the touch of an enemy hero stops it, and hits then shorten the same countdown that drives the
 * steps.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Heroes.PlayerActions;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A lancer who leaps at an enemy hero, and leaps again the sooner for every hit.</summary>
static class HeroHarubin
{
    /// <summary>
    /// Setting Steps in a with block replaces the pattern's whole list, so Skewer has to repeat the
    /// switch-off of its carrier and the stop of its dash. Pounce strikes at 14, and a hero hit
    /// there takes 6 off: 14 becomes 8, and 13 is skipped. From(13) still fires at 8, where At(13)
    /// would leave the carrier on until End.
    /// </summary>
    public static readonly HeroKit Kit = new("HarubinBerjalan")
    {
        Skills =
        [
            BasicAttack("Lance Jab", "HarubinPasif"),
            Strike(Skill01, "Mantis Sweep", "HarubinSkill01", length: 5, until: 4) with
            {
                Text = "Sweeps the lance through all foes ahead for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 1000),
            },
            Charge(Skill02, "Skewer", "HarubinSkill02", length: 7, until: 6, rate: 2).Also(Speed(0)) with
            {
                Text = "Lunges through foes for {damage}.",
                Steps = [At(6, Speed(10), Off(DMGS02), Dash(TSkill02, 0))],
            },
            new(Skill03, "Pounce", Length: 15)
            {
                Text = "Leaps at a nearby enemy hero for {damage}. "
                    + "Each hero hit heals {heal} and takes {cut} s off the cooldown.",
                Kind = SkillKind.Dash,
                Range = 15,
                Gate = new(15) { Leap = TSkill03 },
                Hits = Reach.Around(4.5f),
                OnHit = new(Heal: 891, Cut: 6),
                Cast = [Animate("HarubinSkill03_01"), Face(TSkill03), Dash(TSkill03, 4)],
                Steps = [At(14, Dash(TSkill03, 0), On(DMGS03), Animate("HarubinSkill03_02")), From(13, Off(DMGS03))],
                End = [Off(DMGS03)],
            },
        ],
        Contacts = [TouchingEnemyHero(Dash(TSkill03, 0))],
    };
}
