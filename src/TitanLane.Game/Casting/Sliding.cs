namespace TitanLane.Game.Casting;

/// <summary>
/// A dash. A target that is a child of the hero stays ahead, so its distance times the rate is a speed.
/// </summary>
public sealed class DashStep(Node target)
{
    public Node Target { get; } = target;

    /// <summary>The rate: the share of the remaining distance covered in a second. 0 is no dash.</summary>
    public float Firts { get; set; }
}

public static class Sliding
{
    /// <summary>One frame of an approach along the lane. A rate of 60 or more arrives at once.</summary>
    public static void SlideTo(this Node node, float x, float rate)
    {
        if (rate > 0)
            node.X += (x - node.X) * Numbers.Fraction(rate * node.Stage.Clock.FrameTime);
    }
}
