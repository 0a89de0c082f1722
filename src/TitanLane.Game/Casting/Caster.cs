using TitanLane.Game.Health;

namespace TitanLane.Game.Casting;

/// <summary>
/// What the player's and the AI's controllers share: the speed, the dashes and the objects that casts work on. It
/// sits on the hero's root, which is never switched off, so its countdowns always run to their end.
/// </summary>
public abstract class Caster(HeroId hero, Side side, AnimationParameters animation) : Component
{
    public const float WalkingSpeed = 10;

    const float SpeedCap = 16;

    readonly Dictionary<Prop, Node> props = [];
    readonly Dictionary<CastScript, Countdown> countdowns = new(ReferenceEqualityComparer.Instance);
    readonly List<DashStep> dashes = [];

    public HeroId HeroId { get; } = hero;
    public Side Side { get; } = side;
    public AnimationParameters Animation { get; } = animation;

    /// <summary>The walking speed in units a second. All casts share it, and the last writer wins.</summary>
    public float kecepatan { get; set; } = WalkingSpeed;

    public bool IsDashing => dashes.Exists(static dash => dash.Firts > 0);

    public Node this[Prop prop] => props.TryGetValue(prop, out var node)
        ? node
        : throw new InvalidOperationException($"\"{Node.Name}\" has no {prop.Name}.");

    /// <summary>Says which object the scripts mean by a prop.</summary>
    public Node Bind(Prop prop, Node node) => props[prop] = node;

    /// <summary>
    /// Gives the hero a dash, known by its target. Dashes move the hero in the order they were added.
    /// </summary>
    public void AddDash(Prop prop, Node target) => dashes.Add(new(Bind(prop, target)));

    public DashStep DashTo(Prop prop)
    {
        var target = this[prop];
        foreach (var dash in dashes)
        {
            if (dash.Target == target)
                return dash;
        }
        throw new InvalidOperationException($"\"{Node.Name}\" has no dash to {prop.Name}.");
    }

    /// <summary>This hero's one countdown for a script.</summary>
    public Countdown CountdownOf(CastScript script) =>
        countdowns.TryGetValue(script, out var countdown) ? countdown : countdowns[script] = new(this, script);

    /// <summary>The countdown of a cast of the hero's first form.</summary>
    public abstract Countdown CountdownOf(CastSlot slot);

    /// <summary>Raises the health, past the cap if need be: the health's own step cuts it back.</summary>
    public void Heal(int amount) => this[Props.Health].Get<HeroVitals>().HealthHero += amount;

    public void Perform(IReadOnlyList<CastAction> actions)
    {
        for (var i = 0; i < actions.Count; i++)
            actions[i](this);
    }

    /// <summary>The part of the per-frame step that all heroes share.</summary>
    protected void CapSpeedAndDash()
    {
        if (kecepatan >= SpeedCap)
            kecepatan = WalkingSpeed;
        foreach (var dash in dashes)
            Node.SlideTo(dash.Target.X, dash.Firts);
    }
}
