/*
 * Drives the profile menu through a headless game and checks its statistics, tabs, portrait and
 * picture import. The class is also the picture store: Profile passes it to the game as
 * IPictureFiles, so the game's loads take their results from files while read and written log the
 * calls. xUnit makes a new instance for every test, so queue, logs and host start empty. A test
 * must fill files and set canWrite before the action that needs them.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Profile;

namespace TitanLane.Game.Tests.Profile;

public sealed class ProfileTests : IPictureFiles
{
    readonly RecordingHost host = new();
    readonly Queue<Pixels?> files = [];
    readonly List<string> read = [], written = [];
    bool canWrite = true;

    [Fact]
    public void TheStatisticsAreShownAsTheyAreStored()
    {
        var game = Profile(new() { ["JumlahMach"] = 5, ["JumlahWin"] = 3, ["JumlahLose"] = 2, ["JumlahWinRate"] = -1 });
        Assert.All(["MATCH : 5", "WIN : 3", "LOSE : 2", "Win Rate : -1%", "Surrender : 0"],
            line => Assert.True(game.ShowsText(line), line));
    }

    [Fact]
    public void TheTabLastsForOneVisitToTheMenu()
    {
        string[] pages = ["DataPlayer", "DataAlbum", "DataStoryGame", "DataBorder"];
        var game = Profile();
        // Click runs once, when the method group is made; Shows then tests the four pages, so
        // exactly one may be visible.
        foreach (var (tab, page) in ((string[])["Player", "Album", "Story", "Frames"]).Zip(pages))
            Assert.Equal([page], pages.Where(game.Click(tab).Shows));

        Assert.Equal(["DataBorder"], pages.Where(game.Click("Back").Click("Profile").Shows));
        Assert.Equal(["DataPlayer"], pages.Where(game.Open(PindahScene.MainMenu).Click("Profile").Shows));
    }

    [Fact]
    public void TheChosenPictureShowsInBothPlacesAndIsWrittenOncePerChange()
    {
        // With pictures 2 and 5 both marked, portraits/5 is the one written at first, and the
        // second click on Picture 3 adds no write.
        var game = Profile(new() { ["BooPP2"] = 1, ["BooPP5"] = 7 });
        game.Click("Change picture").Click("Picture 3").Click("Picture 3").Seconds(1);
        Assert.True(game.Shows("MenuImagePP"));
        Assert.Equal(["portraits/5", "portraits/3"], written);
        Assert.Equal(2, host.Infos.Count(line => line == "File Written On Disk!"));

        var restarted = Driver.Headless(save: host.Saved).Open(PindahScene.MainMenu).The<DataProfil>();
        Assert.Equal(("portraits/3", "portraits/3"), (restarted.PP.Key, restarted.PP_MenuUtama.Key));
    }

    [Fact]
    public void AFailedWriteAndAMissingPictureAreEachReportedOnce()
    {
        // Set before Profile opens the menu, because the portrait is written without any click on
        // a picture.
        canWrite = false;
        var game = Profile();
        game.The<DataProfil>().PP.Key = "";
        game.Seconds(1);

        Assert.Equal(["profile.png could not be written.", "No Image to Save!"], host.Errors);
        Assert.DoesNotContain("File Written On Disk!", host.Infos);
    }

    [Fact]
    public void AFailedImportKeepsThePicture()
    {
        var picture = new Pixels(1, 1, [0, 0, 0, 255]);
        files.Enqueue(picture);
        // The null makes the second load fail; the picture of the first must stay.
        files.Enqueue(null);
        var game = Profile(path: "my #1 photo?.png").Click("Album");
        game.Click("Import picture").Click("Import picture").Frames(1);

        Assert.Equal(["my #1 photo?.png", "my #1 photo?.png"], read);
        Assert.Same(picture, game.The<Photo>().Picture);
        Assert.Single(host.Infos, "Terjadi kesalahan...");
        Assert.Equal(["portraits/1"], written);
    }

    [Fact]
    public void AnEmptyPathOpensNothing()
    {
        Profile().Click("Album").Click("Import picture").Frames(1);
        Assert.Empty(read);
        Assert.Single(host.Infos, "Terjadi kesalahan...");
    }

    Pixels? IPictureFiles.Load(string path)
    {
        read.Add(path);
        // Dequeue throws on an empty queue, so a test has to enqueue one result, null for a
        // failure, per expected load.
        return files.Dequeue();
    }

    bool IPictureFiles.Save(string key, string fileName)
    {
        written.Add(key);
        return canWrite;
    }

    Driver Profile(Dictionary<string, object>? save = null, string path = "") =>
        Driver.Headless(host.Host with { Pictures = this }, save, new() { PicturePath = path })
            .SkipTutorials().Open(PindahScene.MainMenu).Click("Profile");
}
