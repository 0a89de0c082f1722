using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>
/// The range gate of a skill, and its lock-on area: it locks the last enemy hero that touched it, nearer or not, and
/// never lets go.
/// </summary>
/// <param name="alsoLocks">The name of one more object that it locks. No scene gives one.</param>
public sealed class ButtonOffOn(float attackDistance, string? alsoLocks = null) : Component
{
    public Node? Target { get; private set; }

    /// <summary>Whether the target is still there and within the distance.</summary>
    public bool IsOpen =>
        Target is { IsActive: true } && Vector2.Distance(Node.Position, Target.Position) <= attackDistance;

    /// <summary>The generic hero's gate.</summary>
    public static ButtonOffOn Hero(float attackDistance) => new(attackDistance, "OnOffSkill03Xell");

    protected override void Contact(Node other)
    {
        if (ContactNames.IsHero(other.Name, Side.Enemy) || other.Name == alsoLocks)
            Target = other;
    }
}

/// <summary>
/// Keeps its object, which lies outside the hero, at the x of a gate's target. It stays where a target fell, or the
/// carrier that it holds would strike again above the dead row.
/// </summary>
public sealed class Follower(ButtonOffOn gate) : Component
{
    /// <summary>The follow rate.</summary>
    const float OffsetSmoothing = 999;

    protected override void Frame()
    {
        if (gate.Target is { IsDestroyed: false } target && Field.IsOnLane(target))
            Node.SlideTo(target.X, OffsetSmoothing);
    }
}

/// <summary>Ends a leap whose target has left the gate's range, before it drags the hero across the map.</summary>
public sealed class Leash(ButtonOffOn gate, DashStep leap) : Component
{
    protected override void PhysicsStep()
    {
        if (!gate.IsOpen)
            leap.Firts = 0;
    }
}
