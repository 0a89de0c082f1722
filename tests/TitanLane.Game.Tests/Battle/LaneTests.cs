/*
 * Runs the lane without a player or with Vestrel: waves, minions, structures and the damage they
 * do to each other. Each test calls Open itself, and several then destroy the wave spawner or one
 * team's minions to leave a single wave, shooter or target to watch. Time passes only as a test
 * steps the game, so the long tests simulate minutes of play. The damage tables use Touch, which
 * gives one contact of a chosen name and tag.
 */
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Health;

namespace TitanLane.Game.Tests.Battle;

public sealed class LaneTests : BattleFixture
{
    [Fact]
    public void EvenWavesMeetInTheMiddleAndNeverPassEachOtherOrFellATurret()
    {
        Open();
        Assert.InRange(Game.Until(() => Minions(Team.Blue).Exists(minion => minion.IsShooting), 30), 22, 24);
        // Six frames make a tenth of a second, so the loop covers ten minutes.
        for (var tenth = 0; tenth < 6000; tenth++)
        {
            Game.Frames(6);
            // Blue walks towards higher X, so its front is its highest X. With no blue minion left
            // the front is float.MinValue, which lets red stand anywhere.
            var front = Minions(Team.Blue).Select(minion => minion.Node.X).DefaultIfEmpty(float.MinValue).Max();
            Assert.All(Minions(Team.Red), red => Assert.True(red.Node.X > front, $"Passed at {tenth / 10} s."));
        }
        Assert.All(Game.All<FileTurretRedAndBlue>(), team => Assert.Equal(5, team.Standing));
    }

    [Fact]
    public void OneUnopposedWaveFellsTheStructuresInOrderAndWins()
    {
        Open();
        // With no spawner and no red minions, the first blue wave has only the structures against
        // it.
        Game.Find("Wave spawner").Destroy();
        Minions(Team.Red).ForEach(minion => minion.Node.Destroy());
        for (var number = 1; number < ContactNames.BaseNumber; number++)
        {
            var turret = Structure(Team.Red, number);
            Game.Until(() => turret.HealthTurret <= 0, 60);
            // The next structure must still be at full health when this one falls, which proves
            // the order. After the fourth that is 2000, before it 1000.
            Assert.Equal(number == 4 ? 2000 : 1000, Structure(Team.Red, number + 1).HealthTurret);
        }
        Game.Until(() => Game.Shows("PanelVictory"), 90);
        Assert.InRange(Game.Stage.Clock.Now, 165, 205);
        Assert.NotEmpty(Minions(Team.Blue));
        Assert.All(Minions(Team.Blue), minion => Assert.False(minion.IsShooting));
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(ContactNames.BaseNumber, 1500)]
    public void AStructureWarnsThePlayerAndShootsUntilTheHeroIsOutOfRange(int number, int damage)
    {
        Open(HeroId.Vestrel);
        Game.Find("Wave spawner").Destroy();
        Minions(Team.Red).ForEach(minion => minion.Node.Destroy());
        Game.Frames(1);
        var (hero, health) = (Game.Find("<$>Hero Vestrel"), Game.The<HeroVitals>());
        hero.X = Field.StructureX(Team.Red, number) + (number == 1 ? -5 : 5); // Out of its neighbour's range.
        Game.Seconds(2.5);
        // Two shots land in 2.5 s: 4000 - 2 * 500 leaves 3000 at the first turret, and 4000 - 2 *
        // 1500 leaves 1000 at the base. The same figures after the hero has left show that no
        // third shot follows.
        Assert.Equal((4000f - 2 * damage, true), (health.HealthHero, Game.Shows("PeringatanDmgTurret")));
        hero.X = 0;
        Game.Seconds(3);
        Assert.Equal((4000f - 2 * damage, false), (health.HealthHero, Game.Shows("PeringatanDmgTurret")));
    }

    [Fact]
    public void MinionsStopAndShootAtAHeroAndWalkOnWhenItHasGone()
    {
        Open(HeroId.Vestrel);
        Minions(Team.Blue).ForEach(minion => minion.Node.Destroy());
        var (hero, health) = (Game.Find("<$>Hero Vestrel"), Game.The<HeroVitals>());
        hero.X = 0;
        Game.Until(() => health.HealthHero < 4000, 30);
        // Until stops in the frame of the first hit, so exactly one shot of 50 has landed, though
        // the whole wave is already shooting.
        Assert.Equal(3950, health.HealthHero);
        Assert.All(Minions(Team.Red), minion => Assert.True(minion.IsShooting));
        hero.X = -100;
        Game.Frames(2);
        Assert.All(Minions(Team.Red), minion => Assert.False(minion.IsShooting));
    }

    [Fact]
    public void WavesComeEvery50SecondsInTurnAndAreRemovedAfterFiveMinutes()
    {
        Open();
        // Characters 7 and 8 of the node's name hold the number of the wave.
        string[] Waves() =>
            [.. Game.All<DestroyCloneMinionSetelah5MenitRespawn>().Select(wave => wave.Node.Name[7..9])];

        Game.Seconds(49.5);
        Assert.Equal(["01"], Waves());
        Game.Seconds(101);
        Assert.Equal(["01", "02", "03", "01"], Waves());
        // The clock is now at 301.5 s. The wave from 0 s has outlived its 300 s and is gone, and
        // the seventh came at 300 s, so six remain.
        Game.Seconds(151);
        Assert.Equal(["02", "03", "01", "02", "03", "01"], Waves());
    }

