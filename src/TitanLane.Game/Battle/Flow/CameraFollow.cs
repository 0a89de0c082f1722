namespace TitanLane.Game.Battle.Flow;

/// <summary>Keeps its object at a target's x. It steps late, when everything has moved.</summary>
/// <param name="offsetSmoothing">The share of the distance that it covers in a second.</param>
/// <param name="offset">How far to the right of the target it stays.</param>
public class CameraFollow(float offsetSmoothing = 999, float offset = 0) : Component
{
    /// <summary>The target; without one it stays where it is.</summary>
    public Node? HeroAll { get; set; }

    protected override void LateFrame()
    {
        if (HeroAll is not null)
            Node.X = float.Lerp(Node.X, HeroAll.X + offset, Numbers.Fraction(offsetSmoothing * FrameTime));
    }
}
