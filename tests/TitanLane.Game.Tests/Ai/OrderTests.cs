/*
 * Checks what makes an AI hero cast, turn, stop or be dragged along. Most tests put a named box, a
 * minion or a foe near the lone hero of an Arena, run a few frames and read Arah, the position or
 * the slots raised by Casting. The spell tests open a whole battle through Driver instead, since
 * they need the player's controls and heroes of both sides. Arah is 1 to the right, which is
 * forward for the Tim side and homeward for the enemies.
 */
using TitanLane.Game.Ai;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Health;
using TitanLane.Game.Scenes.Battle;
using static TitanLane.Game.Roster.CastSlot;
using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Tests.Ai;

public sealed class OrderTests
{
    [Theory]
    [InlineData(Side.Enemy, "<$>Harubin Tim", "", "Skill03")]
    [InlineData(Side.Enemy, "<$>Hero Mokaru", "", "Skill03")]
    [InlineData(Side.Enemy, "<$>Xell Enemy", "", "")]
    [InlineData(Side.Enemy, "Turret Blue (3)", "", "Pasif")]
    [InlineData(Side.Enemy, "Minion Blue Small (1)", "Minion Blue", "Pasif")]
    [InlineData(Side.Enemy, "Minion Blue Big", "Minion Blue", "Pasif Pasif")]
    [InlineData(Side.Tim, "Minion Blue Big", "Minion Blue", "")]
    [InlineData(Side.Tim, "Turret Red Big", "", "Pasif")]
    [InlineData(Side.Tim, "<$>Hero Mokaru", "", "")]
    public void HeroesDrawTheStrongestCastAndTheLaneOnlyBasicAttacks(
        Side side, string name, string tag, string casts)
    {
        var arena = new Arena(Ulmaresh, side);
        List<CastSlot> seen = [];
        arena.Hero.Casting += seen.Add;
        // The box has no behaviour, so its name and tag are all that the hero can judge it by.
        arena.Set.World.Child(name, arena.Forward * 4).Tagged(tag).Add(new Box(Vector2.One, Layers.Unit));
        arena.Game.Frames(5);
        Assert.Equal(casts, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(Side.Enemy, MinionKind.Big, 5)]
    [InlineData(Side.Tim, MinionKind.Small02, 3)]
    public void AMinionDrawsOneBasicAttackAtATime(Side side, MinionKind kind, int inFiveSeconds)
    {
        var arena = new Arena(Ulmaresh, side);
        var attacks = 0;
        arena.Hero.Casting += _ => attacks++;
        new MinionUnit(arena.Game.Stage, side.Team.Opponent, kind, arena.Set.Effects).Build(arena.Set.World, wave: 1);
        // The minion is moved only after a frame, and Single also fails if the build yields more
        // than one.
        arena.Game.Frames(1).All<Minion>().Single().Node.X = arena.Forward * 6;
        arena.Game.Seconds(5);
        Assert.Equal(inFiveSeconds, attacks);
    }

    [Theory]
    [InlineData(Ulmaresh, Side.Enemy)]
    [InlineData(Vestrel, Side.Tim)]
    public void AFoeBehindTurnsTheHeroRound(HeroId hero, Side side)
    {
        var arena = new Arena(hero, side);
        // The foe spans 8 to 5 behind the hero: its centre lies at -8 + 1.5 = -6.5 and it is 3
        // wide.
        arena.Foe(-8);
        arena.Game.Frames(1);
        Assert.Equal(-arena.Forward, arena.Hero.Arah);
    }

    [Theory]
    [InlineData(Vestrel, 1)]
    [InlineData(Brunok, -1)]
    public void TheBigMinionCallsOnlyVestrelBackToTheLane(HeroId hero, int direction)
    {
        var arena = new Arena(hero, Side.Tim);
        arena.Hero.Retreat();
        // The retreat gets a frame to take hold, so that a direction of 1 afterwards can be put
        // down to the minion.
        arena.Game.Frames(1);
        arena.Set.World.Child(ContactNames.MinionBehindTim, 6).Add(new Box(Vector2.One, Layers.Unit));
        arena.Game.Frames(1);
        Assert.Equal(direction, arena.Hero.Arah);
    }

    /// <summary>
    /// In the first row a hero low on health has the minion close ahead; in the second the minion
    /// is ahead and a foe behind, so that the two call in opposite directions.
    /// </summary>
    [Theory]
    [InlineData(300, 2.5f, null)]
    [InlineData(4000, 8, -10f)]
    public void TheBigMinionNeverMakesVestrelSpinOnTheSpot(int health, float minionAt, float? foeAt)
    {
        var arena = new Arena(Vestrel, Side.Tim).Only(Pasif);
        arena.Health.HealthHero = health;
        arena.Set.World.Child(ContactNames.MinionBehindTim, minionAt).Add(new Box(new(2, 4), Layers.Unit));
        if (foeAt is { } ahead)
            arena.Foe(ahead);
        // Getting more than 5 away within a second is the whole check: a hero that keeps turning
        // stays near 0.
        arena.Game.Until(() => Math.Abs(arena.Body.Root.X) > 5, 1);
    }

    [Theory]
    [InlineData(Side.Enemy)]
    [InlineData(Side.Tim)]
    public void AfterABasicAttackTovraWalksRightOnEitherSide(Side side)
    {
        var arena = new Arena(Tovra, side);
        arena.Hero.Cast(Pasif);
        // For an enemy this is a turn towards home, for the team mate the way onward.
        Assert.Equal(side == Side.Enemy ? 1 : 2, arena.Game.Until(() => arena.Hero.Arah == 1, 3), .1);
    }

    [Theory]
    [InlineData("Stun", 3)]
    [InlineData("Long stun", 5)]
    public void AStunStopsTheEnemiesOnlyAndThenSendsThemHomeForAsLong(string spell, int seconds)
    {
        var game = Driver.Headless().SkipTutorials().OwnEverything().OpenBattle(Vestrel).Seconds(6);
        var heroes = game.All<AiHero>().ToLookup(hero => hero.Side);
        var enemy = heroes[Side.Enemy].First();
        var x = game.Press(Key.Q).Click(spell).Frames(1).Find(enemy.Node.Name).X;
        // Stops .1 short of the end of the stun, when the enemy must still be where the spell
        // found it.
        game.Seconds(seconds - .1);
        Assert.Equal((x, 1), (enemy.Node.X, heroes[Side.Tim].Single().Arah));
        Assert.True(game.Shows("Stunned"));
        Assert.False(enemy[AiProps.Batas(Pasif)].IsActive);

        game.Seconds(seconds - .1);
        // This order comes while the walk home still lasts and must be ignored. For a stun of 3
        // the time is about 5.8 of 6 seconds; the same order half a second later is obeyed.
        enemy.Advance();
        game.Frames(2);
        Assert.All(heroes[Side.Enemy], hero => Assert.Equal(1, hero.Arah));
        Assert.False(game.Shows("Stunned"));
        Assert.True(enemy[AiProps.Batas(Pasif)].IsActive);
        game.Seconds(.5);
        enemy.Advance();
        Assert.Equal(-1, game.Frames(2).Find(enemy.Node.Name).Get<AiHero>().Arah);
    }

    [Theory]
    [InlineData("Bombs", 3)]
    [InlineData("Arrow rain", 4)]
    public void EveryBlastOfASpellHurtsAnEnemyAndSparesTheTeamMate(string spell, int blasts)
    {
        var game = Driver.Headless().SkipTutorials().OwnEverything().OpenBattle(Vestrel, rank: 108).Seconds(3);
        game.Find("<$>Hero Vestrel").X = 0;
        // The heroes are gathered on one spot and stripped of their ranges, so that the spell
        // alone accounts for the health they lose.
        foreach (var hero in game.All<AiHero>())
        {
            hero.Node.X = 12;
            hero.ARAH_DIAM();
            hero.SwitchContainers(false);
            hero.TagBelakangKanan.Destroy();
        }
        game.Frames(2).Press(Key.Q).Click(spell).Seconds(12);
        // The team mate comes first and keeps its 4000. A blast costs each enemy 800, so three
        // bombs leave 3600 and four showers 2800.
        Assert.Equal([4000, 6000 - 800 * blasts, 6000 - 800 * blasts], game.All<AiHealth>().Select(h => h.HealthHero));
    }

    [Fact]
    public void TovrasPullEndsAfterASecondHoweverManyHitsBeganIt()
    {
        var arena = new Arena(Ulmaresh, Side.Enemy, rank: 90, tim: Tovra);
        arena.Set.Tim.Root.X = -20;
        arena.Hero.ARAH_DIAM();
        arena.Touch("DMG Skill 03 Tovra Tim");
        arena.Game.Seconds(.5);
        // Halfway through the pull; if this hit began a new second, the pull would last until 1.5
        // seconds after the first.
        arena.Touch("DMG Skill 03 Tovra Tim");
        arena.Game.Seconds(.6);
        Assert.Equal(-17, arena.Body.Root.X, .2);
        // At 1.1 seconds the hero stands 3 short of Tovra. It must not follow her now, which shows
        // that the first hit set the end.
        arena.Set.Tim.Root.X = -40;
        arena.Game.Seconds(3);
        Assert.Equal(-17, arena.Body.Root.X, .2);
    }

    [Fact]
    public void TovrasOtherPullLastsUntilAnythingElseTouchesTheEnemy()
    {
        var arena = new Arena(Ulmaresh, Side.Enemy, rank: 90, tim: Tovra);
        arena.Hero.ARAH_DIAM();
        arena.Set.Tim.Root.X = -20;
        arena.Touch("DMG Skill 02 Tovra Tim");
        arena.Game.Seconds(3);
        arena.Set.Tim.Root.X = -40;
        arena.Game.Seconds(2);
        // Until this touch the hero follows Tovra from -20 to -40 and stops 3 short, at -37; her
        // move to -60 then leaves it there.
        arena.Touch("Anything");
        arena.Set.Tim.Root.X = -60;
        arena.Game.Seconds(2);
        Assert.Equal(-37, arena.Body.Root.X, .2);
    }

    [Fact]
    public void TheGenericEnemyOnlyWalksAndItsRangesIgnoreTheTeamMate()
    {
        var arena = new Arena(Brunok, Side.Tim);
        var walker = arena.Generic(EnemyHero.Kit).Root.Get<AiHero>();
        var fighter = arena.Generic(AiKits.Of(Ozzelin, Side.Enemy)).Root.Get<AiHero>();
        // This foe bears a name of the Tim side and stands in the way from 100 to 80, yet the
        // fighter must walk through it.
        arena.Foe(92, Side.Tim);
        arena.Game.Seconds(2);
        Assert.Equal(80, fighter.Node.X, .5);
        arena.Foe(50, Side.Player);
        // A foe named for the player's side stops the fighter, while the walker, whose kit
        // differs, goes on past it.
        arena.Game.Until(() => fighter.Arah == 0, 1);
        Assert.Equal(-1, walker.Arah);
    }
}
