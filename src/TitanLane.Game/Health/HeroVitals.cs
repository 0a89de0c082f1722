namespace TitanLane.Game.Health;

/// <summary>The health of a hero of any side. Others may add to it freely; its own step applies the cap.</summary>
public abstract class HeroVitals : Component
{
    /// <summary>The current health.</summary>
    public float HealthHero { get; set; } = 4000;

    /// <summary>The most health that it can have.</summary>
    public float BatasDarah { get; protected set; } = 4000;

    /// <summary>The health as a share of the cap.</summary>
    public float BarDarah_Health() => HealthHero / BatasDarah;
}
