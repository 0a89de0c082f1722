/*
 * Describes a melee hero with a strike, a run that cuts and a dash during which he cannot be hit.
 * The run and the dash change the hero himself, in speed or in being hittable, so each has a step
 * that changes him back.
 */
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A wraith who slips through the fight as mist.</summary>
static class HeroNorrent
{
    /// <summary>
    /// Cold Wind lasts from 15 to 12 and renews its speed at 14 and 13. Mist Step's own Steps
    /// replace the pattern's, so they must stop the dash and clear the carrier as well as undo
    /// Hide.
    /// </summary>
    public static readonly HeroKit Kit = new("NorrentBerjalan")
    {
        Skills =
        [
            BasicAttack("Sickle", "NorrentPasif"),
            Strike(Skill01, "Reap", "NorrentSkill01", length: 7, until: 6) with
            {
                Text = "Reaps all foes ahead for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 671),
            },
            new(Skill02, "Cold Wind", Length: 15)
            {
                Text = "Moves faster for 3 seconds and cuts all he passes for {damage}.",
                Hits = Close,
                Cast = [Animate("NorrentSkill02"), On(DMGS02), Speed(15)],
                Steps = [Between(14, 13, Speed(15)), At(12, Off(DMGS02), Speed(10))],
                End = [Off(DMGS02)],
            },
            Charge(Skill03, "Mist Step", "NorrentSkill03", length: 5, until: 4, rate: 1).Also(Hide) with
            {
                Text = "Drifts through foes for {damage}, and nothing can hit him meanwhile.",
                Steps = [At(4, Off(DMGS03), Dash(TSkill03, 0), Reappear)],
            },
        ],
    };
}
