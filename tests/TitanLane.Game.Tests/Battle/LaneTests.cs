using TitanLane.Game.Battle.Lane;

namespace TitanLane.Game.Tests.Battle;

public sealed class LaneTests : BattleFixture
{
    [Fact]
    public void Even_waves_meet_in_the_middle_and_never_pass_each_other_or_fell_a_turret()
    {
        Open();
        Assert.InRange(Game.Until(() => Minions(Team.Blue).Exists(minion => minion.IsShooting), 30), 22, 24);
        for (var tenth = 0; tenth < 6000; tenth++)
        {
            Game.Frames(6);
            var front = Minions(Team.Blue).Select(minion => minion.Node.X).DefaultIfEmpty(float.MinValue).Max();
            Assert.All(Minions(Team.Red), red => Assert.True(red.Node.X > front, $"Passed at {tenth / 10} s."));
        }
        Assert.All(Game.All<FileTurretRedAndBlue>(), team => Assert.Equal(5, team.Standing));
    }

    [Fact]
    public void One_unopposed_wave_fells_the_structures_in_order_and_wins()
    {
        Open();
        Game.Find("Wave spawner").Destroy();
        Minions(Team.Red).ForEach(minion => minion.Node.Destroy());
        for (var number = 1; number < ContactNames.BaseNumber; number++)
        {
            var turret = Structure(Team.Red, number);
            Game.Until(() => turret.HealthTurret <= 0, 60);
            Assert.Equal(number == 4 ? 2000 : 1000, Structure(Team.Red, number + 1).HealthTurret);
        }
        Game.Until(() => Game.Shows("PanelVictory"), 90);
        Assert.InRange(Game.Stage.Clock.Now, 165, 205);
    }

    [Fact]
    public void Waves_come_every_50_seconds_in_turn_and_are_removed_after_five_minutes()
    {
        Open();
        string[] Waves() => [.. Game.All<DestroyCloneMinionSetelah5MenitRespawn>().Select(wave => wave.Node.Name[7..9])];

        Game.Seconds(49.5);
        Assert.Equal(["01"], Waves());
        Game.Seconds(101);
        Assert.Equal(["01", "02", "03", "01"], Waves());
        Game.Seconds(151);
        Assert.Equal(["02", "03", "01", "02", "03", "01"], Waves());
    }

    [Theory]
    [InlineData(Team.Red, "Plr Min Blue Ke Turret Red(Clone)", "PlrMinBlueBig", 80)]
    [InlineData(Team.Red, "Plr Min Blue Ke Turret Red", "", 0)]
    [InlineData(Team.Red, "DMG Pasif Kestro Biasa Tim", "", 50)]
    [InlineData(Team.Red, "Plr Pasif Saldor Human(Clone)", "", 50)]
    [InlineData(Team.Red, "DMG Pasif Gasing Varkos(Clone)", "", 0)]
    [InlineData(Team.Red, "DMG Skill 01 Vestrel", "", 0)]
    [InlineData(Team.Red, "DMG Pasif Vestrel Enemy", "", 0)]
    [InlineData(Team.Blue, "DMG Pasif Haru bin Enemy", "", 50)]
    public void Only_shots_and_basic_attacks_hurt_a_structure_and_only_the_foremost(
        Team team, string name, string tag, int damage)
    {
        Open();
        Touch(Structure(team, 1).Node, name, tag);
        Touch(Structure(team, 2).Node, name, tag);
        Assert.Equal((1000f - damage, 1000f), (Structure(team, 1).HealthTurret, Structure(team, 2).HealthTurret));
    }

    [Theory]
    [InlineData("MinionRed01Gelombang1", "DMG Skill 01 Drakmor", "", 290)]
    [InlineData("MinionRed01Gelombang1", "shot", "PlrTurretBlueMiniRed01", 30)]
    [InlineData("MinionRedBigGelombang1", "shot", "PlrTurretBlueMiniRed01", 0)]
    [InlineData("MinionBlueBigGelombang1", "DMG Skill 03 (1) Vestrel Enemy", "Plr Minion Red", 211)]
    [InlineData("MinionBlue02Gelombang1", "DMG Pasif Vestrel", "Plr Minion Blue", 0)]
    public void A_minion_is_hurt_by_name_and_tag(string minion, string name, string tag, int damage)
    {
        Open();
        var health = Game.All<MinionHealth>().Single(health => health.Node.Tag == minion);
        Touch(health.Node, name, tag);
        Assert.Equal(1000 - damage, health.HealthMinion);
    }

    [Fact]
    public void Each_minion_shows_the_step_of_its_own_health()
    {
        Open();
        Minions(Team.Blue).ForEach(minion => minion.Node.Destroy());
        Game.Seconds(50.5);
        var twins = Game.All<MinionHealth>().Where(health => health.Node.Tag.StartsWith("MinionRed01")).ToList();
        twins[0].HealthMinion = 710;
        Game.Frames(1);
        var fills = twins.Select(health => health.Node.Parent!.Tree().Single(node => node.Name == "Bar").Get<Bar>().Fill);
        Assert.Equal([0.3402542f / 0.399396f, 1], fills);
    }

    [Fact]
    public void A_turret_whose_target_is_destroyed_stops_firing_and_frees_its_other_ranges()
    {
        Open();
        Game.Find("Wave spawner").Destroy();
        Minions(Team.Red).ForEach(minion => minion.Node.Destroy());
        var turret = Structure(Team.Red, 1).Node.Parent!.Tree().ToList();
        bool Fires() => turret.Exists(node => node.IsActive && node.Find<T4RespawnPlr>() is not null);

        Game.Until(Fires, 40);
        Minions(Team.Blue).ForEach(minion => minion.Node.Destroy());
        Game.Frames(3);
        Assert.False(Fires());
        Assert.All(turret.Where(node => node.Find<Batas>() is not null), range => Assert.True(range.IsActive));
    }
}
