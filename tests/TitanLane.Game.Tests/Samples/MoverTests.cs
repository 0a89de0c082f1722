/*
 * Puts sample movement components on the subject and checks the position, speed or facing they
 * give it. Some follow a node named Player; others answer to marks, pointer events, a key or a
 * speed set by code. Body, which SampleScene has already added to the subject, carries the
 * velocity for those that take it.
 */
using TitanLane.Game.Samples;
using static TitanLane.Engine.InputEvent;

namespace TitanLane.Game.Tests.Samples;

public sealed class MoverTests : SampleScene
{
    [Theory]
    [InlineData(0, 30, 90, 3)]
    [InlineData(-30, 0, 180, 3)]
    [InlineData(0, 0, 0, 0)]
    public void AChaserPointsAtThePlayerAndClosesIn(float x, float y, float angle, float covered)
    {
        var figure = Subject.Add(new Figure("lane/marker"));
        Subject.Add(new Enemymengikuti(Body, Stage.World.Child("Player", x, y)));
        Game.Frames(61);
        Assert.Equal(angle, figure.Angle, .01);
        // The direction has length 1, so (0, 30) × 3 / 30 is (0, 3); a player at the subject's own
        // place gives no movement.
        Assert.Equal(0, Vector2.Distance(Subject.Position, new Vector2(x, y) * covered / 30), .01);
    }

    /// <summary>
    /// The share is smoothing times the frame time, at most 1: 30 / 60 closes half of 8, and 999 /
    /// 60 is cut to the full gap. The height of 5 is not followed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 4)]
    [InlineData(999, 8)]
    public void AFollowerClosesAShareOfTheGapAndNeverOvershoots(float smoothing, float x)
    {
        Subject.Add(new Mengikuti(Stage.World.Child("Player", 8, 5), smoothing));
        Game.Frames(1);
        Assert.Equal(new(x, 0), Subject.Position);
    }

    [Fact]
    public void APatrolTurnsOnlyAtItsOwnMarks()
    {
        Subject.Add(new EnemyPatrol(Body, 10));
        Thing("Berbalik", -2);
        Thing("Balik", -6);
        // Unit boxes meet one unit apart, so the mark at -6 is reached at -5, after .5 seconds at
        // speed 10; turning at -2 would take .1.
        Assert.Equal(.5, Game.Until(() => Subject.FacesLeft, 1), .05);
        Assert.Equal(10, Body.VelocityX);
    }

    [Fact]
    public void ADraggedBodyHeadsForTheTouchAndStopsWhenItEnds()
    {
        Subject.Add(new DragFind(Body, Stage.World.Add(new Camera(10))));
        Game.Send(PointerDown(new(1000, 0)));
        Assert.Equal(0, Vector2.Distance(new(100, 100), Body.Velocity), .01);
        Game.Send(PointerUp(new(1000, 0)));
        Assert.Equal(Vector2.Zero, Body.Velocity);
    }

    /// <summary>
    /// A move straight up also gives -5; without movement the speed stays 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(-1, 0, -5)]
    [InlineData(0, 1, -5)]
    [InlineData(0, 0, 0)]
    public void ASwipeSetsTheSpeedForGood(float x, float y, float speed)
    {
        Subject.Add(new SwipMove(Body));
        Game.Send(PointerDown(Vector2.Zero)).Send(PointerMove(new(x, y))).Frames(2).Send(PointerUp(new(x, y)));
        Assert.Equal(speed, Body.VelocityX);
    }

    [Fact]
    public void ADrivenBodyKeepsItsFallAndItsLastFacing()
    {
        Body.Velocity = new(0, -1);
        var driven = Subject.Add(new Efektanimator(Body) { velX = -2 });
        Game.Frames(1);
        Assert.Equal(new(-2, -1), Body.Velocity);
        driven.velX = 0;
        Game.Frames(1);
        Assert.True(Subject.FacesLeft);
    }

    [Fact]
    public void TheWalkPlaysWhileItsKeyIsHeld()
    {
        var animator = new AnimationParameters();
        Subject.Add(new idlewalkplayer(animator));
        Game.Hold(Key.D).Frames(2);
        Assert.Equal("Jalan", animator.LastTrigger);
        Game.Release(Key.D);
        Assert.Equal("Stop", animator.LastTrigger);
    }
}
