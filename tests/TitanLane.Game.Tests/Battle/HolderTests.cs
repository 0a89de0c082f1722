/*
 * Checks that a stored balance survives outside edits and overflow, and that the rank fixes the
 * three AI heroes of a match. The balance tests build a new Balance over the same preferences and
 * host at each Load, so what a later one reads has come through the store and not from memory.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Shell;
using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Tests.Battle;

public sealed class HolderTests
{
    readonly Preferences preferences = new();
    readonly RecordingHost host = new();

    Balance Load(string key = "Coin") => new(preferences, host, key);

    [Fact]
    public void AnEditedBalanceGoesBackToItsLastGoodAmount()
    {
        Load().Add(120);
        Assert.Equal(120, Load().Amount);
        Assert.Empty(host.Warnings);

        // Writing the key directly bypasses Balance, so the next load meets an amount that was not
        // saved through it, puts 120 back in the store and logs one warning.
        preferences.Set("Coin", 99999);
        Assert.Equal(120, Load().Amount);
        Assert.Equal(120, preferences.Int("Coin"));
        Assert.Single(host.Warnings);
    }

    [Fact]
    public void AMoveLeavesBehindWhatDoesNotFit()
    {
        var (from, to) = (Load("IntData"), Load());
        from.Add(10);
        // Only 4 more fit below int.MaxValue, so 6 of the 10 stay behind.
        to.Add(int.MaxValue - 4);
        from.MoveTo(to);
        Assert.Equal((6, int.MaxValue), (from.Amount, to.Amount));
    }

    [Theory]
    [InlineData(0, Lomvard, Ozzelin, Kestro)]
    [InlineData(21, Ozzelin, Xell, Lomvard)]
    [InlineData(25, Jorvika, Feyru, Tovra)]
    [InlineData(245, Ilvaneth, Harubin, Ulmaresh)]
    [InlineData(399, Kestro, Lomvard, Vestrel)]
    [InlineData(481, Norrent, Xell, Ilvaneth)]
    public void TheRankPicksTheLineUp(int rank, HeroId tim, HeroId first, HeroId second) =>
        Assert.Equal(new(tim, first, second), SelectHeroTimAndHeroEnemy.For(rank));

    [Fact]
    public void EveryLineUpAndThePlayerShowSideBySideOnTheBoard()
    {
        for (var rank = 1; rank <= HeroRoster.All.Count; rank++)
        {
            var game = Driver.Headless().SkipTutorials().OpenBattle(HeroRoster.All[rank - 1], rank).Seconds(2.1);
            var icons = game.Find("MENU_RANK").Children.Skip(1).Where(icon => icon.IsActive);
            // Four different bounds mean that no two icons lie on top of each other.
            Assert.Equal(4, icons.Select(icon => icon.Bounds).Distinct().Count());
            Assert.StartsWith("<$>Hero ", game.Find("MainCameraHero").Get<CameraFollow>().HeroAll?.Name);
        }
    }
}
