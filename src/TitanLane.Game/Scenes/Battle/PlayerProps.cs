using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Casting;
using TitanLane.Game.Heroes;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Builds the objects that the skills of the player's hero work on.</summary>
/// <param name="outside">The parent of followers, which must not move with the hero.</param>
/// <param name="feet">How far above the ground line the hero is drawn; its effects stand level with it.</param>
sealed class PlayerProps(HeroController hero, Node outside, float feet)
{
    readonly HashSet<Prop> built = [];
    readonly Node atHero = hero.Node.Child("Skills", 0, feet);

    Node Root => hero.Node;

    /// <summary>Builds what a skill needs and no earlier one has, and returns its gate if it has one.</summary>
    public ButtonOffOn? Build(Skill skill)
    {
        var (gate, site) = skill.Gate is { } plan ? BuildGate(plan) : (null, atHero);
        foreach (var dash in skill.Dashes.Where(dash => built.Add(dash.Target)))
            hero.AddDash(dash.Target, dash.Ahead);
        if (skill.CarrierPlan is { } carrier && built.Add(carrier.Prop))
            hero.AddCarrier(carrier, site);
        if (skill.Aura is { } aura)
            hero.AddAura(aura.Prop, atHero, aura.Reach, HeroArt.Named(hero.HeroId, aura.Art ?? skill.Effect));
        if (skill.Mark is { } mark)
            hero.AddMark(mark, site);
        if (skill.Drops is { } drops)
            BuildSpawnPoints(drops, site);
        return gate;
    }

    (ButtonOffOn? Gate, Node Site) BuildGate(GatePlan plan)
    {
        var area = plan.Prop is { } prop ? hero.AddProp(prop, Root) : Root.Child("Gate");
        var gate = area.With(new Box(new(2 * plan.attackDistance, Field.HeroSize.Y), Layers.Sensor))
            .Add(new ButtonOffOn(plan.attackDistance));
        Node Follower() => outside.Child(nameof(Follower), 0, feet).With(new Follower(gate));
        if (plan.Leap is { } leap)
        {
            hero.AddDash(leap, Follower());
            area.Add(new Leash(gate, hero.DashTo(leap)));
        }
        return (gate, plan.StrikesTarget ? Follower() : atHero);
    }

    void BuildSpawnPoints(DropPlan plan, Node site)
    {
        var marker = plan.Fly ? site.Child("TPlrSaldor", CarrierPlan.Flight.To) : null;
        hero.AddDrops(plan, site, copy =>
        {
            if (marker is not null)
                copy.Add(new PlrSaldorH(copy.Add(new Body()), marker));
        });
    }
}
