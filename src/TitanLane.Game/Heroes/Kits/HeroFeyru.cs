/*
 * Describes a hero whose first skill is a chain of three buttons in one slot. The kit starts with
 * only the first button showing, and the end of each stage switches its own button off and the
 * next one on, the third leading back to the first. HeroController runs all of it from this data.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A dancer. Her skill 1 is three dashes from three buttons that take one another's place.</summary>
static class HeroFeyru
{
    /// <summary>
    /// Used for both the range and the dash of a stage, so the two stay equal.
    /// </summary>
    const float StageLength = 7;

    /// <summary>
    /// Static fields are initialised in textual order, so the props must stay above Kit, which
    /// reads them.
    /// </summary>
    static readonly Prop ButtonS01_01 = new(nameof(ButtonS01_01)),
        ButtonS01_02 = new(nameof(ButtonS01_02)), ButtonS01_03 = new(nameof(ButtonS01_03));

    /// <summary>The effect spawner of skill 3.</summary>
    static readonly Prop T4RespawnEfectS03 = new(nameof(T4RespawnEfectS03));

    /// <summary>
    /// The aura of Hare Leap, switched on by the cast and off at 7, when the dash stops.
    /// </summary>
    static readonly Prop Ribbons = new(nameof(Ribbons));

    /// <summary>
    /// Ribbon Storm switches its carrier off with From(29), not At(29), because a hit can cut 30
    /// seconds: from 34 the countdown drops to 4 and passes 29 by, yet From still applies.
    /// </summary>
    public static readonly HeroKit Kit = new("FeyruBerjalan")
    {
        Skills =
        [
            BasicAttack("Ribbon Blades", "FeyruPasif"),
            Stage("FeyruSkill01_01", length: 3, until: 2, ButtonS01_01, next: ButtonS01_02) with
            {
                Text = "Three presses, each a short dash through foes for {damage}. Heals {heal} for each hero hit.",
                Channelled = true,
                EndsAt = 2,
            },
            Stage("FeyruSkill01_02", length: 3, until: 2, ButtonS01_02, next: ButtonS01_03) with
            {
                Channelled = true,
                EndsAt = 2,
            },
            Stage("FeyruSkill01_03", length: 8, until: 7, ButtonS01_03, next: ButtonS01_01),
            new(Skill02, "Hare Leap", Length: 8)
            {
                Text = "Leaps ahead, into a fight or out of one.",
                Kind = SkillKind.Dash,
                Range = DashLength,
                Dashes = [new(TSkill02, 6)],
                Aura = new(Ribbons, Close),
                Cast = [Animate("FeyruSkill02"), On(Ribbons), Dash(TSkill02, 2)],
                Steps = [At(7, Dash(TSkill02, 0), Off(Ribbons))],
            },
            new(Skill03, "Ribbon Storm", Length: 35)
            {
                Text = "With an enemy hero near, hits all round for {damage}. "
                    + "Each hero hit heals {heal} and takes {cut} s off the cooldown.",
                Gate = new(15),
                Mark = new(T4RespawnEfectS03, HeroArt.Named(HeroId.Feyru, "fx-skill3-mark"), Lifetime: 1),
                Hits = Area,
                OnHit = new(Heal: 1321, Cut: 30),
                Cast = [Animate("FeyruSkill03"), Spawn(T4RespawnEfectS03), On(DMGS03)],
                Steps = [From(29, Off(DMGS03))],
                End = [Off(DMGS03)],
            },
        ],
        AtCreation = [Off(ButtonS01_02, ButtonS01_03)],
    };

    /// <summary>
    /// The End given here replaces any that Charge sets, so it must hold everything that a stage
    /// does at its end.
    /// </summary>
    static Skill Stage(string trigger, int length, int until, Prop button, Prop next) =>
        Charge(Skill01, "Three Steps", trigger, length, until, rate: 1) with
        {
            Range = StageLength,
            Dashes = [new(TSkill01, StageLength)],
            OnHit = new(Heal: 100),
            Button = button,
            End = [Off(button), On(next)],
        };
}
