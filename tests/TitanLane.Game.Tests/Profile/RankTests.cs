/*
 * Checks how the rank number in the progress data turns into the badge on the main menu and into
 * the text of the rank menu, and when that menu opens. The tests use a driver field that starts in
 * the main menu, and xUnit builds a fresh one per test.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Profile;

public sealed class RankTests
{
    readonly Driver game = Driver.Headless().SkipTutorials().Open(PindahScene.MainMenu);

    [Fact]
    public void TheBadgeFollowsTheRankIntoTheTitanTierAndBack()
    {
        (int Rank, string Art, string Title)[] steps =
        [
            (0, "ranks/1", "Wood I"), (15, "ranks/15", "Wood III"), (16, "ranks/16", "Stone I"),
            (121, "ranks/titan", "TITAN 121"), (5000, "ranks/titan", "TITAN 5000"), (120, "ranks/120", "Dragon III"),
        ];
        // The steps run on one game, so ending at 120 after 5000 shows that the titan badge is
        // given up again.
        foreach (var (rank, art, title) in steps)
        {
            game.Progress.Rank.PangkatRank = rank;
            var shown = game.Frames(1).Find("CanvasRankTitan").Tree().Where(node => node.IsActive).ToList();
            var pictures = shown.Select(node => node.Find<Image>()?.Key).OfType<string>();
            Assert.Equal([art], pictures.Where(key => key.StartsWith("ranks/", StringComparison.Ordinal)));
            Assert.Equal([title], shown.Select(node => node.Find<Label>()?.Text).OfType<string>());
        }
    }

    [Fact]
    public void TheRankMenuOpensAfterTwoSecondsInSightAndThenStays()
    {
        // One second in sight and three hidden must not count, or the wait below would be shorter
        // than 2.
        game.Click("Play").Seconds(1).Click("Back").Seconds(3).Click("Play");
        Assert.True(game.Shows("ManagerNya"));
        Assert.Equal(2, game.Until(() => game.Shows("MenuRank"), 3), .05);
        Assert.False(game.Shows("ManagerNya"));
        Assert.True(game.Click("Back").Click("Play").Shows("MenuRank"));
    }

    /// <summary>
    /// Stone begins at 16, so rank 1 lacks 15; TITAN begins at 121, so rank 120 lacks 1.
    /// </summary>
    [Theory]
    [InlineData(1, "Rank 1  ·  15 more to Stone")]
    [InlineData(120, "Rank 120  ·  1 more to TITAN")]
    [InlineData(int.MaxValue, "The highest tier")]
    public void TheRankMenuTellsTheWayToTheNextTier(int rank, string line)
    {
        game.Progress.Rank.PangkatRank = rank;
        Assert.True(game.Click("Play").Seconds(2.1).ShowsText(line));
    }
}
