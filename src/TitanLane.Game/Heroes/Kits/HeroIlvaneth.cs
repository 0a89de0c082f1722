/*
 * Describes a caster whose second skill works in two stages. Ice Path shows the dash button and
 * opens a window of 4 seconds; a press in that window casts Glide, and without one Glide follows
 * as a bare cooldown. Glide also switches off the spikes of Ice Path, because it can be pressed
 * while they are still out.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A frost pilgrim. Her skill 2 opens a window in which a second press dashes.</summary>
static class HeroIlvaneth
{
    /// <summary>
    /// Static fields are set from top to bottom, so these props must stand above Glide, and Glide
    /// above Kit. In another order the skills would be built with null in their place.
    /// </summary>
    static readonly Prop ButtonDashS02 = new(nameof(ButtonDashS02)), Rime = new(nameof(Rime));

    /// <summary>Its countdown is skill 2's cooldown: the window's end starts it, unless the dash has.</summary>
    static readonly Skill Glide = new(Skill02, "Glide", Length: 15)
    {
        Kind = SkillKind.Dash,
        Range = DashLength,
        Button = ButtonDashS02,
        Icon = "icon-dash",
        Dashes = [new(TSkill02, DashLength)],
        Aura = new(Rime, new(-9, 3), "fx-dash"),
        Cast = [Animate("IlvanethDashSkill02"), Dash(TSkill02, 1), Off(ButtonDashS02), On(Rime), Speed(0)],
        Steps = [At(14, Speed(10), Off(DMGS02, Rime), Dash(TSkill02, 0))],
        End = [Off(DMGS02, ButtonDashS02)],
    };

    /// <summary>
    /// A dash pressed 1 second into the window is ready again at 1 + 15 = 16 seconds, while an
    /// unused window makes it 4 + 15 = 19. AtCreation hides the dash button, which Ice Path alone
    /// switches on. Whiteout turns its carrier off at 29 and on again at 28 to get the second hit,
    /// then lets her walk at 27, 3 seconds after the cast.
    /// </summary>
    public static readonly HeroKit Kit = new("IlvanethBerjalan")
    {
        Skills =
        [
            BasicAttack("Lantern Pole", "IlvanethPasif"),
            Shot("Frost Orb", "IlvanethSkill01", length: 7, until: 6, back: 5, rate: 2) with
            {
                Text = "Sends an orb of frost through all foes in line for {damage}.",
            },
            new(Skill02, "Ice Path", Length: 4)
            {
                Text = "Ice spikes hit all foes ahead for {damage}. Press again within 4 seconds to glide ahead.",
                Hits = Wide,
                Cast = [Animate("IlvanethSkill02"), On(ButtonDashS02, DMGS02), Speed(0)],
                Steps = [From(3, Speed(10), Off(DMGS02))],
                End = [Off(ButtonDashS02)],
                Then = Glide,
            },
            Glide,
            new(Skill03, "Whiteout", Length: 30)
            {
                Text = "Stands in a blizzard for 3 seconds that hits twice for {damage}. "
                    + "Heals {heal} for each hero hit.",
                Hits = Area,
                OnHit = new(Heal: 2000),
                Cast = [Animate("IlvanethSkill03"), On(DMGS03), Speed(0)],
                Steps = [At(29, Off(DMGS03)), At(28, On(DMGS03)), At(27, Off(DMGS03), Speed(10))],
                End = [Off(DMGS03)],
            },
        ],
        AtCreation = [Off(ButtonDashS02)],
        DeathTrigger = "IlvanethDead",
    };
}
