using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Casting;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Builds what the casts of any side's hero work on.</summary>
static class CastProps
{
    const float CarrierHeight = 6;

    extension(Caster caster)
    {
        /// <summary>
        /// Builds and binds a carrier, switched off, under the hero's root unless given another parent.
        /// </summary>
        public Node AddCarrier(CarrierPlan plan, Node? parent = null)
        {
            var root = caster.Node;
            var (back, front) = CarrierPlan.Flight;
            var carrier = (parent ?? root).Child(plan.NameFor(caster.HeroId, caster.Side), plan.Thrown ? back : 0)
                .SwitchOff().Hitting(plan, caster);
            if (plan.Thrown)
                carrier.Add(new DMGFirts(root.Child("TFirtsOn", front), root.Child("TFirtsOff", back)));
            if (plan.OnHit is { } effect)
                carrier.Add(new DMGs(caster, plan.Slot, effect));
            return caster.Bind(plan.Prop, carrier);
        }

        /// <summary>Adds a dash whose target stays this far ahead of the hero (behind, if negative).</summary>
        public void AddDash(Prop prop, float ahead) => caster.AddDash(prop, caster.Node.Child(prop.Name, ahead));

        /// <summary>Builds and binds a bare object.</summary>
        public Node AddProp(Prop prop, Node parent, float ahead = 0) =>
            caster.Bind(prop, parent.Child(prop.Name, ahead));

        /// <summary>Builds and binds an effect that hits nothing, switched off.</summary>
        public void AddAura(Prop prop, Node parent, Reach reach, string art) =>
            caster.AddProp(prop, parent).SwitchOff().Showing(reach, art, caster.Side);

        public void AddMark(MarkPlan plan, Node site)
        {
            var mark = Effects.Brief(site.Stage, plan.Art, plan.Lifetime, depth: Depths.AttackOf(caster.Side));
            caster.AddProp(plan.Spawner, site).Add(new RespawnEfectSkill03Xell(mark));
        }

        /// <summary>Builds spawn points, switched off. <paramref name="finish"/> adds to each of their drops.</summary>
        public void AddDrops(DropPlan plan, Node site, Action<Node>? finish = null)
        {
            var template = site.Stage.Template(plan.Carrier.NameFor(caster.HeroId, caster.Side), copy =>
            {
                copy.Hitting(plan.Carrier, caster).Add(new Lifetime(plan.Lifetime));
                finish?.Invoke(copy);
            });
            foreach (var point in plan.Points)
            {
                var parent = point.Holder is { } holder ? caster.AddProp(holder, site) : site;
                caster.AddProp(point.Prop, parent, point.Ahead).SwitchOff().Add(new T4RespawnPlr(template));
            }
        }
    }

    extension(Node node)
    {
        /// <summary>Gives an object the box of an attack, and an effect that covers that box.</summary>
        Node Hitting(CarrierPlan plan, Caster caster) => node
            .With(Box.Reaching(plan.Reach.From, plan.Reach.To, CarrierHeight, Layers.Attack))
            .Showing(plan.Reach, plan.ArtFor(caster.HeroId), caster.Side);

        /// <summary>Stretches an effect over a reach: in full behind its caster, and as a veil in front.</summary>
        Node Showing(Reach reach, string art, Side side)
        {
            node.Child("Effect", reach.Middle)
                .With(new Figure(art) { Width = reach.Width, Depth = Depths.AttackOf(side) })
                .With(new Figure(art) { Width = reach.Width, Depth = Depths.Effect, Tint = Colour.White.Faded(.18) });
            return node;
        }
    }
}
