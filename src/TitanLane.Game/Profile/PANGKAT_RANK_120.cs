using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Profile;

/// <summary>Shows the rank as one of the 120 badges, and above them as the TITAN tier with the rank's number.</summary>
public sealed class PANGKAT_RANK_120(SelectHeroEnemyDanTim rank) : Component
{
    int shown;

    public required Image Badge { get; init; }

    /// <summary>The badge's title; it lies under the badge's object.</summary>
    public required Label Caption { get; init; }

    public required Node TitanObject { get; init; }
    public required Node TextTitan { get; init; }
    public required Label TeksRankTitan { get; init; }

    protected override void Created() => Frame();

    protected override void Frame()
    {
        if (shown == rank.PangkatRank)
            return;
        shown = rank.PangkatRank;
        var isTitan = shown > RankTiers.LastBadge;
        Badge.Node.Switch(!isTitan);
        TitanObject.Switch(isTitan);
        TextTitan.Switch(isTitan);
        TeksRankTitan.Show(shown, "TITAN ");
        if (isTitan)
            return;
        Badge.Key = RankTiers.Badge(shown);
        Caption.Text = RankTiers.TitleOf(shown);
    }
}
