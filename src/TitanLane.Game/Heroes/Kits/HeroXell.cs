/*
 * Describes one player hero as data, built round a long last skill that strikes in pulses. Its
 * button depends on a range gate, which the cast switches off and End restores, and on two
 * contacts, which switch the button by the exact name of what he touches. Carrier and mark appear
 * at the hero, not at the enemy, because the gate leaves StrikesTarget false.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Heroes.PlayerActions;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>An astronomer who calls down the night sky and walks on beneath its falling stars.</summary>
static class HeroXell
{
    /// <summary>The gate and the button of skill 3.</summary>
    static readonly Prop BatasOffOnButton = new(nameof(BatasOffOnButton)), ItemS03OnOff = new(nameof(ItemS03OnOff));

    /// <summary>
    /// Each pulse is followed by Off(DMGS03) one second later; without that the carrier would stay
    /// on and the strikes would run together.
    /// </summary>
    static readonly CastAction[] Pulse = [On(DMGS03), Spawn(EfectSkill03)];

    /// <summary>
    /// Nightfall pulses at 44, 41, 38 and 36, and its sky goes off at 35, 10 seconds into the 45. A
    /// hero caught by all four, at 281 each, loses 1124.
    /// </summary>
    public static readonly HeroKit Kit = new("XellBerjalan")
    {
        Skills =
        [
            BasicAttack("Orrery Staff", "XellPasif"),
            Charge(Skill01, "Comet", "XellSkill01", length: 5, until: 4, rate: 1) with
            {
                Text = "Streaks through foes for {damage}. Heals {heal} for each hero hit.",
                OnHit = new(Heal: 1000),
            },
            Sprint("Star Drift", "XellSkill02"),
            new(Skill03, "Nightfall", Length: 45)
            {
                Text = "With an enemy hero in sight, night falls for 10 seconds: "
                    + "stars strike round him four times for {damage}.",
                Button = ItemS03OnOff,
                Gate = new(25) { Prop = BatasOffOnButton },
                Mark = new(EfectSkill03, HeroArt.Named(HeroId.Xell, "fx-skill3-mark"), Lifetime: 2),
                Hits = Area,
                Cast = [Animate("XellSkill03"), Off(BatasOffOnButton), On(BgSkill03Xell)],
                Steps =
                [
                    At(44, Pulse), At(43, Off(DMGS03)),
                    At(41, Pulse), At(40, Off(DMGS03)),
                    At(38, Pulse), At(37, Off(DMGS03)),
                    At(36, Pulse), At(35, Off(DMGS03, BgSkill03Xell)),
                ],
                End = [On(BatasOffOnButton), Off(DMGS03)],
            },
        ],
        Contacts =
        [
            Touching("On Off Skill 03 Hero Xell", Off(ItemS03OnOff)),
            Touching("Tag Base Semua Tim", On(ItemS03OnOff)),
        ],
    };
}
