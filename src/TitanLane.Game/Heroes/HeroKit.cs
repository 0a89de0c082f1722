using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>What the hero does when its root touches an object whose name passes the test.</summary>
public sealed record Reaction(Predicate<string> To, IReadOnlyList<CastAction> Actions);

/// <summary>All that sets one player's hero apart from the others. <see cref="HeroController"/> runs it.</summary>
/// <param name="Berjalan">The animation bools that are true while it walks.</param>
public sealed record HeroKit(params IReadOnlyList<string> Berjalan)
{
    /// <summary>Its buttons. Of several with one slot, a later one lies on top of an earlier one.</summary>
    public required IReadOnlyList<Skill> Skills { get; init; }

    public string? DeathTrigger { get; init; } = "OzzelinDead";

    /// <summary>Runs when the hero enters the battle.</summary>
    public IReadOnlyList<CastAction> AtCreation { get; init; } = [];

    public IReadOnlyList<Reaction> Contacts { get; init; } = [];

    /// <summary>Runs in every frame in which the joystick points right.</summary>
    public IReadOnlyList<CastAction> WalkingRight { get; init; } = [];

    public IReadOnlyList<CastAction> WalkingLeft { get; init; } = [];

    /// <summary>The script of an extra button that changes its form.</summary>
    public CastScript? FormSwitch { get; init; }

    /// <summary>
    /// Whether Space casts its first basic attack, whatever the state of that button, but not in a pause.
    /// </summary>
    public bool AttacksOnSpace { get; init; }

    /// <summary>False only for the generic hero, whose step has neither the speed cap nor the dashes.</summary>
    public bool HasSpeedCap { get; init; } = true;

    public bool HasSecondForm => Skills.Any(skill => skill.Form == Form.Second);

    /// <summary>The first skill of a slot that a form has.</summary>
    public Skill this[CastSlot slot, Form form = Form.First]
    {
        get
        {
            for (var i = 0; i < Skills.Count; i++)
            {
                if (Skills[i].Slot == slot && (Skills[i].Form == form || Skills[i].Form == Form.Both))
                    return Skills[i];
            }
            throw new KeyNotFoundException($"The kit has no {slot} in the form {form}.");
        }
    }
}
