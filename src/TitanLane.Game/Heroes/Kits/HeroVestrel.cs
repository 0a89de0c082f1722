/*
 * Describes one player hero as data: two skills from shared patterns with a text and a heal added,
 * and a finisher whose steps pass from a wind-up object to the one that hits.
 */
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A knight: dashes through his target, then lands a two-part finisher.</summary>
static class HeroVestrel
{
    /// <summary>
    /// Judgement names DMGS03_02 as its carrier because the default for Skill03 is DMGS03, which
    /// its script does not switch. The wind-up is an aura and deals no damage. At 19, after one
    /// second, he can move again and the blade comes on; at 18 it goes off, so it has one second to
    /// hit.
    /// </summary>
    public static readonly HeroKit Kit = new("VestrelBerjalan")
    {
        Skills =
        [
            BasicAttack("Longsword", "VestrelPasif"),
            Charge(Skill01, "Gallant Charge", "VestrelSkill01", length: 8, until: 7, rate: 1) with
            {
                Text = "Dashes through foes for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 643),
            },
            Strike(Skill02, "Crescent Cut", "VestrelSkill02", length: 8, until: 7) with
            {
                Text = "A wide cut for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 1001),
            },
            new(Skill03, "Judgement", Length: 20)
            {
                Text = "Winds up for a second, then brings the blade down for {damage}. "
                    + "Heals {heal} for each hero hit.",
                Aura = new(DMGS03_01, Wide, "fx-skill3-windup"),
                Carrier = DMGS03_02,
                Hits = Wide,
                OnHit = new(Heal: 2000),
                Cast = [Animate("VestrelSkill03"), On(DMGS03_01), Speed(0)],
                Steps = [At(19, Off(DMGS03_01), On(DMGS03_02), Speed(10)), At(18, Off(DMGS03_02))],
            },
        ],
    };
}
