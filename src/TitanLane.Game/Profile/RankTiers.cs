namespace TitanLane.Game.Profile;

/// <summary>How the 120 badges are grouped: eight tiers, each of three grades of five stars.</summary>
public static class RankTiers
{
    public const int RanksPerTier = 15, LastBadge = 120;
    public const string TitanEmblem = "ranks/titan";

    const int RanksPerGrade = 5;

    static readonly string[] Grades = ["I", "II", "III"];

    public static IReadOnlyList<string> Names { get; } =
        ["Wood", "Stone", "Iron", "Bronze", "Silver", "Gold", "Crystal", "Dragon"];

    /// <summary>The index of the tier of a rank that has a badge.</summary>
    public static int TierOf(int rank) => (rank - 1) / RanksPerTier;

    /// <summary>The tier and the grade of a rank that has a badge, such as "Stone II".</summary>
    public static string TitleOf(int rank) =>
        $"{Names[TierOf(rank)]} {Grades[(rank - 1) % RanksPerTier / RanksPerGrade]}";

    public static string Badge(int rank) => $"ranks/{rank}";
}
