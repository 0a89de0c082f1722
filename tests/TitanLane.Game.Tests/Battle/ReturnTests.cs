/*
 * Times the recall and the wait after a death, and checks what ends or follows them. The
 * constructor puts Vestrel at -60, away from the base, so that IsHome starts out false and turns
 * true only through the return under test.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;

namespace TitanLane.Game.Tests.Battle;

/// <summary>The two ways back to the base: recall and death.</summary>
public sealed class ReturnTests : BattleFixture
{
    readonly Node hero;

    public ReturnTests()
    {
        Open(HeroId.Vestrel);
        hero = Game.Find("<$>Hero Vestrel");
        hero.X = -60;
    }

    bool IsHome => hero.Position == Field.RecallPoint(Team.Blue);

    [Fact]
    public void ARecallTakesSixSeconds()
    {
        Game.Press(Key.B);
        Assert.InRange(Game.Until(() => IsHome, 7), 5.9, 6.1);
    }

    /// <summary>
    /// The recall takes six seconds: .5 falls into its pending part and 3 into its run.
    /// </summary>
    [Theory]
    [InlineData(.5)]
    [InlineData(3)]
    public void TheEnemyNightSkyCancelsAPendingOrRunningRecall(double after)
    {
        Game.Press(Key.B).Seconds(after);
        Touch(hero, "DMG Skill 03 Xell Enemy");
        // Seven seconds outlast a whole recall, so one that had only been delayed would still show
        // up.
        Game.Seconds(7);
        Assert.False(IsHome);
    }

    /// <summary>
    /// The wait steps up at 60 s, from 05 to 10, and the hero is home one second after the number
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(59, "05", 6)]
    [InlineData(60, "10", 11)]
    [InlineData(1800, "100", 101)]
    public void ADeathShowsAllItsSecondsAndEndsAtTheBase(int clock, string shown, int seconds)
    {
        var death = Game.The<ColldownDead>();
        Game.The<TimerManager>().Waktu = clock;
        hero.Position = Field.DeadPoint(Team.Blue);
        death.CdAktif = true;
        Game.Frames(1);
        Assert.Equal(shown, death.TimeDead.Text);
        Assert.InRange(Game.Until(() => IsHome, 110), seconds - .1, seconds + .1);
        Assert.False(Game.Shows("ButtonGerak"));
        // The movement button comes back about a second after the hero does.
        Assert.True(Game.Seconds(1.1).Shows("ButtonGerak"));
    }

    [Fact]
    public void TheDeadViewStartsWhereTheHeroFellAndStaysOnTheLane()
    {
        Game.Frames(1).Find("ObjectDead").SwitchOn();
        Game.Find("MainCameraHero").SwitchOff();
        Assert.Equal(-60, Game.Frames(1).Stage.Camera!.Node.X, .01f);
        // Eight seconds of travel either way end at the camera's limit, just beyond 250.
        Assert.InRange(Game.Hold(Key.D).Seconds(8).Stage.Camera!.Node.X, 250, 260);
        Assert.InRange(Game.Release(Key.D).Hold(Key.A).Seconds(8).Stage.Camera!.Node.X, -260, -250);
    }
}
