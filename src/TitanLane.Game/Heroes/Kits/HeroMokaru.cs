/*
 * Describes a hero whose third skill swaps all three skill buttons for a limited time. War Paint
 * charges, moves him to the second form and counts down as a channel; its End returns him to the
 * first form, and a script of 30 seconds then holds the cooldown. The burning skills have short
 * countdowns and carriers of their own, so switching off a plain carrier leaves theirs alone.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Heroes.PlayerActions;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A drummer whose skill 3 lights his war paint: for a while he has the <i>Ulthi</i> set of buttons.</summary>
static class HeroMokaru
{
    /// <summary>The carriers of the Ulthi set. They bear the names of the plain ones.</summary>
    static readonly Prop DMGS01U = new(nameof(DMGS01U)), DMGS02U = new(nameof(DMGS02U)), DMGS03U = new(nameof(DMGS03U));

    /// <summary>
    /// War Paint holds the second form through its charge and lets go at 11, when the dash stops;
    /// the remaining 11 counts are the burning time. With the 30 that follow, it is ready again 12
    /// + 30 = 42 seconds after the press. Its End is taken up by the change of form, so DMGS03 goes
    /// off in the step at 11 and again at the end of the cooldown. Blazing Rush sits on Skill02 but
    /// dashes with TSkill03, so its step must stop that same one.
    /// </summary>
    public static readonly HeroKit Kit = new("MokaruBerjalan")
    {
        Skills =
        [
            BasicAttack("Drum Clubs", "MokaruPasif"),
            Shot("Shock Beat", "MokaruSkill01Biasa", length: 7, until: 6, back: 6, rate: 2) with
            {
                Text = "Drums a shock wave through all foes in line for {damage}. Heals {heal} for each hero hit.",
                Form = Form.First,
                OnHit = new(Heal: 501),
            },
            Charge(Skill02, "Boar Rush", "MokaruSkill02Biasa", length: 9, until: 8, rate: 2) with
            {
                Text = "Charges through foes for {damage}.",
                Form = Form.First,
            },
            Charge(Skill03, "War Paint", "MokaruSkill03Biasa", length: 12, until: 11, rate: 2)
                .Also(HoldSecondForm(true), Become(Form.Second)) with
            {
                Text = "Charges through foes for {damage}, then burns for 11 seconds with three quick skills.",
                Form = Form.First,
                Channelled = true,
                Steps = [At(11, Dash(TSkill03, 0), Off(DMGS03), HoldSecondForm(false))],
                End = [Become(Form.First)],
                Then = new(Length: 30) { End = [Off(DMGS03)] },
            },
            Strike(Skill01, "Fire Beat", "MokaruSkill01Ulthi", length: 3, until: 2, DMGS01U) with
            {
                Text = "While burning: a wave of fire hits all foes ahead for {damage}.",
                Form = Form.Second,
            },
            Strike(Skill02, "Blazing Rush", "MokaruSkill02Ulthi", length: 3, until: 2, DMGS02U)
                .Also(Dash(TSkill03, 1)) with
            {
                Text = "While burning: a short charge through foes for {damage}.",
                Form = Form.Second,
                Kind = SkillKind.Dash,
                Range = 6,
                Hits = Close,
                Steps = [At(2, Speed(10), Off(DMGS02U), Dash(TSkill03, 0))],
            },
            Strike(Skill03, "Last Drumbeat", "MokaruSkill03Ulthi", length: 5, until: 4, DMGS03U) with
            {
                Text = "While burning: both clubs come down on all foes ahead for {damage}.",
                Form = Form.Second,
            },
        ],
    };
}
