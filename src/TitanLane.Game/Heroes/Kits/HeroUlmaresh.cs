/*
 * Describes a melee hero entirely through the shared patterns, with no props, steps or scripts of
 * its own, so a change to a pattern reaches all four skills.
 */
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A sea guard with two quick strikes and a heavy dash.</summary>
static class HeroUlmaresh
{
    /// <summary>
    /// The number after until is the count at which the active part ends: Breaker dashes from 15 to
    /// 14, one second, and the other 14 are cooldown.
    /// </summary>
    public static readonly HeroKit Kit = new("UlmareshBerjalan")
    {
        Skills =
        [
            BasicAttack("Trident", "UlmareshPasif"),
            Strike(Skill01, "Riptide", "UlmareshSkill01", length: 5, until: 4) with
            {
                Text = "A rising wave hits all foes ahead for {damage}.",
            },
            Strike(Skill02, "Coral Reef", "UlmareshSkill02", length: 5, until: 4) with
            {
                Text = "Coral bursts from the ground ahead for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 1000),
            },
            Charge(Skill03, "Breaker", "UlmareshSkill03", length: 15, until: 14, rate: 2) with
            {
                Text = "Rides a breaking wave through foes for {damage}.",
            },
        ],
    };
}
