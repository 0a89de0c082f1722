/*
 * Describes a hero with two sets of three skills, where the form decides which set is in play and
 * a separate button with its own 5-second countdown flips it. The basic attack names no form.
 * Casting a plain skill rewinds the plain countdowns, and Flash Cut and Thunderclap rewind each
 * other's, so quick chains cost longer waits. Ride the Gale stands outside this: it neither
 * rewinds nor is rewound.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Heroes.PlayerActions;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>
/// A courier with a plain (<i>biasa</i>) and a storm (<i>keren</i>) set. Casts restart their fellows' countdowns.
/// </summary>
static class HeroKestro
{
    /// <summary>The carriers of the storm set.</summary>
    static readonly Prop DMGS02k = new(nameof(DMGS02k)), DMGS03k = new(nameof(DMGS03k));

    /// <summary>
    /// The aura of Ride the Gale, switched on by the cast and off at count 30.
    /// </summary>
    static readonly Prop Gale = new(nameof(Gale));

    /// <summary>
    /// Several skills share these actions, which must stand above Kit to be set before it reads
    /// them. StopDash halts a Swoop still under way when another skill is cast over it, as the
    /// rewind moves Swoop's countdown away from the step that would stop it.
    /// </summary>
    static readonly CastAction RewindBiasa = Rewind(Form.First, Skill01, Skill02, Skill03),
        RewindKeren = Rewind(Form.Second, Skill02, Skill03), StopDash = Dash(TSkill02, 0);

    /// <summary>
    /// Ride the Gale sets Speed(15) and Hide anew at each count from 34 to 31, because a Flash Cut
    /// cast meanwhile ends with Speed(10) and Reappear; the next count brings both back. At 30 they
    /// are undone, 35 - 30 = 5 seconds after the cast. Flash Cut replaces the pattern's Steps to
    /// add Reappear, without which its own Hide would not be lifted.
    /// </summary>
    public static readonly HeroKit Kit = new("KestroBerjalan")
    {
        Skills =
        [
            BasicAttack("Ring Blades", "KestroPasif"),
            Shot("Ring Toss", "KestroS01Biasa", length: 5, until: 4, back: 4, rate: 2).Also(StopDash, RewindBiasa) with
            {
                Text = "Throws a ring through all foes in line for {damage}. "
                    + "Plain skills restart each other's running cooldowns.",
                Form = Form.First,
            },
            Charge(Skill02, "Swoop", "KestroS02Biasa", length: 5, until: 4, rate: 2).Also(RewindBiasa) with
            {
                Text = "Swoops through foes for {damage}. An extra button switches to the storm set and back.",
                Form = Form.First,
            },
            Strike(Skill03, "Talon Cross", "KestroS03Biasa", length: 5, until: 4).Also(StopDash, RewindBiasa) with
            {
                Text = "Crosses both blades for {damage}. Heals {heal} for each hero hit.",
                Form = Form.First,
                OnHit = new(Heal: 2000),
            },
            new(Skill01, "Ride the Gale", Length: 35)
            {
                Text = "Storm set: for 5 seconds he moves half as fast again and nothing can hit him.",
                Form = Form.Second,
                Kind = SkillKind.Buff,
                Aura = new(Gale, Close),
                Cast = [Animate("KestroS01Keren"), Hide, On(Gale), Speed(15)],
                Steps = [Between(34, 31, Speed(15), Hide), At(30, Speed(10), Reappear, Off(Gale))],
            },
            Strike(Skill02, "Flash Cut", "KestroS02Keren", length: 5, until: 4, DMGS02k)
                .Also(Hide, RewindKeren) with
            {
                Text = "Storm set: cuts for {damage} while nothing can hit him. Restarts a cooling Thunderclap.",
                Form = Form.Second,
                Word = "Kestro Keren",
                Steps = [At(4, Speed(10), Off(DMGS02k), Reappear)],
            },
            Strike(Skill03, "Thunderclap", "KestroS03Keren", length: 5, until: 4, DMGS03k)
                .Also(StopDash, RewindKeren) with
            {
                Text = "Storm set: lightning hits all foes ahead for {damage}. Restarts a cooling Flash Cut.",
                Form = Form.Second,
                Word = "Kestro Keren",
            },
        ],
        FormSwitch = new(Length: 5)
        {
            Cast = [Player(hero => hero.Form = hero.Form == Form.First ? Form.Second : Form.First)],
        },
        DeathTrigger = "KestroDead",
    };
}
