/*
 * Drives the announcer without a battle: Credit and Death report events, and the frames run
 * afterwards turn them into voice lines, banners and chips. The recording host keeps the keys
 * played, while banners and chips are read from the labels on screen. Frames matter as much as
 * calls, because credits given within one frame are seen together.
 */
using TitanLane.Game.Announcer;
using TitanLane.Game.Scenes.Battle;

namespace TitanLane.Game.Tests.Announcer;

public sealed class AnnouncerTests
{
    const HeroId Hero = HeroId.Vestrel;

    /// <summary>
    /// In order of the second to the eighth kill of a streak.
    /// </summary>
    static readonly string[] Lines =
        ["double-kill", "triple-kill", "maniac", "savage", "monster-kill", "godlike", "legendary"];

    readonly RecordingHost host = new();
    /// <summary>
    /// The announcer asks this set through a lambda, so a test can change who is present after the
    /// build.
    /// </summary>
    readonly HashSet<(HeroId, Side)> present = [(Hero, Side.Player), (Hero, Side.Tim)];
    readonly Driver game;
    readonly ItemGameManagerAllHero announcer;

    public AnnouncerTests()
    {
        game = Driver.Headless(host.Host);
        announcer = AnnouncerSigns.Build(game.Stage.Screen, (hero, side) => present.Contains((hero, side)));
        // Drops whatever starting the game played, so that Heard holds the announcer's lines
        // alone.
        host.Played.Clear();
    }

    public static TheoryData<Side> Sides => [.. Enum.GetValues<Side>()];

    string[] Heard => [.. host.Played.Select(key => key["voice/".Length..])];

    string[] Banners => TextsOn("ui/banner");

    string[] Chips => TextsOn("ui/pill");

    [Theory, MemberData(nameof(Sides))]
    public void EveryHerosStreakSpeaksEachLineOnceEvenAcrossPauses(Side side)
    {
        // Only the player's first kill is spoken, and it is spoken again in each new streak.
        string[] first = side == Side.Player ? ["first-kill"] : [];
        // Kills 2 to 8 take the seven lines and kills 9 and 10 the two added ones, so ten kills
        // give nine entries.
        var streak = Lines.Append("legendary").Append("legendary")
            .Select(line => side == Side.Enemy ? "enemy-" + line : line);
        foreach (var hero in HeroRoster.On(side))
        {
            present.Clear();
            present.Add((hero, side));
            // The longest streak the test goes through, and the shortest that a death shuts down.
            foreach (var kills in (int[])[10, 2])
            {
                host.Played.Clear();
                for (var kill = 1; kill <= kills; kill++)
                {
                    announcer.Credit(side, hero);
                    // Frames with the clock stopped and then running must not repeat the line; the
                    // shut-down below must be heard even while it is stopped.
                    RunAt(scale: 0, frames: 5);
                    RunAt(scale: 1, frames: 5);
                }
                announcer.Death(side, hero);
                RunAt(scale: 0, frames: 5);
                Assert.Equal([.. first, .. streak.Take(kills - 1), "shut-down"], Heard);
                Assert.Equal(0, announcer.StreakOf(side, hero).Count);
            }
        }
    }

    [Fact]
    public void ABannerShowsForTwoSecondsOfGameTimeAndItsChipWhileTheStreakLasts()
    {
        Kills(Side.Player, 1);
        Assert.Empty(Banners.Concat(Chips));
        Kills(Side.Player, 1);
        RunAt(scale: 0, frames: 300);
        // Kills has run the banner's first frame, so this makes 120 frames, two seconds at 60 a
        // second, and the next frame clears it. The 300 paused frames do not count.
        RunAt(scale: 1, frames: 119);
        Assert.Equal(["DOUBLE KILL"], Banners);
        game.Frames(1);
        Assert.Empty(Banners);
        game.Seconds(30);
        Assert.Empty(Banners);
        Assert.Equal(["Double Kill"], Chips);
    }

    [Fact]
    public void ABannerStaysDownOnUnevenFrames()
    {
        Kills(Side.Player, 2);
        game.Seconds(2);
        double[] steps = [.001, .2, .001, .001, .05, 1.5, .002];
        foreach (var step in steps)
        {
            game.Stage.Step(step);
            Assert.Empty(Banners);
        }
    }

