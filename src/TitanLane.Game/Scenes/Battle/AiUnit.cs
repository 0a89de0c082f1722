using TitanLane.Game.Ai;
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Casting;
using TitanLane.Game.Health;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Gives a hero's body the AI's controller, with its ranges, carriers, dashes and rear sensor.</summary>
sealed class AiUnit
{
    readonly HeroBody body;
    readonly Node skills;
    readonly bool ignoresTim;

    /// <param name="ignoresTim">Gives it the ranges and the rear sensor of the generic enemy.</param>
    public AiUnit(
        HeroBody body, AiKit kit, Label respawnText, PrifebsItemSkillTambahan spells,
        Func<AiHealthParts, AiHealth> health, bool ignoresTim = false)
    {
        (this.body, this.ignoresTim) = (body, ignoresTim);
        var rear = Sensor(body.Root, nameof(TagBelakangKanan), Behind(body.Side));
        Hero = new(body.Hero, body.Side, kit, body.Animation, body.Body) { TagBelakangKanan = rear };
        rear.Add(new TagBelakangKanan(Hero) { IgnoresTim = ignoresTim });
        skills = body.Root.Child(body.Side == Side.Enemy ? "SkillHeroEnemy" : "ItemSkill");
        AddRanges(kit);

        // Health, then stun, then controller: so a retreat outweighs every sensor's order, and a stun the retreat.
        var parts = new AiHealthParts(Hero, skills, body.Bar, respawnText, body.DeadTeleport, body.RecalTeleport);
        Hero.Bind(Props.Health, body.Health.With(health(parts)));
        if (body.Side == Side.Enemy)
            AddStun(spells);
        body.Root.Add(Hero);

        foreach (var dash in kit.Dashes)
            Hero.AddDash(dash.Target, dash.Ahead);
        foreach (var (slot, cast) in kit.Casts)
            AddCarriers(slot, cast);
        if (kit.Drops is { } drops)
            Hero.AddDrops(drops, body.Root);
        if (kit.Mark is { } mark)
            Hero.AddMark(mark, body.Root);
    }

    public AiHero Hero { get; }

    // The team-mate's sensor stays on as it turns. Whoever turns it must then lie within its basic attack's range, or a
    // Vestrel between a foe and a big minion would spin on the spot.
    static Reach Behind(Side side) => new(side == Side.Tim ? -Shape.Basic.Range : -9, -3);

    static Node Sensor(Node parent, string name, Reach reach) =>
        parent.Child(name).With(Box.Reaching(reach.From, reach.To, Field.HeroSize.Y, Layers.Sensor));

    void AddStun(PrifebsItemSkillTambahan spells)
    {
        var stun = body.Root.Add(new Stun(Hero, spells));
        var overHead = body.Figure.Offset.Y - Field.Ground + .5f;
        var stars = body.Root.Child("Stunned", 0, overHead).With(Effects.Look("effects/stun"));
        body.Root.Add(EveryFrame.Show(stars, () => stun.IsStunned));
    }

    void AddRanges(AiKit kit)
    {
        foreach (var container in AiProps.ItemsBut(null))
            Hero.AddProp(container, skills);
        foreach (var (slot, cast) in kit.Casts)
        {
            var prop = AiProps.Batas(slot);
            var range = Sensor(Hero[AiProps.Item(slot)], prop.Name, new(0, cast.Shape.Range))
                .With(new RangeTrigger(Hero, slot) { IgnoresTim = ignoresTim });
            Hero.Bind(prop, range.Switch(cast.BelowHealth is null));
        }
    }

    void AddCarriers(CastSlot slot, AiCast cast)
    {
        var (prop, shape) = (AiProps.DMG(slot), cast.Shape);
        if (shape.Harmless)
        {
            Hero.AddAura(prop, body.Root, shape.Reach, HeroArt.Effect(body.Hero, slot));
            return;
        }
        var usual = new CarrierPlan(prop, slot, shape.Reach) { Thrown = shape.Thrown, OnHit = cast.OnHit };
        foreach (var plan in cast.Carriers ?? [usual])
            Hero.AddCarrier(plan);
    }
}
