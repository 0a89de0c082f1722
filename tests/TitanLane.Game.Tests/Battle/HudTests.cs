/*
 * Exercises the buttons, counters and banners of the battle screen with Vestrel as the player's
 * hero. The constructor opens the battle, so each case starts from a fresh scene that has run one
 * frame. The tests click, change health or put nodes into the world, run the clock and then read
 * what the screen shows.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Health;

namespace TitanLane.Game.Tests.Battle;

public sealed class HudTests : BattleFixture
{
    public HudTests() => Open(HeroId.Vestrel);

    [Theory]
    [InlineData("Zoom in", 18, 15)]
    [InlineData("Zoom out", 20, 23)]
    public void TheZoomStepsUpToItsLimit(string button, float first, float limit)
    {
        Assert.Equal(first, Game.Click(button).Stage.Camera!.Size);
        // Six more clicks go past the limit, which the size must reach and then hold.
        for (var press = 0; press < 6; press++)
            Game.Click(button);
        Assert.Equal(limit, Game.Stage.Camera!.Size);
    }

    [Theory]
    [InlineData("Restart", PindahScene.Battle)]
    [InlineData("Main menu", PindahScene.MainMenu)]
    public void ThePauseLeadsOnWithTimeRunningAndCountsNoMatch(string button, int scene)
    {
        Game.Seconds(2).Click("Pause").Click(button);
        Assert.Equal((scene, 1.0, 0), (Game.Stage.SceneIndex, Game.Stage.Clock.Scale, Progress.Statistics.JumlahMach));
        Assert.False(Game.Shows("PanelPause"));
    }

    [Fact]
    public void EachTeamsCountFallsWithItsOwnTurrets()
    {
        // Five structures stand on each side. Blue loses one and Red three, and the unequal
        // results, 4 and 2, would expose swapped teams.
        Structure(Team.Blue, 1).HealthTurret = 0;
        for (var number = 1; number <= 3; number++)
            Structure(Team.Red, number).HealthTurret = 0;
        var counts = Game.Frames(4).The<CanvasItemLainnya>();
        Assert.Equal(("4", "2"), (counts.TimBlue.Text, counts.TimRed.Text));
    }

    [Theory]
    [InlineData(Team.Red, "<$>Ilvaneth Enemy", 1, 30)]
    [InlineData(Team.Red, "Health Enemy Ilvaneth", 0, 0)]
    [InlineData(Team.Blue, "<$>Harubin Tim", 1, 0)]
    public void AHeroInItsDeadRowCountsOnceAndARedOnePays(Team row, string name, int fallen, int coins)
    {
        // The node stays in the row for all ten frames, so a count of 1 shows that it is not
        // counted anew in each. A hero's health node in the same row counts for nothing.
        Game.Stage.World.Child(name, Field.Wall, Field.DeadPoint(row).Y).Add(new Box(Field.HeroSize, Layers.Unit));
        var counter = Game.Frames(10).All<JumlahKillTim>().Single(counter => counter.Fallen == row);
        Assert.Equal((fallen, coins), (counter.JumlahKill, Progress.TambahanCoin.Amount));
    }

    [Fact]
    public void ASidesBannersGoOffTogetherThreeSecondsAfterItsFirst()
    {
        var banners = Game.The<NotifEliminasiHero>();
        banners.Raise(HeroId.Ozzelin, Side.Enemy);
        Game.Seconds(2.5);
        banners.Raise(HeroId.Kestro, Side.Enemy);
        banners.Raise(HeroId.Lomvard, Side.Tim);
        // Ozzelin's banner went up 2.5 s ago and sets the time for its side, so Kestro's goes with
        // it after only .5 s. Lomvard's belongs to the other side and stays.
        Assert.Equal(.5, Game.Until(() => !Game.ShowsText("Kestro eliminated"), 1), .05);
        Assert.Equal((false, true), (Game.ShowsText("Ozzelin eliminated"), Game.ShowsText("Lomvard eliminated")));
    }

    [Fact]
    public void NoButtonLiesOverTheDeathPanel()
    {
        Game.The<HeroVitals>().HealthHero = 0;
        var panel = Game.Frames(2).The<ColldownDead>().TimeCdDead;
        Assert.True(panel.IsActive);
        Assert.DoesNotContain(Game.Reachable(), button => panel.Bounds.Contains(button.Node.Bounds.Centre));
    }
}
