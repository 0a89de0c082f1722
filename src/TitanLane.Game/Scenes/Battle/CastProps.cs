using TitanLane.Game.Casting;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Builds what the casts of any side's hero work on.</summary>
static class CastProps
{
    const float CarrierHeight = 6;

    extension(Caster caster)
    {
        /// <summary>Builds and binds a carrier, switched off, under the hero's root unless given another parent.</summary>
        public Node AddCarrier(CarrierPlan plan, Node? parent = null)
        {
            var root = caster.Node;
            var (back, front) = CarrierPlan.Flight;
            var carrier = (parent ?? root).Child(plan.NameFor(caster.HeroId, caster.Side), plan.Thrown ? back : 0)
                .SwitchOff().Hitting(plan.Reach, plan.ArtFor(caster.HeroId));
            if (plan.Thrown)
                carrier.Add(new DMGFirts(root.Child("TFirtsOn", front), root.Child("TFirtsOff", back)));
            if (plan.OnHit is { } effect)
                carrier.Add(new DMGs(caster, plan.Slot, effect));
            return caster.Bind(plan.Prop, carrier);
        }

        /// <summary>Adds a dash whose target stays this far ahead of the hero (behind, if negative).</summary>
        public void AddDash(Prop prop, float ahead) => caster.AddDash(prop, caster.Node.Child(prop.Name, ahead));
    }

    extension(Node node)
    {
        /// <summary>Gives an object the box of an attack, and an effect that covers exactly that box.</summary>
        public Node Hitting(Reach reach, string art) =>
            node.With(Box.Reaching(reach.From, reach.To, CarrierHeight, Layers.Attack)).Showing(reach, art);

        /// <summary>Gives an object an effect that is stretched over a reach.</summary>
        public Node Showing(Reach reach, string art)
        {
            node.Child("Effect", reach.Middle).Add(new Figure(art) { Width = reach.Width, Depth = Depths.Effect });
            return node;
        }
    }
}
