using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Events;

/// <summary>The welcome gift and the rank rewards.</summary>
public sealed class ClaimCoinEvent(SelectHeroEnemyDanTim rank, Preferences preferences, Till till) : Component
{
    // The gift is event 1; number 2 is the purse, which is never used up.
    const int FirstRankEvent = 3;

    readonly CoinEvent[] rankRewards =
    [
        .. Tariff.RankRewards.Select((goal, i) =>
            new CoinEvent(till, goal, new(preferences, $"Event{FirstRankEvent + i}"))),
    ];

    public Reward Gift { get; } =
        new CoinEvent(till, new(0, Tariff.WelcomeGift), new(preferences, "Event1")) { IsOpen = true };

    /// <summary>Each opens at exactly its rank, and then stays open until the menu is left.</summary>
    public IReadOnlyList<Reward> RankRewards => rankRewards;

    protected override void Frame()
    {
        foreach (var reward in rankRewards)
            reward.IsOpen |= rank.PangkatRank == reward.Goal.Count;
    }

    sealed class CoinEvent(Till till, Goal goal, StoredFlag taken) : Reward(till, goal, taken)
    {
        public bool IsOpen { get; set; }
        public override bool IsReached => IsOpen;
    }
}
