namespace TitanLane.Game.Battle.Lane;

/// <summary>Keeps a hero between the ends of the lane, however it was moved.</summary>
public sealed class EndWalls : Component
{
    protected override void LateFrame() => Node.X = Math.Clamp(Node.X, -Field.Wall, Field.Wall);
}
