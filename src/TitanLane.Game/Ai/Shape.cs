using TitanLane.Game.Casting;

namespace TitanLane.Game.Ai;

/// <summary>
/// How near a foe must come to draw a cast, and what the cast's carrier covers. The carrier must cover all of the
/// range, or cross it, or the hero swings at air for ever. No range is shorter than the basic attack's, at which the
/// hero stops.
/// </summary>
public sealed record Shape(float Range, Reach Reach)
{
    public static readonly Shape Basic = new(6, new(-1, 8));
    public static readonly Shape Bash = new(7, new(-1, 8));
    public static readonly Shape Close = new(9, new(-1, 11));
    public static readonly Shape Whirl = new(6, Reach.Around(7));
    public static readonly Shape Area = new(7, Reach.Around(9));
    public static readonly Shape Charge = new(14, Reach.Around(3));
    public static readonly Shape Shot = new(16, Reach.Around(2)) { Thrown = true };

    /// <summary>A throw at rate 1 falls short of a faster one.</summary>
    public static readonly Shape Lob = Shot with { Range = 14 };

    /// <summary>A cast that hurts nobody. Its reach is that of its effect.</summary>
    public static readonly Shape Aura = new(12, Reach.Around(3)) { Harmless = true };

    public bool Thrown { get; init; }
    public bool Harmless { get; init; }
}
