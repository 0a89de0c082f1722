/*
 * Starts the game on prepared saves and lets a few frames run, then checks what the wallets have
 * taken in or given up. Most amounts are read from the save, some from the live progress. Restarts
 * and repeated visits show whether a bonus is paid a second time.
 */
using TitanLane.Game.Shop.Wallets;

namespace TitanLane.Game.Tests.Shop;

public sealed class WalletTests
{
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 30000)]
    [InlineData(101, 0)]
    [InlineData(1000, 99999)]
    [InlineData(10000, 150000)]
    [InlineData(1000000, 99999999)]
    public void AMilestonePaysOnceEver(int matches, int bonus)
    {
        Shopper shopper = new(new() { ["JumlahMach"] = matches });
        shopper.Game.Frames(5);
        // The restart gives the bonus another chance to be paid, so a repeat would double the sum.
        Assert.Equal(bonus, shopper.Restart().Saved("Coin"));
        Assert.Equal(Math.Sign(bonus), shopper.Saved($"Milestone{matches}"));
    }

    [Fact]
    public void TheVictoryBankPaysOnceEachTimeItComesToOneOfItsTwoAmounts()
    {
        Shopper shopper = new();
        (int Bank, int Coins, int Left)[] visits =
        [
            (100, 0, 100), (150, 150, 150), (150, 150, 150), (950, 150, 950), (1000, 1150, 0), (150, 1300, 150),
            (1050, 1300, 1050),
        ];
        foreach (var (bank, coins, left) in visits)
        {
            shopper.Progress.VictoryBank.Coin = bank;
            shopper.Revisit().Game.Frames(3);
            Assert.Equal((coins, left), (shopper.Saved("Coin"), shopper.Progress.VictoryBank.Coin));
        }
    }

    [Theory]
    [InlineData(10, 33, 0)]
    [InlineData(int.MaxValue - 3, int.MaxValue, 20)]
    public void DiamondsWonInAMatchArriveAsFarAsTheyFit(int before, int after, int left)
    {
        Shopper shopper = new(new() { ["Diamond"] = before, ["TambahanDiamond"] = 23 });
        Assert.Equal((after, left), (shopper.Saved("Diamond"), shopper.Saved("TambahanDiamond")));
        Assert.True(shopper.Game.ShowsText($"{after}"));
    }

    [Fact]
    public void ABalanceChangedBehindTheWalletsBackIsRestored()
    {
        Shopper shopper = new(new() { ["Card"] = 40 });
        // Writes to the preferences directly, past the wallet, which puts its 40 back within a
        // frame.
        shopper.Game.Stage.Preferences.Set("Card", 9999);
        shopper.Game.Frames(1);
        Assert.Equal(40, shopper.Saved("Card"));
    }

    [Theory]
    [InlineData(999, 999)]
    [InlineData(1000, 0)]
    public void AThousandCardsAreTakenOnlyFromAThousand(int before, int after)
    {
        Shopper shopper = new(new() { ["Card"] = before });
        shopper.Game.The<CardManager>().Card_1000();
        Assert.Equal(after, shopper.Progress.JumlahCard.Amount);
    }
}