    /// <summary>
    /// Both the name and the side it speaks for decide. A Pasif hit takes 50 from the other side's
    /// structure, but the Gasing one takes nothing, and neither do the numbered skills. A name
    /// ending in Enemy hurts Blue and not Red.
    /// </summary>
    [Theory]
    [InlineData(Team.Red, "Plr Min Blue Ke Turret Red(Clone)", "PlrMinBlueBig", 80)]
    [InlineData(Team.Red, "Plr Min Blue Ke Turret Red", "", 0)]
    [InlineData(Team.Red, "DMG Pasif Kestro Biasa Tim", "", 50)]
    [InlineData(Team.Red, "Plr Pasif Saldor Human(Clone)", "", 50)]
    [InlineData(Team.Red, "DMG Pasif Gasing Varkos(Clone)", "", 0)]
    [InlineData(Team.Red, "DMG Skill 01 Vestrel", "", 0)]
    [InlineData(Team.Red, "DMG Pasif Vestrel Enemy", "", 0)]
    [InlineData(Team.Blue, "DMG Pasif Haru bin Enemy", "", 50)]
    [InlineData(Team.Blue, "DMG Pasif Quenzor Enemy", "", 50)]
    [InlineData(Team.Blue, "DMG Skill 03 Quenzor Enemy", "", 0)]
    public void OnlyShotsAndBasicAttacksHurtAStructureAndOnlyTheForemost(
        Team team, string name, string tag, int damage)
    {
        Open();
        Touch(Structure(team, 1).Node, name, tag);
        // The second structure gets the very same touch but keeps its 1000, because the first
        // still stands.
        Touch(Structure(team, 2).Node, name, tag);
        Assert.Equal((1000f - damage, 1000f), (Structure(team, 1).HealthTurret, Structure(team, 2).HealthTurret));
    }

    /// <summary>
    /// The target's own tag matters as well: the same turret shot takes 30 from MinionRed01 and
    /// nothing from the big minion. Quenzor's second skill is pinned the other way round from
    /// Vestrel's third: it costs a blue minion 161 without Enemy in its name and nothing with it.
    /// </summary>
    [Theory]
    [InlineData("MinionRed01Gelombang1", "DMG Skill 01 Drakmor", "", 290)]
    [InlineData("MinionRed01Gelombang1", "shot", "PlrTurretBlueMiniRed01", 30)]
    [InlineData("MinionRedBigGelombang1", "shot", "PlrTurretBlueMiniRed01", 0)]
    [InlineData("MinionBlueBigGelombang1", "DMG Skill 03 (1) Vestrel Enemy", "Plr Minion Red", 211)]
    [InlineData("MinionBlue02Gelombang1", "DMG Pasif Vestrel", "Plr Minion Blue", 0)]
    [InlineData("MinionBlue01Gelombang1", "DMG Skill 02 Quenzor(Clone)", "", 161)]
    [InlineData("MinionBlue01Gelombang1", "DMG Skill 02 Quenzor Enemy(Clone)", "", 0)]
    public void AMinionIsHurtByNameAndTag(string minion, string name, string tag, int damage)
    {
        Open();
        // Single holds only while the first wave is alone, since each tag must then belong to one
        // minion.
        var health = Game.All<MinionHealth>().Single(health => health.Node.Tag == minion);
        Touch(health.Node, name, tag);
        Assert.Equal(1000 - damage, health.HealthMinion);
    }

    [Fact]
    public void EachMinionShowsTheStepOfItsOwnHealth()
    {
        Open();
        Minions(Team.Blue).ForEach(minion => minion.Node.Destroy());
        // Running past 50 s brings the second wave, whose first minion shares the tag prefix. Blue
        // is gone, so nothing else wounds either of the two.
        Game.Seconds(50.5);
        var twins = Game.All<MinionHealth>().Where(health => health.Node.Tag.StartsWith("MinionRed01")).ToList();
        twins[0].HealthMinion = 710;
        Game.Frames(1);
        var bars = twins.Select(health => health.Node.Parent!.Children.Single(node => node.Name == "Bar"));
        // A health of 710 shows as about .85 and not .71, because the bar moves in steps. The
        // untouched twin stays full.
        Assert.Equal([0.3402542f / 0.399396f, 1], bars.Select(bar => bar.Get<Bar>().Fill));
    }

    [Fact]
    public void ATurretWhoseTargetIsDestroyedStopsFiringAndFreesItsOtherRanges()
    {
        Open();
        Game.Find("Wave spawner").Destroy();
        Minions(Team.Red).ForEach(minion => minion.Node.Destroy());
        // The list of nodes is taken once, but Fires looks at their current state at each call.
        var turret = Structure(Team.Red, 1).Node.Parent!.Tree().ToList();
        bool Fires() => turret.Exists(node => node.IsActive && node.Find<T4RespawnPlr>() is not null);

        Game.Until(Fires, 40);
        Minions(Team.Blue).ForEach(minion => minion.Node.Destroy());
        Game.Frames(3);
        Assert.False(Fires());
        // Each range must be active again, or the turret could not pick up its next target there.
        Assert.All(turret.Where(node => node.Find<Batas>() is not null), range => Assert.True(range.IsActive));
    }
}
