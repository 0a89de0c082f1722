using TitanLane.Game.Battle.Shell;

namespace TitanLane.Playtest.Shots;

/// <summary>A screenshot: its file's name, and how to get there from a new game with no scene open.</summary>
/// <param name="Adverts">Whether adverts come up as they do for a player.</param>
/// <param name="OwnPicture">Whether the album's import finds a picture file.</param>
sealed record Shot(string Name, Action<Driver> Reach, bool Adverts = false, bool OwnPicture = false)
{
    /// <summary>The secrets are set, so that the screens behind them can be reached.</summary>
    public static Settings Settings { get; } = new() { RankMenuPassword = "crown", KingCode = "crown" };

    public static IEnumerable<Shot> All => typeof(IShotList).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    public Driver NewGame(ILog log, AlbumPicture album) => Driver.Headless(
        new() { Log = log, Pictures = OwnPicture ? album.Files : null },
        settings: OwnPicture ? Settings with { PicturePath = album.Path } : Settings, adverts: Adverts);
}

/// <summary>The shots of one area of the game. Every class that implements this is found and run.</summary>
interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
