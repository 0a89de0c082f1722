/*
 * Buys things through the shop's own buttons and checks price, saved keys and what is shown
 * afterwards. The first test walks the whole Ware list, and the others take single wares through
 * double clicks, equipping, restarts and battles. Balances and keys are read from the host's save,
 * so a sale that changed only the game's memory would fail.
 */
using TitanLane.Game.Shop;

namespace TitanLane.Game.Tests.Shop;

public sealed class PurchaseTests
{
    [Fact]
    public void EverythingSellsForExactlyItsPriceAndIsSavedInTheFrameOfTheSale() => Assert.All(Ware.All, ware =>
    {
        // One short of the price, the full way of clicks must leave the wallet, the keys and the
        // celebration untouched.
        var shopper = new Shopper(new() { [ware.Wallet] = ware.Price - 1 }).Click(ware.Clicks);
        Assert.Equal(ware.Price - 1, shopper.Saved(ware.Wallet));
        Assert.All(ware.Keys, key => Assert.Equal(0, shopper.Saved(key)));
        Assert.False(shopper.Game.Shows("ImageSelamatBuyHero"));

        var wallet = Enum.Parse<Currency>(ware.Wallet);
        // Pays in the missing unit directly. The shop is still open at the same place, so only the
        // last click is repeated.
        new Till(shopper.Progress, shopper.Game.App.Audio).Pay(new Sum(wallet, 1));
        shopper.Game.Frames(1).Click(ware.Clicks[^1]);
        Assert.Equal((0, 0, 0), shopper.Money);
        Assert.All(ware.Keys, key => Assert.Equal(1, shopper.Saved(key)));
    });

    [Theory]
    [InlineData("Card", 500, "Shop", "Emotes", "Buy Squire")]
    [InlineData("Card", 100, "Profile", "Frames", "Buy frame 1")]
    public void AButtonThatIsClickedAgainBeforeItCanHideChargesOnce(string wallet, int price, params string[] clicks)
    {
        // 5000 would cover a second charge, so paying twice would show as 4000 instead of 4500 for
        // the set.
        var shopper = new Shopper(new() { [wallet] = 5000 }).Click(clicks[..^1]).DoubleClick(clicks[^1]);
        Assert.Equal(5000 - price, shopper.Saved(wallet));
    }

    [Fact]
    public void ABoughtHeroIsCelebratedAndThenOnlyShownAsOwned()
    {
        var shopper = new Shopper().Click("Events", "Claim gift", "Back", "Shop", "Shop Mokaru", "Pay coins");
        Assert.True(shopper.Game.Shows("ImageSelamatBuyHero"));

        shopper.Click("OK");
        Assert.False(shopper.Game.Shows("ImageSelamatBuyHero") || shopper.Game.Shows("BuyHeroMokaru"));
        shopper.Click("Shop Mokaru");
        Assert.False(shopper.Game.Shows("Pay coins") || shopper.Game.Shows("Pay diamonds"));
        // The gift brings 35000 coins and Mokaru costs 32000, which leaves 3000.
        Assert.Equal((3000, 0, 0), shopper.Money);
    }

    [Fact]
    public void TheSkillsShownAreThoseOfTheHeroLastPickedAndEscapeClosesOnePanelAtATime()
    {
        // Drakmor's panel is opened first, so that pictures left over from him would be caught
        // below.
        var game = new Shopper().Click("Shop", "Shop Drakmor", "Close", "Mage", "Shop Xell", "Skill information").Game;
        var pictures = game.Find("InfoInfo").Tree().Where(node => node.IsActive && node.Name.StartsWith("heroes/"));
        Assert.Equal(["xell"], pictures.Select(node => node.Name.Split('/')[1]).Distinct());

        string[] layers = ["InfoInfo", "BuyHeroXell", "CanvasShop"];
        for (var closed = 1; closed <= layers.Length; closed++)
            Assert.Equal(layers[closed..], layers.Where(game.Press(Key.Escape).Shows));
    }

    [Fact]
    public void ASkinThatHasItsTickIsOwned() =>
        Assert.Equal(1, new Shopper(new() { ["20"] = 1 }).Saved("Ozzelin_Biasa"));

    [Fact]
    public void BuyingAnEmoteSetEquipsItInPlaceOfTheLast()
    {
        var shopper = new Shopper(new() { ["Card"] = 1000 }).Click("Shop", "Emotes", "Buy Squire", "Buy Sprout");
        // The first two keys go with Squire and the last two with Sprout. The set bought last
        // holds the ones, and using the other swaps them.
        string[] keys = ["BoolData11", "BoolData121", "BoolData33", "BoolData123"];
        Assert.Equal([0, 0, 1, 1], keys.Select(shopper.Saved));

        shopper.Restart().Click("Shop", "Emotes", "Use Squire");
        Assert.Equal([1, 1, 0, 0], keys.Select(shopper.Saved));
        // Squire is already in use and Fox was never bought, which leaves Sprout as the one to
        // press.
        Assert.Equal(["Use Sprout"], ((string[])["Use Squire", "Use Sprout", "Use Fox"]).Where(shopper.CanPress));
    }

    [Fact]
    public void AFrameShowsOnlyOnceItIsEquipped()
    {
        var shopper = new Shopper(new() { ["Card"] = 100, ["CodeBingkai"] = 37 })
            .Click("Profile", "Frames", "Buy frame 36");
        // Buying alone must not put the frame on show; that takes the click on its use button.
        Assert.False(shopper.Game.Shows("Bingkai"));

        shopper.Click("Use frame 36").Restart();
        Assert.True(shopper.Game.Shows("Bingkai"));
        Assert.Equal("frames/36", shopper.Game.Find("Bingkai").Get<Image>().Key);
    }

    [Fact]
    public void ABackgroundReachesTheBattleOnceItIsChosen()
    {
        var shopper = new Shopper(new() { ["Diamond"] = 1000 }).Click("Shop", "Items");
        // The first background is owned on an empty save.
        Assert.Equal(1, shopper.Saved("B1"));
        Assert.False(shopper.CanPress("Use Frozen Pass"));

        shopper.Click("Shop Frozen Pass", "Pay");
        // Buying leaves the choice where it was, and only the use button changes it.
        Assert.Equal(1, shopper.Progress.Background.Chosen);
        Assert.True(shopper.Click("Use Frozen Pass").Restart().Game.OpenBattle(HeroId.Eskar).Shows("BG04"));
    }

    [Theory]
    [InlineData("STARLIGHT", "STARLIGHT", 1)]
    [InlineData("STARLIGHT", "STARLIGHT ", 0)]
    [InlineData("STARLIGHT", "starlight", 0)]
    [InlineData("", "", 0)]
    public void OnlyTheExactCodeUnlocksTheLastBackground(string code, string typed, int owned)
    {
        var shopper = new Shopper(settings: new() { BackgroundCode = code }).Click("Shop", "Items");
        shopper.Game.Type("Background code", typed).Frames(1);
        // B6 is also the key of the last background in the Ware list. The entry disappears exactly
        // when the code has unlocked it.
        Assert.Equal((owned, owned == 0), (shopper.Saved("B6"), shopper.Game.Shows("Background code")));
    }
}
