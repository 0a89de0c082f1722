/*
 * Builds two looks in the same square, a badge with a caption and the TITAN emblem with its own
 * text, and gives the parts of both to one PANGKAT_RANK_120 along with the rank.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Profile;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The player's badge in a glow, with its title under it.</summary>
static class RankBadge
{
    /// <param name="place">The badge's square; the title takes 32 more below.</param>
    public static void Build(Node parent, Place place, SelectHeroEnemyDanTim rank)
    {
        var node = parent.Child("Rank badge", place);
        var title = Place.At(Anchor.Bottom, 0, 32, 272, 32);
        var type = Theme.Title with { Size = 24 };
        node.Shape("glow", Place.Fill(-24), Theme.Gold.Faded(.45));
        var badge = node.Child("Badge", Place.Fill()).Add(new Image());
        // Made ahead of the initializer, which needs it twice: as TextTitan and as the parent of
        // TeksRankTitan.
        var textTitan = node.Child("TextTitan", title);
        node.Add(new PANGKAT_RANK_120(rank)
        {
            Badge = badge,
            Caption = badge.Node.Text("", title, type),
            TitanObject = node.Child("TitanObject", Place.Fill()).With(new Image(RankTiers.TitanEmblem)),
            TextTitan = textTitan,
            TeksRankTitan = textTitan.Text("", Place.Fill(), type),
        });
    }
}
