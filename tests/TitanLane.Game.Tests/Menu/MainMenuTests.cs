/*
 * Covers the main menu: tutorials, pages, panels, tabs, links, music, hero cards and scrolling
 * lists. Most tests start from Menu, which skips the tutorials and records sounds, saves and
 * opened links in the shared host. Click throws when a button is covered, so a click that succeeds
 * also proves that its button could be reached.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Menu;

public sealed class MainMenuTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the recordings start empty. Within a test,
    /// games that start one after another share them.
    /// </summary>
    readonly RecordingHost host = new();

    [Fact]
    public void EachTutorialBlocksItsOwnScreenUntilClosedAndNeverReturns()
    {
        var game = Driver.Headless(host.Host).Open(PindahScene.MainMenu);
        Assert.Throws<InvalidOperationException>(() => game.Click("Play"));
        Assert.False(game.Shows("TutorAwalScene_MenuSelectHero"));
        game.Click("Got it");

        // Starts again from the save. The first tutorial is gone, since Play can be clicked, and
        // the hero page now shows its own.
        game = Driver.Headless(host.Host, host.Saved).Open(PindahScene.MainMenu).Click("Play");
        Assert.Throws<InvalidOperationException>(() => game.Click("Confirm"));
        game.Press(Key.Escape);
        Assert.True(game.Shows("FileSelectHero"));

        game = Driver.Headless(save: host.Saved).Open(PindahScene.MainMenu).Click("Play").Click("Confirm");
        Assert.True(game.Shows("PanelLoading"));
        // The change of scene takes effect a frame after Confirm, and the loading panel is on show
        // until then.
        Assert.Equal(PindahScene.Selection, game.Frames(1).Stage.SceneIndex);
    }

    [Theory]
    [InlineData("Shop", "CanvasShop", false)]
    [InlineData("Events", "CanvasEvent", false)]
    [InlineData("King", "CanvasKing", true)]
    [InlineData("Play", "FileSelectHero", false)]
    [InlineData("Profile", "CanvasProfil", false)]
    public void APageCoversTheHomeScreenAndEscapeLeadsBack(string button, string page, bool keepsBadge)
    {
        var game = Menu();
        // The list is taken before the page opens, to be compared twice: none of these may be
        // reachable under the page, and all must return in the same order after Escape.
        var home = game.Reachable().ToList();

        game.Click(button);
        Assert.True(game.Shows(page));
        Assert.True(game.Shows("Balances"));
        Assert.False(game.Shows("FileProfil"));
        Assert.Equal(keepsBadge, game.Shows("CanvasRankTitan"));
        Assert.Empty(game.Reachable().Intersect(home));

        game.Press(Key.Escape);
        Assert.Equal(home, game.Reachable());
        Assert.True(game.Shows("CanvasRankTitan"));
    }

    [Theory]
    [InlineData("Play", "Top rank", "PanelBgInfoRank")]
    [InlineData("Profile", "Change picture", "MenuImagePP")]
    [InlineData("Shop", "Shop Vestrel", "BuyHeroVestrel")]
    public void EscapeClosesAPanelAndLeavesItsPageOpen(string page, string button, string panel)
    {
        var game = Menu().Click(page).Seconds(2.1).Click(button);
        Assert.True(game.Shows(panel));
        game.Press(Key.Escape);
        Assert.False(game.Shows(panel));
        // Being reachable again shows that the page is still open and that nothing covers the
        // button any more.
        Assert.True(game.Find(button).Get<Button>().IsReachable);
    }

    [Theory]
    [InlineData("Shop", "Heroes", "Skins", "Emotes", "Items")]
    [InlineData("Events", "Rewards", "Code", "Win rate", "Victories")]
    public void TheTabOnShowIsTheOneThatCannotBePressed(string page, params string[] tabs)
    {
        var game = Menu().Click(page);
        // The first tab comes round again at the end, so going back to it from the last one is
        // tested too.
        foreach (var tab in tabs.Append(tabs[0]))
        {
            game.Click(tab);
            Assert.Equal([tab], tabs.Where(name => game.Shows($"{name} page")));
            Assert.Equal([tab], tabs.Where(name => !game.Find(name).Get<Button>().IsEnabled));
        }
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        var game = Menu(new()
        {
            StoreLink = "https://example.org/store?a=1",
            VideoLink = "http://example.org/",
            PhotoLink = "file:///etc/passwd",
            ClipsLink = "calc; echo",
        });
        // The chat link is left out of the settings, so it stands for an address that is not set.
        // Clicking a disabled link does not throw, which lets the loop go through all five.
        string[] links = ["Link store", "Link video", "Link photo", "Link clips", "Link chat"];
        foreach (var link in links)
            game.Click(link);

        Assert.Equal([new("https://example.org/store?a=1"), new("http://example.org/")], host.OpenedLinks);
        Assert.Equal(links[..2], links.Where(link => game.Find(link).Get<Button>().IsEnabled));
        Assert.False(host.HasQuit);
        game.Click("Quit");
        Assert.True(host.HasQuit);
    }

    [Fact]
    public void TheMusicKeepsItsStateThroughAChangeOfScene()
    {
        var game = Menu().Click("Play").Click("Confirm").Frames(1).Click("Back").Click("Music off");
        // Going to the selection scene and back must not start the track again, so it has played
        // only once by now.
        Assert.Single(host.Played, "music");

        game.Open(PindahScene.MainMenu);
        Assert.False(game.App.Audio.IsMusicOn);
        game.Click("Music on");
        Assert.Equal(2, host.Played.Count(key => key == "music"));
    }

    [Fact]
    public void AHeroGainedDuringTheVisitShowsAsOwned()
    {
        var game = Menu();
        // The hero is unlocked after the menu was built but before the hero page opens, so cards
        // filled in only once at the start would still show the lock.
        game.Progress.Owned.Unlock(HeroId.Xell);
        game.Click("Play");

        var cards = game.Find("Hero list").Get<ScrollList>().Content.Children;
        Assert.Equal(["HeroXell"], cards.Where(card => Shows(card, "icons/check")).Select(card => card.Name));
        Assert.Equal(["HeroXell"], cards.Where(card => !Shows(card, "icons/lock")).Select(card => card.Name));

        static bool Shows(Node card, string icon) => card.Tree().Any(node => node.IsActive && node.Name == icon);
    }

    [Fact]
    public void TheListsSnapToTheirStops()
    {
        var game = Menu().Click("Play");
        var modes = game.Find("Mode list").Get<ScrollList>();
        // The modes have three stops: 0, .5 and 1. Pressing an arrow at either end leaves the list
        // where it is.
        Assert.Equal(0, Settled(game.Click("Previous"), modes));
        Assert.Equal(.5, Settled(game.Click("Next"), modes));
        Assert.Equal(1, Settled(game.Click("Next").Click("Next"), modes));

        // The arrows go on from where a drag has left the list.
        var from = modes.Node.Bounds.Corner + new Vector2(4, 40);
        var to = from + new Vector2(500, 0);
        // While the pointer is held the list stays at .675 and does not snap. On release it goes
        // to .5, which is .175 away where 1 is .325 away.
        game.Send(InputEvent.PointerDown(from), InputEvent.PointerMove(to));
        Assert.Equal(.675, Settled(game, modes), .005);
        Assert.Equal(.5, Settled(game.Send(InputEvent.PointerUp(to)), modes));
        Assert.Equal(0, Settled(game.Click("Previous"), modes));

        var heroes = game.Find("Hero list").Get<ScrollList>();
        // The hero list stays where the wheel leaves it. Three notches give .15, so one is .05,
        // and fifty would give 2.5 but stop at the end, 1.
        Assert.Equal(.15, Settled(game.Send(InputEvent.Wheel(heroes.Node.Bounds.Centre, 3)), heroes));
        Assert.Equal(1, Settled(game.Send(InputEvent.Wheel(heroes.Node.Bounds.Centre, 50)), heroes));

        static double Settled(Driver game, ScrollList list)
        {
            // Gives the list time to come to rest before its value is read. Rounding to three
            // places then allows exact comparison with the stops.
            game.Seconds(1.5);
            return Math.Round(list.Value, 3);
        }
    }

    Driver Menu(Settings? settings = null) =>
        Driver.Headless(host.Host, settings: settings).SkipTutorials().Open(PindahScene.MainMenu);
}
