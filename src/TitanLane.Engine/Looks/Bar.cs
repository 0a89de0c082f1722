namespace TitanLane.Engine;

/// <summary>
/// A framed bar filled from the left in its tint, never mirrored. On the screen it takes its object's rectangle; in
/// the world it is centred on its object.
/// </summary>
public sealed class Bar : Look
{
    /// <summary>Its size in the world, in world units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>0..1.</summary>
    public float Fill { get; set => field = Numbers.Fraction(value); } = 1;
}
