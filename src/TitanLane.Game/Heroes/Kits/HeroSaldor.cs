/*
 * Describes a hero with two complete sets of four skills, one for each form. The third skill of
 * either set leaps and, a second later, changes the form, which brings up the other set. Both
 * versions come from Change and run the same Bound script, so a leap in one form also delays the
 * leap in the other. Bound and the props must stand above Kit, whose initializer reads them,
 * directly and through Change.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Heroes.PlayerActions;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>An alchemist with a crossbow, who turns into a toad with buttons of its own.</summary>
static class HeroSaldor
{
    /// <summary>The spawn point of the bolts.</summary>
    static readonly Prop T4PlrPasif = new(nameof(T4PlrPasif));

    /// <summary>The carrier, the gate and the effect spawner of the toad's skill 1.</summary>
    static readonly Prop DMGS01_M = new(nameof(DMGS01_M)),
        BatasOnOffSkill01 = new(nameof(BatasOnOffSkill01)), currentTeleporter = new(nameof(currentTeleporter));

    /// <summary>
    /// The aura of Flask Bolt, on and off together with the spawn point of the bolts.
    /// </summary>
    static readonly Prop Muzzle = new(nameof(Muzzle));

    /// <summary>The dash and the cooldown that the two forms' skill 3 share.</summary>
    static readonly CastScript Bound = new(Length: 5)
    {
        Cast = [Dash(TSkill03, 1)],
        Steps = [At(4, Dash(TSkill03, 0))],
    };

    /// <summary>
    /// Bog Burst replaces the pattern's End because it has two things to restore: the carrier goes
    /// off and the gate it took away at the cast comes back. Without the second, the toad would
    /// find no target for the next cast. AttacksOnSpace stands on the kit and so covers both forms.
    /// </summary>
    public static readonly HeroKit Kit = new("SaldorHBerjalan", "SaldorMBerjalan")
    {
        Skills =
        [
            new(Pasif, "Flask Bolt", Length: 2)
            {
                // The damage sits on the dropped bolt, so the text uses {drop} where skills with a
                // carrier use {damage}. There are no steps: he stands still for the full 2
                // seconds, and End restores the speed.
                Text = "Stands and shoots a far-flying bolt for {drop}. It stops at a hero, a turret or a base.",
                Form = Form.First,
                Range = 40,
                Aura = new(Muzzle, Near),
                Drops = new(new(DMGPasif, Pasif, Missile) { Art = "fx-shot" }, Lifetime: 1, [new(T4PlrPasif, 2)])
                {
                    // The bolt has to travel, as the skill switches on no carrier that could reach
                    // a foe, just the spawn point and the aura.
                    Fly = true,
                },
                Cast = [Animate("SaldorHPasif"), On(T4PlrPasif, Muzzle), Speed(0)],
                End = [Speed(10), Off(T4PlrPasif, Muzzle)],
            },
            Shot("Acid Flask", "SaldorHSkill01", length: 5, until: 4, back: 4, rate: 3) with
            {
                Text = "Hurls a flask through all foes in line for {damage}.",
                Form = Form.First,
            },
            Sprint("Quicksilver", "SaldorHSkill02") with { Form = Form.First },
            Change("Toad Draught", "SaldorHSkill03", from: Form.First, to: Form.Second) with
            {
                Text = "Leaps ahead and turns into a bog toad with skills of its own.",
            },
            BasicAttack("Tongue Lash", "SaldorMPasif") with { Form = Form.Second, Word = "Saldor Monster" },
            Strike(Skill01, "Bog Burst", "SaldorMPasif", length: 5, until: 4, DMGS01_M)
                .Also(Spawn(currentTeleporter), Off(BatasOnOffSkill01)) with
            {
                Text = "The bog erupts under a nearby enemy hero for {damage}. Heals {heal} for each hero hit.",
                Form = Form.Second,
                Word = "Seldir Monster",
                Range = 10,
                Gate = new(10) { Prop = BatasOnOffSkill01, StrikesTarget = true },
                Mark = new(currentTeleporter, "effects/hit", Lifetime: 1),
                Hits = Close,
                OnHit = new(Heal: 999),
                End = [Off(DMGS01_M), On(BatasOnOffSkill01)],
            },
            Sprint("Mud Slide", "SaldorMSkill02") with { Form = Form.Second },
            Change("Antidote", "SaldorMSkill03", from: Form.Second, to: Form.First) with
            {
                Text = "Leaps ahead and turns back into the alchemist.",
            },
        ],
        AttacksOnSpace = true,
        DeathTrigger = null,
    };

    /// <summary>
    /// Builds the leap that takes the hero from one form to the other. The cast starts Bound at
    /// once, so its 5 seconds count from the press; Then names the same script, so no second
    /// cooldown is added. After the change at 1 second, the other form's leap has 4 seconds left to
    /// wait.
    /// </summary>
    static Skill Change(string name, string trigger, Form from, Form to)
    {
        // The prop is named after the skill, so the two skills need different names to have
        // separate fumes, and renaming a skill renames its prop.
        Prop fumes = new(name);
        // The length of 1 matches Bound, which stops the dash at 4, one second after its start at
        // 5. The form thus changes as the leap ends; a new length here calls for a new count
        // there.
        return new(Skill03, name, Length: 1)
        {
            Form = from,
            Kind = SkillKind.Dash,
            Range = DashLength,
            Dashes = [new(TSkill03, DashLength)],
            Aura = new(fumes, Close),
            Cast = [Animate(trigger), On(fumes), Start(Bound)],
            End = [Off(fumes), Become(to)],
            Then = Bound,
        };
    }
}
