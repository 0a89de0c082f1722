using static TitanLane.Game.Roster.HeroId;
using static TitanLane.Game.Shop.Sum;

namespace TitanLane.Game.Shop;

/// <summary>A reward for bringing a count to a value.</summary>
public readonly record struct Goal(int Count, Sum Reward);

/// <summary>Every price and every reward of the menu. The screens show these same numbers.</summary>
public static class Tariff
{
    /// <summary>What each of the king's currency buttons adds.</summary>
    public const int KingsGrant = 10_000;

    public static readonly Sum EmoteSet = Cards(500);
    public static readonly Sum Frame = Cards(100);
    public static readonly Sum Background = Diamonds(1000);
    public static readonly Sum SpellItem = Diamonds(300);

    public static readonly Sum WelcomeGift = Coins(35_000);
    public static readonly IReadOnlyList<Sum> RedeemedCode = [Coins(50_000), Cards(120), Diamonds(50)];
    public static readonly IReadOnlyList<Sum> WatchedAdvert = [Cards(10), Diamonds(50), Coins(500)];

    /// <summary>Paid from a victory bank that holds exactly this much, when the menu opens.</summary>
    public static readonly Sum SmallBank = Coins(150);

    /// <summary>Paid from a victory bank that holds exactly this much, which empties it.</summary>
    public static readonly Sum FullBank = Coins(1000);

    /// <summary>For exactly so many matches played.</summary>
    public static readonly IReadOnlyList<Goal> Milestones =
    [
        new(100, Coins(30_000)), new(1000, Coins(99_999)), new(10_000, Coins(150_000)),
        new(1_000_000, Coins(99_999_999)),
    ];

    /// <summary>For standing at exactly this rank: the first of each tier above the lowest.</summary>
    public static readonly IReadOnlyList<Goal> RankRewards =
        [.. Enumerable.Range(1, 7).Select(tier => new Goal(1 + 15 * tier, Coins(9000)))];

    /// <summary>For a win-rate score of at least this.</summary>
    public static readonly IReadOnlyList<Goal> WinRateMissions =
    [
        new(10, Cards(10)), new(25, Cards(20)), new(30, Cards(20)),
        new(50, Cards(20)), new(65, Cards(20)), new(87, Cards(50)),
    ];

    /// <summary>For at least so many victories.</summary>
    public static readonly IReadOnlyList<Goal> WinMissions =
    [
        new(10, Diamonds(1)), new(100, Diamonds(10)), new(150, Diamonds(10)),
        new(201, Diamonds(15)), new(375, Diamonds(200)), new(999, Diamonds(1000)),
    ];

    /// <summary>A hero is paid for with either of the two.</summary>
    public static (Sum Coins, Sum Diamonds) Of(HeroId hero) => hero switch
    {
        Drakmor or Eskar => (Coins(6500), Diamonds(50)),
        Feyru or Jorvika => (Coins(24_000), Diamonds(80)),
        Vestrel => (Coins(15_000), Diamonds(15_000)),
        _ => (Coins(32_000), Diamonds(100)),
    };

    public static Sum Of(Skin skin) => Diamonds(skin.Tier switch
    {
        SkinTier.Biasa => 800,
        SkinTier.Elite => 1000,
        SkinTier.Special => 1500,
        _ => 3000,
    });
}
