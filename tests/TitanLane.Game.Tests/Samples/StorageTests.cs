/*
 * Checks how sample components move values between labels, text fields and the stage's
 * preferences, and how a shop spends its coins. Values are loaded by the first frame, so the
 * storage tests set the preferences first, run a frame and then act or compare. The last test
 * keeps these components out of the game's own scenes.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Samples;

namespace TitanLane.Game.Tests.Samples;

public sealed class StorageTests : SampleScene
{
    readonly Label first = new(), second = new();

    Preferences Keys => Stage.Preferences;

    /// <summary>
    /// Spaces around the number are accepted; a fraction and 2147483648, one more than an int
    /// holds, leave -12 in place. The name is stored in either case.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData(" -7 ", -7)]
    [InlineData("4.5", -12)]
    [InlineData("", -12)]
    [InlineData("2147483648", -12)]
    public void AScoreIsStoredOnlyIfItIsAWholeNumber(string text, int stored)
    {
        Keys.Set("Score", -12);
        var data = Subject.Add(new SaveData(first, second));
        Game.Frames(1);
        Assert.Equal("-12", second.Text);
        (first.Text, second.Text) = ("Ann", text);
        data.SimpanScore();
        Assert.Equal(("Ann", stored), (Keys.Text("Nama"), Keys.Int("Score")));
    }

    [Fact]
    public void AStoredEmptyTextIsNotTheDefault()
    {
        var data = Subject.Add(new SaveLoad(first, Entry()));
        Game.Frames(1);
        data.Save();
        // Save leaves the label alone; it changes with Load.
        Assert.Equal("000", first.Text);
        data.Load();
        Assert.Equal("", first.Text);
    }

    [Fact]
    public void ValuesAreWrittenBackAsTheyWereReadAndAFlagAsOne()
    {
        Keys.Set("IntData", 7);
        Keys.Set("FloatData", 1.5f);
        Keys.Set("BoolData", 5);
        // The preset text must not be stored: reading comes before writing back.
        Subject.Add(new PreferencesSaveData { StringData = "replaced" });
        Game.Frames(1);
        string[] keys = ["IntData", "FloatData", "StringData", "BoolData"];
        Assert.Equal([7, 1.5f, "", 1], keys.Select(key => Keys.Snapshot()[key]));
    }

    [Fact]
    public void TheNameFieldGoesOnFromTheStoredName()
    {
        Keys.Set("Nama", "An");
        Subject.Add(new InputFieldCodeShopHero(Entry()));
        // The typed letters are added to An, which the frame before has put into the field.
        Game.Frames(1).Type("Entry", "na");
        Assert.Equal("Anna", Keys.Text("Nama"));
    }

    /// <summary>
    /// A price equal to the balance is still paid: 40 buys two at 20 and ends at 0, while 39.5 buys
    /// one and keeps 19.5.
    /// </summary>
    [Theory]
    [InlineData(40, "Coins:0", "2")]
    [InlineData(39.5, "Coins:19.5", "1")]
    [InlineData(150, "Coins:90", "3")]
    public void TheShopSellsWhileItsCoinsLast(float coins, string balance, string quantity)
    {
        var (wallet, button) = (new Label(), Stage.Screen.Child("Item"));
        var shop = Subject.Add(new ShopManagerScript(coins, wallet, button));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ButtonInfo(shop, 5, first, second));
        button.With(new ButtonInfo(shop, 2, first, second)).Add(new Button()).OnPress(shop.Buy);
        Game.Click("Item").Click("Item").Click("Item");
        Assert.Equal((balance, "Price: $20", quantity), (wallet.Text, first.Text, second.Text));
    }

    // Some of them would overwrite the match purse.
    [Fact]
    public void NoSceneOfTheGameHoldsASample()
    {
        for (var scene = PindahScene.Loading; scene <= PindahScene.Battle; scene++)
        {
            Game.Progress.Choice.Choose(HeroId.Vestrel);
            var types = Game.Open(scene).All<Component>().Select(component => component.GetType());
            // Compares namespaces, so a sample added there later is covered without being listed.
            Assert.DoesNotContain(types, type => type.Namespace == typeof(SaveData).Namespace);
        }
    }

    TextEntry Entry() => Stage.Screen.Child("Entry").Add(new TextEntry(new()));
}
