namespace TitanLane.Game.Ai;

/// <summary>The generic enemy, which stands in no scene: it walks and can be stunned, but has no casts.</summary>
public static class EnemyHero
{
    public const HeroId Look = HeroId.Ozzelin;

    public static AiKit Kit { get; } = new();
}

/// <summary>Marks an object as the enemy Quenzor, who has no controller and stands in no scene.</summary>
public sealed class EnemyQuenzor : Component;
