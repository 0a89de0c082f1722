/*
 * Describes a slow-burning melee hero whose second skill is a channel that walking cuts short. The
 * channel heals once a second and checks the walking direction at the same counts; when it ends, a
 * separate script of 15 seconds serves as its cooldown. The check works by writing to the running
 * countdown, so the heal steps, the end count and that write depend on one another.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Heroes.PlayerActions;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A stone giant who heals himself as long as he stands still.</summary>
static class HeroLomvard
{
    /// <summary>
    /// The channel's aura, on from the cast until its End.
    /// </summary>
    static readonly Prop Spring = new(nameof(Spring));

    // The next second lowers 2 to 1, which is the channel's last heal.
    static readonly CastAction CutShortIfWalking = Player(hero =>
    {
        // Either direction counts as walking. If he walks at 4, he has healed at 5 and 4, the
        // count drops to 2 and the next second heals at 1: three heals, 1500 in place of 2500.
        if (hero.dirX != 0)
            hero.CountdownOf(Skill02).waktuCDUpdate = 2;
    });

    /// <summary>
    /// Wellspring does not touch the speed, which is what lets the player walk out of it. Landslide
    /// stops its dash at 29 but keeps the carrier on until 28, so he goes on crushing for a second
    /// where he lands.
    /// </summary>
    public static readonly HeroKit Kit = new("LomvardBerjalan")
    {
        Skills =
        [
            BasicAttack("Stone Fist", "LomvardPasif") with { Steps = [From(3, Off(DMGPasif))] },
            new(Skill01, "Tremor", Length: 5)
            {
                Text = "Shakes the ground all round for {damage}. "
                    + "Each hero hit heals {heal} and takes {cut} s off the cooldown.",
                Hits = Area,
                OnHit = new(Heal: 250, Cut: 2),
                Cast = [Animate("LomvardSkill01"), On(DMGS01)],
                Steps = [At(4, Off(DMGS01))],
                End = [Off(DMGS01)],
            },
            new(Skill02, "Wellspring", Length: 6)
            {
                Text = "Heals 500 a second, five times. Walking cuts it short.",
                Kind = SkillKind.Heal,
                Channelled = true,
                Aura = new(Spring, Close),
                Cast = [Animate("LomvardSkill02"), On(Spring)],
                Steps = [Between(5, 1, Heal(500)), DownTo(2, CutShortIfWalking)],
                EndsAt = 1,
                End = [Off(Spring)],
                Then = new(Length: 15),
            },
            Charge(Skill03, "Landslide", "LomvardSkill03", length: 30, until: 28, rate: 2) with
            {
                Text = "Crashes ahead and crushes all he touches in 2 seconds for {damage}.",
                Steps = [At(29, Dash(TSkill03, 0)), At(28, Off(DMGS03))],
            },
        ],
        Contacts = [Touching(ContactNames.SpeedRun, hero => hero.kecepatan += 5)],
        AttacksOnSpace = true,
        DeathTrigger = "LomvardDead",
    };
}
