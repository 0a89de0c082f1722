/*
 * Starts the built programs as separate processes on a private Xvfb display, drives them with
 * xdotool, and judges them by their output lines, exit codes, error text and saved files. The
 * constructor brings up the display and a scratch folder, which the tests share with the programs
 * through the fields. A test starts a program, sends it input, waits for an answer, and in most
 * cases ends it with Terminate before checking the final save or log. Outside Linux the tests are
 * skipped.
 */
using System.Text.Json;
using TitanLane.Desktop.Files;
using TitanLane.Game.Battle.Shell;
using TitanLane.Playtest;

namespace TitanLane.Desktop.Tests.Platform;

/// <summary>The real program in a real window, on an X server of the test's own.</summary>
public sealed class WindowTests : IDisposable
{
    const string Good = """{"Coin": 5}""";

    readonly Scratch scratch;
    readonly RunningProgram server;
    readonly string display;

    public WindowTests()
    {
        // The skip throws out of the constructor, and xUnit then does not call Dispose, so it has
        // to come before anything that needs disposing.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These need Xvfb and xdotool.");
        scratch = new();
        // With -displayfd 1 the server picks a free display number and writes it to its standard
        // output once it is ready. Reading that line therefore gives the name and also waits for
        // the start.
        server = new(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24");
        display = ":" + server.NextLine();
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void NoClickOrKeyIsLostAtAnySizeAndSigtermSaves()
    {
        using var probe = RunningProgram.Own(display, "TitanLane.Playtest", "probe", scratch.Folder);
        Assert.Equal("""{"width":1280,"height":720}""", probe.NextLine());

        Xdotool("mousemove 1200 690");
        // Reading the answer after each click ties the count to that click: a lost one leaves
        // NextLine without its line, and a doubled one gives the wrong number.
        for (int click = 1; click <= 20; click++)
        {
            Xdotool("click 1");
            Assert.Equal($$"""{"presses":{{click}}}""", probe.NextLine());
        }

        Xdotool("search --name Titan windowfocus --sync key q");
        Assert.Equal("""{"presses":21}""", probe.NextLine());
        // BackSpace takes back the x, so the entry reads "quit". The count goes from 21 to 22
        // further down, which shows that neither this click nor the typed q counts as a press of
        // the button.
        Xdotool("mousemove 100 40 click 1 key q u i x BackSpace t Return");
        Assert.Equal("""{"text":"quit"}""", probe.NextLine());

        Xdotool("search --name Titan windowsize 640 480");
        // The width stays 1280 and the height follows the window's shape: 1280 * 480 / 640 = 960.
        // One window pixel is then two units, so the click at 600, 470 lands at 1200, 940, near
        // the lower right corner as before.
        Assert.Equal("""{"width":1280,"height":960}""", probe.NextLine());
        Xdotool("search --name Titan mousemove --window %1 600 470 click 1");
        Assert.Equal("""{"presses":22}""", probe.NextLine());

        Assert.Equal(0, probe.Terminate());
        Assert.Equal(22, Saved()["Presses"]);
    }

    [Fact]
    public void ANewPlayerWithNoSoundClaimsTheGiftAndASecondCopyIsKeptOut()
    {
        // The same game with no window tells where the buttons are and what they should bring.
        var twin = Driver.Headless().Open(PindahScene.MainMenu);
        using var game = Game(display);
        // The clicks wait for the first save, since Saved would throw while there is no file.
        Await(() => File.Exists(scratch.PathOf("save.json")));

        // The loading screen and the opening advert may swallow any of the clicks, so the round is repeated.
        string round = $"{Click("Got it")} {Click("Events")} {Click("Claim gift")} key Escape sleep 0.5";
        Await(() =>
        {
            Xdotool(round);
            return Saved()["Coin"] is > 0;
        });

        // The second copy gets the same data folder while the first still runs, so it has to start
        // before the first is terminated.
        using var second = Game(display);
        Assert.Equal(1, second.ExitCode());
        Assert.Contains("already running", second.Errors);

        Assert.Equal(0, game.Terminate());
        Assert.Contains("no audio device", scratch.Read("titan-lane.log"));
        Assert.DoesNotContain(" ERR ", scratch.Read("titan-lane.log"));
        // The twin claimed the gift once, so equal coins also show that repeating the round does
        // not pay twice.
        Assert.Equal(twin.Progress.JumlahCoin.Amount, Saved()["Coin"]);

        // Clicking in the twin as well moves it on to the screen where the next name is to be
        // found, so the calls must be made in the order of play.
        string Click(string name)
        {
            var point = twin.Find(name).Bounds.Centre;
            twin.Click(name);
            return $"mousemove {(int)point.X} {(int)point.Y} click 1";
        }
    }

    [Fact]
    public void ANewPlayerBuysAHeroWithTheGiftFightsAndSurrendersAndTheSaveHoldsAllOfIt()
    {
        using var game = RunningProgram.Own(display, "TitanLane.Playtest", "watch", scratch.Folder);
        // The empty target list makes the first Find read a sight from the game.
        WatchCommand.Sight sight = new(-1, 0, 0, 0, []);
        int clicks = 0;

        // The opening advert comes up a moment after the welcome, and would take a click meant for the menu.
        Click("Got it");
        Find("Skip");
        Click("Events", "Claim gift", "Back", "Shop", "Shop Vestrel", "Pay coins", "OK", "Back");
        Click("Play", "Got it", "Confirm", "Vestrel", "Start", "Got it");
        Find("Pause");
        Xdotool("search --name Titan windowfocus --sync keydown d");
        // The key is held down until the camera is seen in this range, so the test does not depend
        // on how fast the machine is.
        See(() => sight is { Scene: PindahScene.Battle, CameraX: > -200 and < -100 });
        Xdotool("keyup d key j sleep 0.3 key j");
        See(() => sight.Seconds >= 6);
        Click("Pause", "Surrender", "Yes");
        Find("Play again");

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain(" ERR ", scratch.Read("titan-lane.log"));
        (string Key, object Value)[] expected =
        [
            ("Event1", 1), ("Vestrel", 1), ("Coin", 35_000 - 15_000), ("TambahanDiamond", 7),
            ("JumlahMach", 1), ("JumlahLose", 1), ("JumlahSurrender", 1), ("PangkatRank", 1),
        ];
        Assert.Equal(expected, expected.Select(pair => (pair.Key, Saved()[pair.Key])));

        // Reads sights until one has counted the clicks sent so far and meets the condition.
        // Without the count, a sight from before the last click could match and give the place of
        // a button that is about to go.
        void See(Func<bool> condition)
        {
            while (sight.Clicks < clicks || !condition())
                sight = JsonSerializer.Deserialize<WatchCommand.Sight>(game.NextLine(), JsonSerializerOptions.Web)!;
        }

        WatchCommand.Target Find(string name)
        {
            See(() => sight.Targets.Any(target => target.Name == name));
            return sight.Targets.Last(target => target.Name == name);
        }

        void Click(params string[] names)
        {
            // Select is lazy, so a name is looked up after the click before it was made.
            // Collecting the targets first would wait for buttons that no click has brought up
            // yet.
            foreach (var (_, x, y) in names.Select(Find))
            {
                Xdotool($"mousemove {x} {y} click 1");
                clicks++;
            }
        }
    }

    [Theory]
    [InlineData("{ruin",
        "The save was damaged and the last good copy is loaded; the damaged file is kept as save.damaged-1.json.")]
    [InlineData(Good, "")]
    public void ADamagedSaveIsToldToThePlayerAndACleanOneIsNot(string save, string told)
    {
        scratch.Write("save.good.json", Good);
        scratch.Write("save.json", save);
        using var game = Game(display);
        // A window that can be found by its name shows that the start is over, so the program is
        // not terminated before it could report the damage.
        Await(() =>
        {
            using var search = new RunningProgram(display, "xdotool", "search", "--name", "Titan");
            return search.ExitCode() == 0;
        });

        Assert.Equal(0, game.Terminate());
        Assert.Equal(told, game.Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void WithNoDisplayTheGameSaysSoAndFails(string? missing)
    {
        using var game = Game(missing);

        Assert.Equal(1, game.ExitCode());
        Assert.Equal("Titan Lane needs a display, and there is none.", game.Errors);
    }

    /// <summary>
    /// A condition that stays false until the time is up fails the test, and one that throws ends
    /// the wait at once.
    /// </summary>
    static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, RunningProgram.Patience));

    RunningProgram Game(string? on) => RunningProgram.Own(on, "TitanLane.Desktop", "--data-dir", scratch.Folder);

    Dictionary<string, object> Saved() => SaveFormat.Read(File.ReadAllBytes(scratch.PathOf("save.json")))!;

    /// <summary>
    /// Splits at single spaces, so no argument may contain one. The whole chain runs in one xdotool
    /// process, and the call returns after that has ended.
    /// </summary>
    void Xdotool(string commands)
    {
        using var tool = new RunningProgram(display, "xdotool", commands.Split(' '));
        Assert.True(tool.ExitCode() == 0, tool.Errors);
    }
}
