namespace TitanLane.Game.Announcer;

/// <summary>What a streak is called. Each value is the count at which it is reached.</summary>
public enum Tier
{
    /// <summary>A shut-down: the hero died on a streak.</summary>
    SoutDown = -1,

    /// <summary>The first kill.</summary>
    KmuKill1 = 1,

    DoubleKill,
    TripleKill,

    /// <summary>Maniac.</summary>
    Miniac,

    Savage,

    /// <summary>On the enemy's side also known as <c>Donemik</c>.</summary>
    MonsterKill,

    /// <summary>Godlike.</summary>
    GoodLike,

    /// <summary>Announced anew for every further kill.</summary>
    Legendary,
}
