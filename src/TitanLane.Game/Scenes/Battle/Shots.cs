using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Makes the bullets of one kind of gun.</summary>
/// <param name="Art">The key of the bullet's picture.</param>
/// <param name="Muzzle">How far above the lane's centre line it is seen to leave.</param>
sealed record Shots(Stage Stage, string Art, float Speed, float Muzzle)
{
    public Template At(Mark target, string name, string tag = "", Layer? layer = null) => Stage.Template(name, node =>
    {
        node.Tagged(tag).With(new Box(Vector2.One, layer ?? Layers.Attack)).With(new Lifetime(Plr.Lifetime));
        var bullet = node.Add(new Plr(node.Add(new Body()), target, Speed));
        node.Add(new Descent(bullet, node.Add(new Figure(Art) { Depth = Depths.Effect }), Muzzle));
    });

    /// <summary>A bullet flies along the centre line; this draws it coming down from the muzzle to its aim.</summary>
    sealed class Descent(Plr bullet, Figure figure, float muzzle) : Component
    {
        float start;

        protected override void Created() => start = Node.X;

        protected override void LateFrame()
        {
            var distance = Math.Max(1, Math.Abs(bullet.Destination.X - start));
            var left = Numbers.Fraction(1 - Math.Abs(Node.X - start) / distance);
            figure.Offset = new(0, muzzle * left);
            figure.Angle = left > 0 ? -float.RadiansToDegrees(MathF.Atan2(muzzle, distance)) : 0;
        }
    }
}
