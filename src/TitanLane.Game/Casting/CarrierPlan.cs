namespace TitanLane.Game.Casting;

/// <summary>A stretch of the lane, measured from an object the way it faces.</summary>
public readonly record struct Reach(float From, float To)
{
    public float Width => To - From;
    public float Middle => (From + To) / 2;

    public static Reach Around(float eachWay) => new(-eachWay, eachWay);
}

/// <summary>
/// A carrier as the scene is to build it: an object that is switched on to hit what lies within its reach.
/// </summary>
public sealed record CarrierPlan(Prop Prop, CastSlot Slot, Reach Reach)
{
    /// <summary>Where a thrown carrier starts and where it is bound for.</summary>
    public static readonly Reach Flight = new(2, 20);

    /// <summary>
    /// Stands in its name in place of the hero's usual word. A word that no table knows does no damage.
    /// </summary>
    public string? Word { get; init; }

    /// <summary>
    /// The hero's picture that shows it, such as "fx-skill3-windup"; by default the effect of its slot.
    /// </summary>
    public string? Art { get; init; }

    /// <summary>Whether it has a mover. Its reach is then measured from where it flies.</summary>
    public bool Thrown { get; init; }

    public HitEffect? OnHit { get; init; }

    public string NameFor(HeroId hero, Side side) =>
        Word is null ? ContactNames.Carrier(hero, Slot, side) : ContactNames.Carrier(Word, Slot, side);

    public string ArtFor(HeroId hero) => Art is null ? HeroArt.Effect(hero, Slot) : HeroArt.Named(hero, Art);
}
