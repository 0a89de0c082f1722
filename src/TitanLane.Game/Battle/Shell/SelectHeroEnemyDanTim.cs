namespace TitanLane.Game.Battle.Shell;

/// <summary>The rank holder. The rank picks the AI heroes of a match and the enemies' health.</summary>
public sealed class SelectHeroEnemyDanTim(Preferences preferences)
{
    /// <summary>The player's rank points, never below 1.</summary>
    public int PangkatRank
    {
        get => Math.Max(1, preferences.Int(nameof(PangkatRank)));
        set => preferences.Set(nameof(PangkatRank), Math.Max(1, value));
    }

    public void Add(int points) => PangkatRank = (int)Math.Min((long)PangkatRank + points, int.MaxValue);
}
