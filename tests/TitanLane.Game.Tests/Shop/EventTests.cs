/*
 * Plays the Events pages and the two King panels through a Shopper, then judges the outcome by
 * what the host has saved and by which buttons can still be pressed. Many tests click twice within
 * a frame or restart the game, so that a reward paid twice or lost on the way would show in the
 * totals. Conditions that the game checks as it runs get two frames to be noticed before the next
 * step.
 */
namespace TitanLane.Game.Tests.Shop;

public sealed class EventTests
{
    [Theory]
    [InlineData("JumlahWinRate", "Win rate", "Reach a win rate of {0}", "Card", "",
        new[] { 10, 25, 30, 50, 65, 87 }, new[] { 10, 20, 20, 20, 20, 50 })]
    [InlineData("JumlahWin", "Victories", "Win {0} matches", "Diamond", "Q",
        new[] { 10, 100, 150, 201, 375, 999 }, new[] { 1, 10, 10, 15, 200, 1000 })]
    public void AMissionPaysOnceFromWhenItIsReachedEvenIfTheCountFallsAgain(
        string statistic, string tab, string task, string wallet, string suffix, int[] goals, int[] rewards)
    {
        var shopper = new Shopper().Click("Events", tab);
        foreach (var (i, goal) in goals.Index())
        {
            // The balance is read anew for each goal because earlier rewards stay in the wallet:
            // the first win rate goal takes cards from 0 to 10, the second from 10 to 30.
            var (button, before) = (string.Format(task, goal), shopper.Saved(wallet));
            Count(goal - 1);
            Assert.Equal(before, shopper.Click(button).Saved(wallet));

            Count(goal);
            // The count drops to zero before the claim, so the payment can only come from the goal
            // having been noticed while it was met.
            Count(0);
            Assert.Equal(before + rewards[i], shopper.DoubleClick(button).Saved(wallet));
            Assert.Equal(1, shopper.Saved($"SelesaiMisi{i + 1}{suffix}"));
            Assert.Equal(1, shopper.Saved($"SelesaiMisi{i + 1}_{suffix}"));
        }

        void Count(int value)
        {
            shopper.Game.Stage.Preferences.Set(statistic, value);
            shopper.Game.Frames(2);
        }
    }

    [Fact]
    public void ARankRewardOpensAtExactlyItsRankUntilTheMenuIsLeft()
    {
        var shopper = new Shopper().Click("Events");
        int[] ranks = [16, 31, 46, 61, 76, 91, 106];
        // Ranks 15 and 17 pass on either side of 16 without opening it, while 31 and 106 stay open
        // after the rank has moved on to 107.
        foreach (var rank in (int[])[15, 17, 31, 106, 107])
        {
            shopper.Progress.Rank.PangkatRank = rank;
            shopper.Game.Frames(2);
        }
        Assert.Equal([31, 106], ranks.Where(rank => shopper.CanPress($"Claim rank {rank}")));

        shopper.DoubleClick("Claim rank 106").Revisit().Click("Events");
        Assert.Equal((9000, 1), (shopper.Saved("Coin"), shopper.Saved("Event9")));
        // Rank 31 was never claimed, yet leaving the menu closes it too, as the rank is now 107.
        Assert.DoesNotContain(ranks, rank => shopper.CanPress($"Claim rank {rank}"));
        Assert.True(shopper.Game.ShowsText("Sukses...!!"));
    }

    [Fact]
    public void ThePurseNamesItsAmountAndCannotBeClaimedEmpty()
    {
        var shopper = new Shopper(new() { ["IntData"] = 1 }).Click("Events");
        Assert.True(shopper.Game.ShowsText("Claim $1"));
        Assert.True(shopper.Click("Claim purse").Game.ShowsText("Claim $0"));
        Assert.False(shopper.CanPress("Claim purse"));
    }

    [Fact]
    public void TheCodePaysOnceEvenIfTheGameEndsBeforeItsPanelIsClosed()
    {
        var shopper = new Shopper().Click("Events", "Code");
        // The trailing space alone keeps the button disabled, and the backspace below enables it.
        shopper.Game.Type("Redemption code", "TITANLANE ");
        Assert.False(shopper.CanPress("Redeem"));

        shopper.Game.Press(Key.Backspace);
        Assert.True(shopper.DoubleClick("Redeem").Game.Shows("Code reward"));
        shopper.Restart().Click("Events", "Code");
        Assert.Equal((50000, 50, 120), shopper.Money);
        Assert.False(shopper.Game.Shows("Redemption code"));
    }

    [Fact]
    public void UnsetSecretsOpenNothing()
    {
        // The last click gives the entry the focus, so that the Enter below goes to it.
        var shopper = new Shopper(settings: new() { RedemptionCode = "" }).Click("Events", "Code", "Redemption code");
        shopper.Game.Press(Key.Enter);
        Assert.Equal((0, 0, 0), shopper.Click("Redeem").Money);
        Assert.False(shopper.Click("Back", "King").Game.Frames(2).Shows("itemMenuCheat"));
    }

    [Fact]
    public void ThePasswordOpensTheKingsMenuAndLeavesNoTrace()
    {
        const string Password = "Open..Sesame";
        var shopper = new Shopper(new() { ["PangkatRank"] = 20 }, new() { RankMenuPassword = Password })
            .Click("King");
        Assert.False(shopper.Game.Type("Password", Password[..^1]).Shows("itemMenuCheat"));
        // What has been typed so far must not be readable in any label.
        Assert.False(shopper.Game.ShowsText(Password[..^1]));

        shopper.Game.Send(InputEvent.Text(Password[^1..]));
        shopper.Click("Back", "King", "Grant Coin", "Grant Diamond", "Grant Card");
        Assert.Equal((10000, 10000, 10000), shopper.Money);
        string[] buttons = ["+100", "+20", "+1", "-50", "-50", "-50"];
        // From 20 the sums run 120, 140, 141, 91, 41, and the last step stops at 1 instead of
        // reaching -9.
        Assert.Equal([120, 140, 141, 91, 41, 1], buttons.Select(button => shopper.Click(button).Saved("PangkatRank")));
        // Looks for a fragment, so that a partly typed password in the log or the save would be
        // found as well.
        Assert.DoesNotContain("Sesam", string.Concat(shopper.Host.Infos.Concat(shopper.Host.Saved.Values)));
    }

    [Theory]
    [InlineData("crown", "crown", false)]
    [InlineData("crown", "Crown", true)]
    [InlineData("", "", true)]
    public void TheKingCodeLiftsItsPanelForTheRestOfOneMatch(string code, string typed, bool stays)
    {
        var game = new Shopper(settings: new() { KingCode = code }).Game.OpenBattle(HeroId.Eskar);
        game.Click("Settings").Click("King").Type("King code", typed);
        // Clearing the entry shows that a match is remembered: the panel stays lifted without the
        // text, until the next battle brings it back.
        game.Find("King code").Get<TextEntry>().Text = "";
        Assert.Equal(stays, game.Frames(2).Shows("PanelPass"));
        Assert.True(game.OpenBattle(HeroId.Eskar).Click("Settings").Click("King").Shows("PanelPass"));
    }
}
