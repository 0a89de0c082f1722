/*
 * Fills the home canvas that MenuSet prepared: scenery at the back, then tiles, the play button,
 * the rank badge, links and small corner buttons, and last the welcome tutorial. Buttons hand
 * their presses to the shell, the two halves, the audio or the link manager. Two watchers on the
 * always-on Managers node keep the landscape and the hero on the pedestal in step with the
 * player's progress, even while the home screen is hidden.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The first screen: a hero in a landscape, and the ways to everything else.</summary>
static class HomeScreen
{
    /// <summary>
    /// The dialog grows with the length of this array, but its opening line says "Four steps" in
    /// plain text, so change both together.
    /// </summary>
    static readonly Tutorial.Step[] Road =
    [
        new("gift", "Take your gift", "Open Events and claim the welcome gift of coins."),
        new("shop", "Buy a hero", "Open the Shop and spend the coins on a hero you like."),
        new("play", "Press Play", "Confirm the match to reach the hero selection."),
        new("swords", "Start", "Pick your hero, press Start and bring down the Red base."),
    ];

    public static void Build(MenuSet menu, ObjectScriptSceneMenuUtama halves)
    {
        var home = menu.CanvasUtama;
        BuildScenery(menu);
        // Tiles take rows 0 and 1; MenuSet reserves rows 2 and 3 for the wheel and the advert.
        HomeTile.Build(home.Child("Slot", HomeTile.At(0)), "Shop", "shop", "Shop", "Heroes, skins, items")
            .OnPress(menu.Shell.ButtonShop);
        HomeTile.Build(home.Child("Slot", HomeTile.At(1)), "Events", "events", "Events", "Gifts and missions")
            .OnPress(menu.Shell.ButtonEvent);
        home.TextButton("Play", Place.At(Anchor.BottomRight, -32, -32, 288, 88), ButtonStyle.Primary, "swords")
            .OnPress(halves.Button_Rank);
        RankBadge.Build(menu.Shell.CanvasRankTitan, Place.At(Anchor.Bottom, 0, -32, 192, 192), menu.App.Progress.Rank);

        // One manager serves both the links and the quit button.
        var links = new LinkManager(menu.App.Stage.Host.Shell);
        BuildLinks(home, links, menu.App.Settings);
        MusicButton.Build(home, menu.App.Audio, Place.At(Anchor.TopRight, -80, 72, 48, 48));
        home.IconButton("Quit", "quit", Place.At(Anchor.TopRight, -24, 72, 48, 48)).OnPress(links.ButtonHome);
        home.PlainButton("King", Place.At(Anchor.TopRight, -140, 80, 32, 32)).OnPress(menu.Shell.ButtonCanvasKing)
            .Node.Icon("king", Place.Fill()).Tint = Colour.White.Faded(.55);

        // Four steps need 4 * (216 + 32) - 32 = 960 by 248, which makes the dialog 1040 by 464.
        var room = Tutorial.Build(menu.FileMenuUtama, menu.Managers, TutorAwalScene.MenuUtama, "Welcome to Titan Lane",
            "You own no hero yet. Four steps lead to your first match.", Tutorial.RoomFor(Road)).Room;
        Tutorial.AddSteps(room, Road);
    }

    static void BuildScenery(MenuSet menu)
    {
        var progress = menu.App.Progress;
        var world = menu.App.Stage.World;
        // The landscapes are drawn for exactly this size and height, so neither can change alone.
        world.Child("Camera", 0, 6).Add(new Camera(19));
        // Only the chosen landscape is built: all art of the world is painted when a scene loads, shown or not.
        Node? landscape = null;
        // The first call finds nothing to destroy; each later one removes the old landscape before
        // it builds the next.
        menu.Managers.Watching(() => progress.Background.Chosen, number =>
        {
            landscape?.Destroy();
            landscape = Landscape.Build(world, number);
        });

        var scenery = menu.Scenery;
        scenery.Picture("ui/vignette", Place.Fill(), ImageFit.Stretch);
        scenery.Picture("ui/title", Place.At(Anchor.Centre, 0, -220, 432, 168));
        var hero = new Pedestal(scenery, Place.At(Anchor.Centre, 0, 220, 0, 0), 1.5f).Stand("");
        // Only a change in the number of owned heroes picks the figure anew; the last choice and
        // its tier are read at that moment.
        menu.Managers.Watching(() => progress.Owned.HeroCount, _ => hero.Key = FeaturedFigure(progress));
    }

    /// <summary>The hero last played, or else the first owned, or else the knight.</summary>
    static string FeaturedFigure(Progress progress) => HeroArt.Figure(
        progress.Choice.Hero ?? HeroRoster.All.FirstOrDefault(progress.Owned.Has, HeroId.Vestrel),
        progress.Choice.Tier);

    static void BuildLinks(Node home, LinkManager manager, Settings settings)
    {
        (string Name, string Address)[] links =
        [
            ("store", settings.StoreLink), ("video", settings.VideoLink), ("photo", settings.PhotoLink),
            ("clips", settings.ClipsLink), ("chat", settings.ChatLink),
        ];
        foreach (var (index, (name, address)) in links.Index())
        {
            // Steps of 54 leave 6 between buttons of 48, so the five start at x = 24, 78, 132, 186
            // and 240.
            var place = Place.At(Anchor.BottomLeft, 24 + 54 * index, -32, 48, 48);
            manager.Bind(home.IconButton($"Link {name}", $"link-{name}", place), address);
        }
    }
}
