namespace TitanLane.Game.Battle.Flow;

/// <summary>What a result brings. The coins go to the victory bank; the menu collects the diamonds.</summary>
public sealed record MatchResult(bool IsVictory, int Rank, int WinRate, int Coins, int Diamonds)
{
    public static MatchResult Victory { get; } = new(IsVictory: true, Rank: 1, WinRate: 1, Coins: 50, Diamonds: 23);
    public static MatchResult Defeat { get; } = new(IsVictory: false, Rank: -1, WinRate: -2, Coins: 0, Diamonds: 7);
}
