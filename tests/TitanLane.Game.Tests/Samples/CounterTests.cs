/*
 * Touches the subject with tagged objects and checks what sample components count: health, coins
 * or hits before an explosion. Hit, from SampleScene, makes a new object at the subject and runs
 * one frame, and the objects stay in the world unless a component removes them.
 */
using TitanLane.Game.Samples;

namespace TitanLane.Game.Tests.Samples;

public sealed class CounterTests : SampleScene
{
    [Fact]
    public void HitsShowOnTheSliderUntilTheLastRemovesTheObject()
    {
        var slider = new Slider(new(), 3);
        var darah = Subject.Add(new Darah(3, slider));
        Hit("Friend");
        Hit("Enemy", 2);
        Assert.Equal((1, false), (slider.Value, Subject.IsDestroyed));
        darah.TakeDamage();
        Game.Frames(1);
        Assert.True(Subject.IsDestroyed);
    }

    [Fact]
    public void TurretsFallTogetherAndANewOneRefillsThem()
    {
        var pool = new HealthTurret.Pool();
        Subject.Add(new HealthTurret(pool));
        Hit("EnemyBlack", 40);
        // Far enough away at 99 not to be hit itself. Its turret refills the shared pool, so the
        // 40 hits before it no longer count: 25 and 24 more leave the subject standing, and the
        // next 2 end both together.
        var twin = Thing("", 99).With(new HealthTurret(pool));
        Hit("PeluruTurret", 25);
        Hit("EnemyBlack", 24);
        Assert.False(Subject.IsDestroyed);
        Hit("EnemyBlack", 2);
        Assert.True(Subject.IsDestroyed && twin.IsDestroyed);
    }

    [Fact]
    public void AZombiePaysOneCoinAtItsSecondHit()
    {
        var purse = Game.Progress.TambahanCoin;
        var zombie = Subject.Add(new HealthZombie(purse));
        (int, int)[] states = [(65, 0), (29, 1), (-6, 1)];
        // Health goes on falling below zero, from 29 to -6, but the coin of the second hit stays
        // the only one.
        foreach (var state in states)
        {
            Hit("Finish");
            Game.Frames(3);
            Assert.Equal(state, (zombie.Darah, purse.Amount));
        }
    }

    [Fact]
    public void ATargetFlashesThriceAndThenExplodes()
    {
        var explosion = Stage.Template("Explosion", _ => { });
        var figure = Subject.Add(new Figure("lane/marker"));
        Stage.Catalogue.Add("Explosion", explosion);
        // Explosion alone is not enough: the constructor also demands WhiteFlash from the
        // catalogue.
        Assert.Throws<InvalidOperationException>(() => new Respawn(figure, Stage.Catalogue));
        Stage.Catalogue.Add("WhiteFlash", new Material(1));
        Subject.Add(new Respawn(figure, Stage.Catalogue));
        for (var hit = 1; hit <= 3; hit++)
        {
            Hit("HeroYorvan");
            Assert.Equal(.1, Game.Until(() => figure.Material.Glow == 0, 1), .001);
        }
        Hit("HeroYorvan");
        Assert.True(Subject.IsDestroyed);
        Assert.False(Game.Shows("Thing"));
        Assert.Equal(new(0, .3f), Assert.Single(CopiesOf(explosion)).Position);
    }

    [Fact]
    public void ACatCountsEachCoinOnceAndCarriesItsMagnet()
    {
        var (count, magnet) = (new Label(), Stage.World.Child("Magnet"));
        Subject.X = 3;
        var cat = Subject.Add(new sCat(Body, Stage.World.Child("Player", 3, -9), count, magnet));
        Hit("coin");
        Assert.Equal("0", count.Text);
        // Together with the next hit this makes two coins in touch at once; five further frames
        // must not count them again.
        Thing("Coin", 3);
        Hit("Coin");
        Game.Frames(5);
        Assert.Equal(("2", 3, -Vector2.UnitY), (count.Text, magnet.X, cat.gerakan));
    }
}
