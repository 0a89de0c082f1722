/*
 * Follows a player's name from the entry field through the free rename and the paid one, which
 * costs ten cards, to the label on the home screen and the saved data. Profile starts a game on
 * what host has saved, so a second call in a test acts as a restart. AtThePaidPanel builds on it:
 * it uses up the free rename and sets the cards, and its callers go on from the open panel.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Profile;

public sealed class RenameTests
{
    const string Free = "Rename for free", Paid = "Rename: 10 cards", LastPanel = "PanelBerikutnyaSetelahBayar";

    readonly RecordingHost host = new();

    /// <summary>
    /// The last case has 23 digits and an emoji of two UTF-16 units, 25 in all; the emoji is
    /// dropped whole, not cut into half a pair.
    /// </summary>
    [Theory]
    [InlineData("  Mira ", "Mira")]
    [InlineData("龍 \"Я\" \\ 🙂", "龍 \"Я\" \\ 🙂")]
    [InlineData("12345678901234567890123🙂", "12345678901234567890123")]
    public void TheFreeRenameSurvivesARestartAndIsNotOfferedAgain(string typed, string shown)
    {
        Profile().Type("Nickname", typed).Click(Free).Click("Rename");

        var game = Profile();
        Assert.Equal(shown, Name(game));
        Assert.Equal((false, true), (game.Shows(Free), game.Shows(Paid)));
    }

    [Theory]
    [InlineData("   ")]
    [InlineData(" Dorvemal")]
    public void TheSameNameAgainDoesNotUseUpTheFreeRename(string typed) =>
        Assert.False(Profile().Type("Nickname", typed).Press(Key.Enter).Click(Free).Shows("PanelGantiNamaGratis"));

    [Fact]
    public void ABlankNameBringsBackTheFirstOne()
    {
        var game = AtThePaidPanel(cards: 10).Click("Close");
        // Set directly because Type appends to what the field holds, as Mira and bel make Mirabel.
        game.Find("Nickname").Get<TextEntry>().Text = "  ";
        game.Frames(1).Click(Paid).Click("Continue").Click("Pay and rename");

        Assert.Equal(("Dorvemal", ""), (Name(game), host.Saved["Nickname"]));
    }

    [Fact]
    public void AnUnconfirmedNameIsNotStoredAndCostsNothing()
    {
        Assert.Equal("Dorvemal", Name(Profile().Type("Nickname", "Mira").Click(Free).Click("Close")));

        var game = Profile();
        Assert.Equal("Dorvemal", Name(game));
        Assert.True(game.Shows(Free));
    }

    [Fact]
    public void APaidRenameNeedsTenCardsAndBothConfirmations()
    {
        var game = AtThePaidPanel(cards: 9).Click("Continue");
        Assert.False(game.Shows(LastPanel));

        var cards = game.Progress.JumlahCard;
        cards.Add(1);
        // Escape closes the last panel alone: Continue can be clicked again below.
        game.Frames(1).Click("Continue").Press(Key.Escape);
        Assert.Equal(("Mira", 10), (Name(game), cards.Amount));

        game.Click("Continue").Click("Pay and rename");
        Assert.Equal(("Mirabel", 0), (Name(game), cards.Amount));
        Assert.Equal(("Mirabel", 0), (host.Saved["Nickname"], host.Saved["Card"]));
        Assert.False(game.Shows("PanelGantiNamaBayar"));
    }

    [Fact]
    public void TheLastConfirmationTestsTheCardsAgain()
    {
        var game = AtThePaidPanel(cards: 10).Click("Continue");
        // Leaves 9 cards after Continue has accepted 10, so the payment itself has to refuse.
        game.Progress.JumlahCard.TrySpend(1);
        game.Click("Pay and rename");

        Assert.Equal(("Mira", 9), (Name(game), game.Progress.JumlahCard.Amount));
        Assert.False(game.Shows(LastPanel) || game.Shows("PanelGantiNamaBayar"));
    }

    /// <summary>The name on the home screen.</summary>
    static string Name(Driver game) => game.Find("NamaPlayer").Get<Label>().Text;

    Driver AtThePaidPanel(int cards)
    {
        var game = Profile().Type("Nickname", "Mira").Click(Free).Click("Rename");
        // Emptied first, so that the purse holds exactly the given number.
        game.Progress.JumlahCard.TrySpend(game.Progress.JumlahCard.Amount);
        game.Progress.JumlahCard.Add(cards);
        return game.Type("Nickname", "bel").Press(Key.Enter);
    }

    Driver Profile() =>
        Driver.Headless(host.Host, host.Saved).SkipTutorials().Open(PindahScene.MainMenu).Click("Profile");
}
