/*
 * Scripts the main menu, the profile with its renaming, and the hero selection, each from a new
 * game. Helpers build on one another: Home sets a rank and opens the menu, Play and Profile go on
 * from there, and Renamed and SecondRename continue from Profile. Progress is written before the
 * scene opens, and the rest is done by clicking buttons by name. A changed button name therefore
 * breaks each script that clicks it.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Playtest.Shots.Lists;

sealed class MenuShots : IShotList
{
    /// <summary>
    /// Names built from a hero are put in lower case, so Vestrel gives "selection-hero-vestrel".
    /// The command's prefix filter minds case, so names should keep to this form.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("menu-home-tutorial", game => game.Open(PindahScene.MainMenu)),
        new("menu-home", game => Home(game, rank: 1)),
        new("menu-home-titan", game => Home(game.OwnEverything(), rank: 137)),
        new("menu-play-tutorial", game => game.Open(PindahScene.MainMenu).Click("Got it").Click("Play")),
        new("menu-play-waiting", game => Home(game, rank: 1).Click("Play")),
        new("menu-play", game => Play(game)),
        new("menu-play-ranks", game => Play(game).Click("Next").Seconds(1)),
        new("menu-play-rewards", game => Play(game).Click("Next").Click("Next").Seconds(1)),
        new("menu-play-top-rank", game => Play(game).Click("Top rank")),
        new("menu-play-loading", game => Play(game).Click("Confirm")),
        new("menu-profile", game => Profile(game)),
        new("menu-profile-album", game => Profile(game).Click("Album")),
        new("menu-profile-album-imported", game => Profile(game).Click("Album").Click("Import picture").Frames(2),
            OwnPicture: true),
        new("menu-profile-story", game => Profile(game).Click("Story")),
        new("menu-profile-pictures", game => Profile(game).Click("Change picture").Click("Picture 3")),
        new("menu-rename-free", game => Profile(game).Type("Nickname", "Яра Ωμέγα").Click("Rename for free")),
        new("menu-rename-long", game => Renamed(game).Click("Back")),
        new("menu-rename-paid", game => SecondRename(game)),
        new("menu-rename-last", game => SecondRename(game.Enrich()).Click("Continue")),
        new("selection-no-hero", game => game.Open(PindahScene.Selection)),
        new("selection-time-up", game => OwnSome(game).Open(PindahScene.Selection).Seconds(36)),
        new("selection-hero", game => OwnSome(game).Open(PindahScene.Selection).Click("Lomvard")),
        .. HeroRoster.All.Select(hero =>
            new Shot($"selection-hero-{hero}".ToLowerInvariant(), game => Pick(game, hero))),
        new("selection-skins", game => Pick(game, HeroId.Vestrel).Click("Skin").Click("Vestrel_Epic")),
        new("selection-skin-locked", game => OwnSome(game).Open(PindahScene.Selection).Click("Mokaru").Click("Skin")),
        new("selection-no-skins", game => Pick(game, HeroId.Corvane).Click("Skin")),
        new("battle-menu-tutorial", game => Pick(game, HeroId.Feyru).Click("Start").Seconds(2)),
        new("battle-menu-settings", game => game.OpenBattle(HeroId.Kestro).Seconds(2).Click("Settings")),
    ];

    /// <summary>
    /// Sets the rank first, so that the menu already finds it on opening, then gives the menu two
    /// seconds to settle.
    /// </summary>
    static Driver Home(Driver game, int rank)
    {
        game.Progress.Rank.PangkatRank = rank;
        return game.SkipTutorials().Open(PindahScene.MainMenu).Seconds(2);
    }

    /// <summary>
    /// Unlocks the heroes whose number leaves 1 when divided by 3, such as 1, 4 and 7, so that
    /// owned and unowned heroes appear together.
    /// </summary>
    static Driver OwnSome(Driver game)
    {
        foreach (var hero in HeroRoster.All.Where(hero => (int)hero % 3 == 1))
            game.Progress.Owned.Unlock(hero);
        return game;
    }

    static Driver Play(Driver game) => Home(OwnSome(game), rank: 54).Click("Play").Seconds(2.5);

    static Driver Profile(Driver game)
    {
        // The figures are set one by one and none is worked out from another here; only the
        // matches, 77, are the sum of 65 wins and 12 losses.
        var statistics = game.Progress.Statistics;
        (statistics.JumlahMach, statistics.JumlahWin, statistics.JumlahLose) = (77, 65, 12);
        (statistics.JumlahWinRate, statistics.JumlahSurrender) = (41, 2);
        return Home(game, rank: 54).Click("Profile");
    }

    /// <summary>
    /// Sixty wide letters test how a long name fits. Going through with it also uses the free
    /// rename, which SecondRename relies on.
    /// </summary>
    static Driver Renamed(Driver game) =>
        Profile(game).Type("Nickname", new('W', 60)).Click("Rename for free").Click("Rename");

    /// <summary>
    /// Takes one letter off the long name so that it differs, then clicks the button that names a
    /// price. Any riches must be given to the game beforehand, as SecondRename(game.Enrich()) does.
    /// </summary>
    static Driver SecondRename(Driver game) =>
        Renamed(game).Click("Nickname").Press(Key.Backspace).Click("Rename: 10 cards");

    /// <summary>
    /// The hero's enum name doubles as the name of the button to click.
    /// </summary>
    static Driver Pick(Driver game, HeroId hero) => game.OwnEverything().Open(PindahScene.Selection).Click($"{hero}");
}
