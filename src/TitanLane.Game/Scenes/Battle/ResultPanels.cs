/*
 * Builds both result panels in advance and hands them to the MatchEnd, together with a camera view
 * for each outcome. Result makes one panel with its score, rewards, ways on and information
 * dialog; Build then joins the two dialogs in one CanvasGameAkhir, whose handlers serve both info
 * buttons and both ways of closing. The score is watched, but the rewards are worked out once,
 * from the progress as it stands when the panels are built.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The victory and defeat panels, and the end of the match that shows them.</summary>
static class ResultPanels
{
    public static MatchEnd Build(BattleSet set)
    {
        var victory = Result(set, MatchResult.Victory);
        var defeat = Result(set, MatchResult.Defeat);
        // The defeat dialog goes in first, against the order in which the panels are built. Both
        // arguments are plain nodes, so the compiler would not notice a swap.
        var information = new CanvasGameAkhir(defeat.Information.Node, victory.Information.Node);
        foreach (var (_, button, dialog) in new[] { victory, defeat })
        {
            button.OnPress(information.Button_Info);
            dialog.ClosedBy(information.Button_x);
        }
        // The player fights for blue, so a victory is seen at the red base and a defeat at the
        // blue one.
        var end = set.Managers.Add(new MatchEnd(set.Match, set.Hud.Controls, set.HERO_QE)
        {
            CameraVictory = set.Views.OfBase(Team.Red),
            CameraDefeat = set.Views.OfBase(Team.Blue),
            PanelVictory = victory.Panel,
            PanelDefeat = defeat.Panel,
        });
        // Takes the menu layer away once the match has ended, so that no open menu stays up beside
        // the result.
        set.Managers.Add(EveryFrame.Show(set.Hud.Menus, () => !end.HasEnded));
        return end;
    }

    /// <summary>
    /// The info button is returned without its handler, because that belongs to an object which
    /// needs both dialogs to exist first.
    /// </summary>
    static (Node Panel, Button Info, Dialog Information) Result(BattleSet set, MatchResult result)
    {
        // This word also forms names: "Victory" gives the node PanelVictory, the picture
        // ui/victory and the dialog's title, so a change of wording changes the art key too.
        var word = result.IsVictory ? "Victory" : "Defeat";
        var modal = Dialog.Modal(set.Hud.Panels, "Panel" + word);
        var panel = modal.Frame("panel", Place.At(Anchor.Centre, 0, 88, 720, 392));
        panel.Picture($"ui/{word}".ToLowerInvariant(), Place.At(Anchor.Top, 0, -200, 520, 260));
        Score(set, panel.Text("", Place.Row(72, 32), Theme.Strong with { Size = 20 }));
        Rewards(set, result, panel.Child("Rewards", Place.Row(120, 152)));

        panel.TextButton("Play again", Place.At(Anchor.Bottom, -220, -36, 204, 56), icon: "restart")
            .OnPress(set.App.Scenes.MENU_GAMEPLAY);
        panel.TextButton("Change hero", Place.At(Anchor.Bottom, 0, -36, 204, 56), icon: "hero")
            .OnPress(set.App.Scenes.MENU_SELECT_HERO);
        panel.TextButton("Main menu", Place.At(Anchor.Bottom, 220, -36, 204, 56), ButtonStyle.Primary, "home")
            .OnPress(set.App.Scenes.MENU_UTAMA);
        var info = panel.IconButton("Info", "info", Place.At(Anchor.TopRight, -24, 56, 48, 48));
        return (modal, info, Information(modal, word, result));
    }

    /// <summary>
    /// Only the two counts are watched. The time is read when the text is rebuilt, so a passing
    /// second alone does not rebuild it.
    /// </summary>
    static void Score(BattleSet set, Label label) => label.Node.Add(new Watcher<(int Kills, int Losses)>(
        () => (set.Kills.JumlahKill, set.Losses.JumlahKill),
        score => label.Text = $"Kills: {score.Kills} to {score.Losses}      Time: {set.Board.Clock.Text}"));

    static void Rewards(BattleSet set, MatchResult result, Node row)
    {
        // Built as the match begins, so it adds the result itself.
        var progress = set.App.Progress;
        // The rank as it will be after this result, before the floor of 1 is applied. At rank 1 a
        // result of -1 gives 0, so the card shows "0" and "Rank 1" instead of a loss that cannot
        // happen.
        var rank = progress.Rank.PangkatRank + (long)result.Rank;
        List<(string Icon, string Amount, string Caption)> rewards =
        [
            ("trophy", rank < 1 ? "0" : $"{result.Rank:+0;-0}", $"Rank {Math.Max(1, rank)}"),
            ("diamond", $"+{result.Diamonds}", "Diamonds"),
        ];
        if (result.Coins > 0)
            rewards.Add(("chest", $"+{result.Coins}", $"Victory bank: {progress.VictoryBank.Coin + result.Coins}"));
        foreach (var (i, (icon, amount, caption)) in rewards.Index())
        {
            // Centres the row for any number of cards. Two stand at -100 and 100, three at -200, 0
            // and 200; at 184 wide they keep 16 between them.
            var card = row.Frame("inset", Place.At(Anchor.Top, 200 * (i - (rewards.Count - 1) / 2f), 0, 184, 152));
            card.Icon(icon, Place.At(Anchor.Top, 0, 14, 56, 56));
            card.Text(amount, Place.Row(76, 36), Theme.Title);
            card.Text(caption, Place.Row(114, 24), Theme.Quiet);
        }
    }

    static Dialog Information(Node modal, string word, MatchResult result)
    {
        var dialog = new Dialog(modal, word + " information", "What you get", 656, result.IsVictory ? 384 : 288);
        dialog.Body.Text(string.Join("\n\n", Explanations(result)), Place.Fill(8), Theme.Body.Paragraph);
        return dialog;
    }

    /// <summary>
    /// Gives three paragraphs, and a fourth only if the result brings bank coins. The amounts of a
    /// defeat are negated, since the sentence already says that they are lowered.
    /// </summary>
    static IEnumerable<string> Explanations(MatchResult result)
    {
        yield return result.IsVictory
            ? $"A victory raises your rank by {result.Rank} and your win rate by {result.WinRate}."
            : $"A defeat lowers your rank by {-result.Rank}, never below 1, and your win rate by {-result.WinRate}.";
        yield return $"The {result.Diamonds} diamonds join your wallet when you next reach the main menu.";
        yield return $"Each enemy hero that fell put {JumlahKillTim.CoinsPerKill} coins in your match purse. "
            + "Spend them on spells, or claim them under Events.";
        if (result.Coins > 0)
        {
            yield return $"The victory bank gains {result.Coins} coins. It pays out only if you reach the main menu "
                + $"with exactly {Tariff.SmallBank.Count} or {Tariff.FullBank.Count} in it, and is emptied when you "
                + "quit the game.";
        }
    }
}
