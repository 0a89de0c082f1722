/*
 * Checks two sample components that react to the name of what touches them: a pull toward a target
 * and a pair of rates. Touch supplies the named object at the subject's current place for one
 * frame.
 */
using TitanLane.Game.Samples;

namespace TitanLane.Game.Tests.Samples;

public sealed class HeroFirtsTests : SampleScene
{
    [Fact]
    public void CorvanesFlockStartsThePullAndAnyOtherTouchEndsIt()
    {
        Subject.Add(new FirtsS03Corvane(Stage.World.Child("Target", 100)));
        Touch("DMG Skill 03 Corvane");
        Game.Frames(59);
        Touch("Minion Red Big");
        Game.Seconds(1);
        // 60 frames, each closing a sixtieth of the gap, give 100 × (1 − (59/60)^60), about 63.5;
        // the later second adds nothing.
        Assert.Equal(63.5, Subject.X, .1);
    }

    [Theory]
    [InlineData("<$>Xell Enemy", 0, 1)]
    [InlineData("<$>Harubin Tim", 1, 0)]
    [InlineData("<$>Hero Saldor", 1, 0)]
    [InlineData("Minion Red Big", 1, 1)]
    public void AHerosTouchStopsTheRateOfItsTeam(string name, float first, float second)
    {
        var rates = Subject.Add(new firts_0 { FirtsSkill01 = 1, FirtsSkill02 = 1 });
        Touch(name);
        Assert.Equal((first, second), (rates.FirtsSkill01, rates.FirtsSkill02));
    }

    void Touch(string name)
    {
        Stage.World.Child(name, Subject.X).With(new Box(Vector2.One, Layer.Everything)).Destroy();
        Game.Frames(1);
    }
}
