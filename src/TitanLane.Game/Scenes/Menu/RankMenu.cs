/*
 * Shows progress inside the current tier and explains the tiers in a dialog. Build stacks the
 * badge, the bar and a line of text in MenuRank, and a watch on PangkatRank passes each new rank
 * through Standing to refresh the bar and the line together. A second node of the same size holds
 * the waiting picture and the ManagerScriptMenuRank that is given MenuRank. BuildTopRank makes the
 * dialog that the Top rank button opens through ItemInfoRankTertinggi.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Profile;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The player's rank with the way to the next tier, and the panel that shows the way to the top.</summary>
static class RankMenu
{
    public static void Build(Page page, Place place, SelectHeroEnemyDanTim rank)
    {
        var panel = page.Body.Frame("panel", place);
        var menuRank = panel.Child("MenuRank", Place.Fill());
        RankBadge.Build(menuRank, Place.At(Anchor.Top, 0, 20, 160, 160), rank);
        var bar = menuRank.Bar(Place.Row(220, 14, 40), Theme.Gold);
        var line = menuRank.Text("", Place.Row(238, 24, 24), Theme.Quiet);
        menuRank.Watching(() => rank.PangkatRank, points => (bar.Fill, line.Text) = Standing(points));
        menuRank.TextButton("Top rank", Place.At(Anchor.Bottom, 0, -28, 200, 48), icon: "info")
            .OnPress(new ItemInfoRankTertinggi(BuildTopRank(page.Node)).ButtonInfoRank);

        var placeholder = panel.Child("ManagerNya", Place.Fill()).With(new ManagerScriptMenuRank(menuRank));
        placeholder.Rays(Place.At(Anchor.Top, 0, 24, 240, 240), Theme.Gold.Faded(.4));
        placeholder.Icon("trophy", Place.At(Anchor.Top, 0, 88, 112, 112));
        placeholder.Text("Polishing your badge...", Place.Row(264, 32, 24), Theme.Quiet);
    }

    /// <summary>
    /// Gives the bar's fill and the text for a rank. Past the last badge there is no next tier, so
    /// the bar is simply full.
    /// </summary>
    static (float Share, string Line) Standing(int rank)
    {
        if (rank > RankTiers.LastBadge)
            return (1, "The highest tier");
        var next = RankTiers.TierOf(rank) + 1;
        // The next tier starts one rank after this tier's last. With R ranks to a tier, rank 1 is
        // R short of the second tier, and rank R is 1 short.
        var missing = next * RankTiers.RanksPerTier + 1 - rank;
        // The first rank of a tier fills 1/R of the bar and the last fills all of it, with one
        // victory still to go. The 1f forces a fractional division; in whole numbers the bar would
        // look full at every rank. After the last named tier the lookup yields null, and TITAN
        // stands in.
        return (1 - (missing - 1f) / RankTiers.RanksPerTier,
            $"Rank {rank}  ·  {missing} more to {RankTiers.Names.ElementAtOrDefault(next) ?? "TITAN"}");
    }

    static Node BuildTopRank(Node parent)
    {
        var dialog = new Dialog(parent, "PanelBgInfoRank", "The highest rank", 1024, 536);
        var body = dialog.ClosedBy(dialog.Close).Body;
        body.Rays(Place.At(80, -16, 296, 296), Theme.Gold.Faded(.6));
        body.Picture(RankTiers.TitanEmblem, Place.At(108, 12, 240, 240));
        body.Text("TITAN", Place.At(408, 40, 480, 56), Theme.Title.Left with { Size = 48 });
        body.Text(
            $"Beyond the {RankTiers.LastBadge}th badge there is only one emblem, and your rank is written under it. "
            + "It has no upper limit: every victory adds one more.\n\nThe way there leads through eight tiers.",
            Place.At(408, 108, 480, 144), Theme.Body.Paragraph);
        foreach (var (tier, name) in RankTiers.Names.Index())
        {
            // Tiers count from 0, so tier 0 covers ranks 1 to RanksPerTier. Each cell shows the
            // badge of its tier's last rank.
            var last = (tier + 1) * RankTiers.RanksPerTier;
            // Eight cells fit at this pitch: the last starts at 4 + 840 and ends at 956. The
            // number eight is also written out in the paragraph above, so it has to change along
            // with the list of names.
            var cell = body.Frame("inset", Place.At(Anchor.BottomLeft, 4 + 120 * tier, -4, 112, 160));
            cell.Picture(RankTiers.Badge(last), Place.At(Anchor.Top, 0, 6, 100, 100));
            cell.Text(name, Place.Row(108, 24), Theme.Strong);
            cell.Text($"{last - RankTiers.RanksPerTier + 1} to {last}", Place.Row(132, 20), Theme.Small);
        }
        return dialog.Node;
    }
}
