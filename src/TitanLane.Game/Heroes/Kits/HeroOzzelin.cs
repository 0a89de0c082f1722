/*
 * Describes a hero with two dashes that end early on contact. A cast starts a dash and the
 * countdown stops it on time, while the contacts can stop it sooner. Both paths set the dash to 0,
 * so it does no harm when the step comes after the contact.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Heroes.PlayerActions;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A duellist whose dashes stop at the enemy hero they meet.</summary>
static class HeroOzzelin
{
    /// <summary>
    /// A contact does not say which dash is running, so both forward dashes are stopped. The way
    /// back, TBelakangSkill03, is left out, or a foe touched on the retreat would hold him there.
    /// </summary>
    static readonly CastAction[] StopAtFoe = [Dash(TSkill02, 0), Dash(TDepanSkill03, 0)];

    /// <summary>
    /// Sting and Fade goes forward from 18 to 17, waits until 16 and goes back until 15. His speed
    /// is 0 for all 3 seconds, so the dashes alone move him, and the carrier stays on both ways.
    /// </summary>
    public static readonly HeroKit Kit = new("OzzelinBerjalan")
    {
        Skills =
        [
            BasicAttack("Twin Stingers", "OzzelinPasif"),
            Strike(Skill01, "Amber Flurry", "OzzelinSkill01Kuning", length: 8, until: 7) with
            {
                Text = "A flurry of stings that hits all foes ahead for {damage}.",
            },
            Charge(Skill02, "Wasp Dart", "OzzelinSkill02Kuning", length: 8, until: 7, rate: 2) with
            {
                Text = "Darts ahead for {damage} and stops at the first enemy hero. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 1000),
            },
            new(Skill03, "Sting and Fade", Length: 18)
            {
                Text = "Dashes in for {damage}, stopping at an enemy hero, then back out. "
                    + "Heals {heal} for each hero hit.",
                Kind = SkillKind.Dash,
                Range = DashLength,
                Hits = Close,
                OnHit = new(Heal: 2000),
                Dashes = [new(TDepanSkill03, 6), new(TBelakangSkill03, -6)],
                Cast = [On(DMGS03), Animate("OzzelinSkill03Kuning"), Speed(0), Dash(TDepanSkill03, 2)],
                Steps =
                [
                    At(17, Dash(TDepanSkill03, 0)),
                    At(16, Dash(TBelakangSkill03, 2)),
                    At(15, Dash(TDepanSkill03, 0), Dash(TBelakangSkill03, 0), Off(DMGS03), Speed(10)),
                ],
                End = [Off(DMGS03)],
            },
        ],
        Contacts = [TouchingEnemyHero(StopAtFoe), Touching("<$>Minion Red Enemy", StopAtFoe)],
    };
}
