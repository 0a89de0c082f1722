namespace TitanLane.Game.Ai;

/// <summary>The generic enemy, which stands in no scene: it walks as Ozzelin does and can be stunned, but has no casts.</summary>
public static class EnemyHero
{
    public const HeroId Look = HeroId.Ozzelin;

    public static AiKit Kit { get; } = new();
}

/// <summary>Marks an object as the enemy Quenzor, who has no controller, so that a turret's shot can aim at it.</summary>
public sealed class EnemyQuenzor : Component;
