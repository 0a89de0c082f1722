/*
 * Spins the prize wheel, both by a fixed number of steps and by touch, and compares its angle with
 * the result on screen. Each step turns it 22.5 degrees and each sector spans 45.
 */
using TitanLane.Game.Shop.Events;

namespace TitanLane.Game.Tests.Shop;

public sealed class WheelTests
{
    readonly Driver game = new Shopper().Click("Wheel").Game;

    DrawManager Wheel => game.The<DrawManager>();

    [Theory]
    [InlineData(20, 3.3, 90, "Win 3")]
    [InlineData(21, 3.5, 135, "Win 4")]
    [InlineData(23, 3.7, 180, "Win 5")]
    [InlineData(25, 4.3, 225, "Win 6")]
    [InlineData(29, 4.9, 315, "Win 8")]
    public void ASpinSlowsDownAndEndsOnASector(int steps, double seconds, float angle, string result)
    {
        Wheel.Run(Wheel.Spin(steps));
        Assert.Equal(seconds, game.Until(() => game.ShowsText(result), withinSeconds: 6), tolerance: .001);
        Assert.Equal(angle, Wheel.Angle);
    }

    [Fact]
    public void OnlyANewTouchOnAnIdleWheelSpinsIt()
    {
        Assert.Equal(0, game.Seconds(1).The<DrawManager>().Angle);

        // The second touch comes during the spin and must not add a step.
        game.Click(Vector2.One).Send(InputEvent.PointerDown(Vector2.One));
        Assert.Equal(22.5f, Wheel.Angle);

        var rest = game.Seconds(5).The<DrawManager>().Angle;
        Assert.Equal(rest, game.Seconds(1).The<DrawManager>().Angle);
        Assert.True(game.ShowsText($"Win {rest / 45 + 1}"));
    }

    [Fact]
    public void AWheelHiddenInMidSpinSpinsAgain()
    {
        game.Click(Vector2.One).Press(Key.Escape).Click("Wheel").Seconds(1);
        // Hiding ended the spin, so a second later the angle has not moved.
        Assert.Equal(22.5f, Wheel.Angle);
        Assert.Equal(45, game.Click(Vector2.One).The<DrawManager>().Angle);
    }
}
