namespace TitanLane.Game.Heroes;

/// <summary>The blink.</summary>
public sealed class HeroFliker(Node TargetFliker) : Component
{
    public Node Target() => TargetFliker;

    /// <summary>Puts the hero on the target, whatever lies there.</summary>
    public void FlikerTeleport() => Node.Position = Target().Position;
}
