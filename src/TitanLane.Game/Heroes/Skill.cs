using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>The forms in which a hero has a button. Only Saldor, Kestro and Mokaru have a second one.</summary>
public enum Form { Both, First, Second }

/// <summary>What a skill is chiefly for. A dash or a heal may deal damage as well.</summary>
public enum SkillKind { Attack, Dash, Heal, Buff }

/// <summary>One button of a player's hero: its script, the objects that the script works on, and its words.</summary>
public sealed record Skill(CastSlot Slot, string Name, int Length) : CastScript(Length)
{
    /// <summary>
    /// For the player. {damage}, {heal}, {cut} and {drop} stand for the true amounts. A skill without a text is a later
    /// press of another, which tells of both.
    /// </summary>
    public string? Text { get; init; }

    public Form Form { get; init; }
    public SkillKind Kind { get; init; }

    /// <summary>How far ahead an enemy may stand to be hit, or how far a dash without damage goes.</summary>
    public float Range { get => field > 0 ? field : Hits?.To ?? 0; init; }

    /// <summary>The reach of its carrier, if it has one.</summary>
    public Reach? Hits { get; init; }

    /// <summary>What the scripts call its carrier. Skills that name the same one share it.</summary>
    public Prop Carrier { get; init; } = CarrierOf(Slot);

    /// <summary>Stands in its carrier's name in place of the hero's usual word.</summary>
    public string? Word { get; init; }

    public bool Thrown { get; init; }
    public HitEffect? OnHit { get; init; }
    public IReadOnlyList<DashPlan> Dashes { get; init; } = [];
    public GatePlan? Gate { get; init; }
    public AuraPlan? Aura { get; init; }
    public MarkPlan? Mark { get; init; }
    public DropPlan? Drops { get; init; }

    /// <summary>What the scripts call its button, if they show and hide it.</summary>
    public Prop? Button { get; init; }

    /// <summary>The hero's picture on its button, if not that of its slot.</summary>
    public string? Icon { get; init; }

    /// <summary>Whether its button shows no seconds until the countdown that follows has begun.</summary>
    public bool Channelled { get; init; }

    public bool DealsDamage => Hits is not null || Drops is not null;

    /// <summary>The seconds from which its button counts down.</summary>
    public int Cooldown => (Then ?? this).Length;

    public static Prop CarrierOf(CastSlot slot) => slot switch
    {
        CastSlot.Pasif => Props.DMGPasif,
        CastSlot.Skill01 => Props.DMGS01,
        CastSlot.Skill02 => Props.DMGS02,
        _ => Props.DMGS03,
    };

    public string IconFor(HeroId hero) =>
        Icon is null ? HeroArt.Icon(hero, Slot, Form == Form.Second) : HeroArt.Named(hero, Icon);

    /// <summary>The hero's picture that shows it at work.</summary>
    public string Effect => HeroArt.EffectName(Slot, Form == Form.Second);

    public CarrierPlan? CarrierPlan => Hits is { } reach
        ? new(Carrier, Slot, reach) { Word = Word, Art = Effect, Thrown = Thrown, OnHit = OnHit }
        : null;

    /// <summary>The same skill with more actions at its cast.</summary>
    public Skill Also(params CastAction[] actions) => this with { Cast = [.. Cast, .. actions] };
}
