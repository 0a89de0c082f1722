/*
 * Opens a battle with the Sprout set bought beforehand and works its emoji panel by key and click.
 * Timing is checked by counting frames, and the two helpers at the end read the choices on offer
 * and the emojis on show from the live scene.
 */
namespace TitanLane.Game.Tests.Shop;

public sealed class EmojiTests
{
    [Fact]
    public void AnEmojiOfTheEquippedSetShowsForThreeSecondsOfPlayAndTheNextWaitsForFive()
    {
        var shopper = new Shopper(new() { ["Card"] = 500 }).Click("Shop", "Emotes", "Buy Sprout").Restart();
        var game = shopper.Game.OpenBattle(HeroId.Eskar).Press(Key.E);
        Assert.Equal(Enumerable.Range(1, 10).Select(number => $"Send emojis/3-{number}"), Choices(game));

        game.Click("Send emojis/3-7");
        Assert.Empty(Choices(game));
        Assert.Equal(["emojis/3-7"], Shown(game));

        // Four seconds of frames run with the clock's scale at zero, and they must not use up the
        // emoji's time.
        game.Stage.Clock.Scale = 0;
        game.Seconds(4).Stage.Clock.Scale = 1;
        Assert.Empty(Choices(game.Press(Key.E).Press(Key.E)));
        // The click, two key presses, 176 frames and one more make 180, which is three seconds at
        // sixty a second.
        Assert.Single(Shown(game.Frames(176)));
        Assert.Empty(Shown(game.Frames(1)));
        Assert.False(shopper.CanPress("Emoji"));
        Assert.Equal(2, game.Until(() => shopper.CanPress("Emoji"), withinSeconds: 3), tolerance: .001);
        Assert.NotEmpty(Choices(game.Press(Key.E)));
    }

    [Fact]
    public void WithoutASetThePanelOpensEmptyAndItsKeyClosesIt()
    {
        var game = new Shopper().Game.OpenBattle(HeroId.Eskar).Press(Key.E);
        Assert.True(game.Shows("Emojis"));
        Assert.Empty(Choices(game));
        Assert.False(game.Press(Key.E).Shows("Emojis"));
    }

    static IEnumerable<string> Choices(Driver game) =>
        game.Reachable().Select(widget => widget.Node.Name).Where(name => name.StartsWith("Send "));

    static IEnumerable<string> Shown(Driver game) =>
        game.Stage.Active<Figure>().ToList().Select(figure => figure.Key).Where(key => key.StartsWith("emojis/"));
}
