/*
 * Runs sample components that copy a template on a timer, at random places or on request, and
 * bullets that remove themselves. The constructor makes the template and a switched-off original
 * of the same name; CopiesOf finds the copies by their own copy name, so the original is not
 * counted.
 */
using TitanLane.Game.Samples;

namespace TitanLane.Game.Tests.Samples;

public sealed class SpawnerTests : SampleScene
{
    readonly Template template;
    readonly Node original;

    public SpawnerTests()
    {
        template = Stage.Template("Zombie", _ => { });
        original = Stage.World.Child("Zombie").SwitchOff();
    }

    [Theory]
    [InlineData(nameof(Monster), false)]
    [InlineData(nameof(EnemyRespawn), false)]
    [InlineData(nameof(RespawnObjectPrivate), true)]
    public void ASteadySpawnerCopiesEveryTwoSecondsWhereItStands(string kind, bool showsOriginal)
    {
        Subject.X = 7;
        Subject.With(kind switch
        {
            nameof(Monster) => new Monster(template),
            nameof(EnemyRespawn) => new EnemyRespawn(template),
            _ => new RespawnObjectPrivate(original, template),
        });
        // Three copies two seconds apart within 5 seconds mean that the first comes in the first
        // second, not after a full wait.
        Game.Seconds(5);
        Assert.Equal([7, 7, 7], CopiesOf(template).Select(copy => copy.X));
        Assert.Equal(showsOriginal, original.IsOn);
    }

    [Fact]
    public void OnlyTheCopyAfterAPressOfTheNamedButtonIsOn()
    {
        Stage.Screen.Child("PemvraSkill01", Place.At(0, 0, 50, 50)).Add(new Button());
        Stage.Screen.Child("Other", Place.At(50, 0, 50, 50)).Add(new Button());
        Subject.Add(new CooldownButton(original, template, new(4, 2)));
        // The press comes between the first and second copy and is used up by the second; Other
        // changes nothing for the third.
        Game.Seconds(1).Click("PemvraSkill01").Seconds(3).Click("Other").Seconds(3);
        Assert.Equal([false, true, false], CopiesOf(template).Select(copy => copy.IsOn));
        Assert.Equal(new(4, 2), CopiesOf(template)[1].Position);
    }

    [Fact]
    public void ARequestedCopyReplacesTheStandIn()
    {
        var spawner = Subject.Add(new RespawnPrifebs1x(template, original));
        Game.Frames(1);
        Assert.True(original.IsOn);
        spawner.RespawnObject();
        Assert.Equal((false, 1), (original.IsOn, CopiesOf(template).Count));
    }

    [Fact]
    public void AScatterMakesOneCopyInASlowFrameAndCatchesUpAfterwards()
    {
        Subject.Add(new RespawnRandomObjectPrifebs(template));
        // Four steps of .25 seconds are one slow second, with one copy per step.
        for (var frame = 0; frame < 4; frame++)
            Stage.Step(.25);
        Assert.Equal(4, CopiesOf(template).Count);
        // One copy is due at the start and one more every .1 seconds: at 10.05 seconds that is
        // 101, so the slow second's backlog has been made up.
        Game.Seconds(9.05);
        Assert.Equal(101, CopiesOf(template).Count);
        Assert.All(CopiesOf(template), copy => Assert.True(copy.Position is { X: >= -150 and < 500, Y: -40 }));
    }

    [Theory]
    [InlineData(nameof(BulletScript), "Turret", true, true, false)]
    [InlineData(nameof(BulletScript), "Wall", true, false, false)]
    [InlineData(nameof(BulletScript), "Turret", false, false, false)]
    [InlineData(nameof(Khususturret), "Turret", true, true, true)]
    [InlineData(nameof(Khususturret), "Wall", true, true, false)]
    [InlineData(nameof(Khususturret), "Turret", false, false, false)]
    public void ABulletEndsByACollisionOrElseByAge(string kind, string tag, bool collides, bool stops, bool destroys)
    {
        Subject.With(kind == nameof(BulletScript) ? new BulletScript() : new Khususturret());
        var target = Thing(tag, collides: collides);
        // A touch without a collision leaves the bullet to its age of 2 seconds, and so does a
        // Wall for BulletScript, whereas Khususturret stops at either tag.
        Assert.Equal(stops ? 0 : 2, Game.Until(() => Subject.IsDestroyed, 3), .02);
        Assert.Equal(destroys, target.IsDestroyed);
    }
}