    /// <summary>
    /// The eighth kill shows the banner at once for two seconds, the ninth after two seconds for
    /// one, and later kills not at all, where IndexOf gives -1.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 120)]
    [InlineData(9, 120, 60)]
    [InlineData(10, -1, 0)]
    [InlineData(11, -1, 0)]
    public void TheLegendaryBannerGivesWayToVoiceAndChip(int count, int firstFrame, int frames)
    {
        for (var kill = 1; kill < count; kill++)
        {
            Kills(Side.Player, 1);
            // Long enough for the banner of the kill before to be gone when counting starts.
            game.Seconds(4);
        }
        // Credited without a frame, so that index 0 below is the first frame after the kill.
        announcer.Credit(Side.Player, Hero);
        var shown = Enumerable.Range(0, 400).Select(_ => game.Frames(1).ShowsText("LEGENDARY")).ToList();
        Assert.Equal((firstFrame, frames), (shown.IndexOf(true), shown.Count(shows => shows)));
        Assert.Equal(["Legendary"], Chips);
    }

    [Theory, MemberData(nameof(Sides))]
    public void AShutDownSurvivesAKillInTheSameFrameAndClearsTheScreen(Side side)
    {
        Kills(side, 3);
        announcer.Death(side, Hero);
        announcer.Credit(side, Hero);
        game.Seconds(1.9);
        // Only the end is compared, as the text before it may differ by side.
        Assert.EndsWith("SHUT DOWN", Assert.Single(Banners));
        Assert.Equal("shut-down", Heard[^1]);
        game.Seconds(.2);
        Assert.Empty(Banners.Concat(Chips));

        announcer.Death(side, Hero);
        Kills(side, 2);
        // Two kills make a double, so the one credited in the frame of the shut-down has not
        // counted.
        Assert.EndsWith("DOUBLE KILL", Assert.Single(Banners));
        Assert.Single(Heard, "shut-down");
    }

    [Fact]
    public void DyingAtOneKeepsTheKillAndTwoCreditsInAFrameSkipATier()
    {
        Kills(Side.Player, 1);
        announcer.Death(Side.Player, Hero);
        game.Frames(3);
        // This credit and the next share a frame, so the streak goes from 1 to 3 before it is
        // looked at and no double kill is spoken.
        announcer.Credit(Side.Player, Hero);
        Kills(Side.Player, 1);
        game.Frames(1);
        Assert.Equal(["first-kill", "triple-kill"], Heard);
    }

    [Fact]
    public void TheEnemiesShareAStreakButTwinsOnTheBlueSideDoNot()
    {
        Kills(Side.Player, 1);
        Kills(Side.Tim, 1);
        // Neither enemy is in the set of those present, yet their kills add up to one streak; the
        // same hero as player and as team mate has two streaks of one, which show no chip.
        Kills(Side.Enemy, 1, HeroId.Xell);
        Kills(Side.Enemy, 1, HeroId.Eskar);
        Assert.Equal(["Enemy Double Kill"], Chips);
    }

    [Fact]
    public void NothingIsAnnouncedForAnAbsentHeroOrFromTwoHundredOn()
    {
        Kills(Side.Player, 3, HeroId.Xell);
        Assert.Empty(Heard.Concat(Chips));
        Kills(Side.Player, 205);
        // Kills 1 to 199 speak one line each, the last six none.
        Assert.Equal(199, Heard.Length);
    }

    void Kills(Side side, int count, HeroId hero = Hero)
    {
        for (var kill = 0; kill < count; kill++)
        {
            announcer.Credit(side, hero);
            // A frame after each credit lets every tier be announced by itself.
            game.Frames(1);
        }
    }

    void RunAt(double scale, int frames)
    {
        // The scale stays as set, so a test that pauses must run at 1 again before it counts game
        // time.
        game.Stage.Clock.Scale = scale;
        game.Frames(frames);
    }

    /// <summary>
    /// Finds active labels by the start of their parent's name, so each active label must have a
    /// parent.
    /// </summary>
    string[] TextsOn(string frame) =>
    [
        .. game.Stage.Active<Label>().ToList()
            .Where(label => label.Node.Parent!.Name.StartsWith(frame)).Select(label => label.Text),
    ];
}
