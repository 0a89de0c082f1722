/*
 * Plays a battle with every hero and kills both enemies by contact, so that damage, kill credit
 * and announcer are tested as one chain.
 */
using TitanLane.Game.Health.Enemy;
using TitanLane.Game.Tests.Battle;

namespace TitanLane.Game.Tests.Announcer;

public sealed class AnnouncedMatchTests : BattleFixture
{
    public static TheoryData<HeroId> Heroes => [.. HeroRoster.All];

    [Theory, MemberData(nameof(Heroes))]
    public void KillingBothEnemiesIsSeenAndHeardAsADoubleKill(HeroId hero)
    {
        // The carrier's name links the blow to the player's hero, so any carrier of that hero will
        // do.
        var blow = Carriers.All.First(carrier => (carrier.Hero, carrier.Side) == (hero, Side.Player));
        Game.OpenBattle(hero).Seconds(12);
        foreach (var enemy in Game.All<HealthEnemy>().ToList())
        {
            enemy.HealthHero = -enemy.BatasDarah; // So low that no fountain saves it.
            Touch(enemy.Node, blow.Name);
            Game.Seconds(1);
        }
        Assert.Equal(["voice/first-kill", "voice/double-kill"], Host.Played.Where(key => key.StartsWith("voice/")));
        Assert.True(Game.ShowsText("DOUBLE KILL"));
        // Outlasts the banner's two seconds.
        Game.Seconds(3);
        Assert.False(Game.ShowsText("DOUBLE KILL"));
    }
}
