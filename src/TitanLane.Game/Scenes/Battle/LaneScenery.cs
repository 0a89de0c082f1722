using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The lane without its heroes: structures, waves and the ground behind each base.</summary>
static class LaneScenery
{
    public const int Waves = 3;

    const float SweeperSpeed = 18;

    public static void Build(BattleSet set, MatchEnd end)
    {
        PausePanel.Build(set, end, Structures(set, Team.Blue, end), Structures(set, Team.Red, end));
        WaveSpawner(set);
        BaseGround(set.World, Team.Blue, ContactNames.TimLimit);
        BaseGround(set.World, Team.Red, ContactNames.EnemyLimit);
        Strip(set.World, ContactNames.PlayerLimit, Field.In(Team.Blue, 260), width: 20); // Thicker than a blink.
        var speedRun = Strip(set.World, ContactNames.SpeedRun, Field.In(Team.Blue, 182));
        if (set.Player.Hero == HeroId.Lomvard) // It speeds up nobody else.
            speedRun.Add(new Figure("effects/haste") { Depth = Depths.Ring });
    }

    static FileTurretRedAndBlue Structures(BattleSet set, Team team, MatchEnd end) => set.Managers.Add(
        new FileTurretRedAndBlue(
            [.. Enumerable.Range(1, ContactNames.BaseNumber).Select(n => new StructureUnit(set, team, n).Build(end))]));

    static void WaveSpawner(BattleSet set)
    {
        MinionUnit[] units =
        [
            .. from team in Enum.GetValues<Team>()
               from kind in Enum.GetValues<MinionKind>()
               select new MinionUnit(set.App.Stage, team, kind, set.Effects),
        ];
        var waves = Enumerable.Range(1, Waves).Select(wave => set.App.Stage.Template($"MINION_0{wave}", node =>
        {
            node.Add(new DestroyCloneMinionSetelah5MenitRespawn());
            foreach (var unit in units)
                unit.Build(node, wave);
        }));
        set.World.Child("Wave spawner").Add(new RespawnMinionRedAndBlue([.. waves]));
    }

    // An AI hero misses the limit if it passes it nearly dead, stunned or hidden, and would then walk into the wall for
    // ever. The sweeper behind the limit is both heal strip and limit, and keeps coming back to it.
    static void BaseGround(Node world, Team team, string limit)
    {
        var tag = ContactNames.Base(team);
        world.Child("Gate", Field.In(team, Field.Gate)).Add(Landmark("gate", team, 1));
        Strip(world, "Heal strip", Field.In(team, Field.HealStrip)).Tagged(tag).Add(Landmark("fountain", team, .7f));
        Strip(world, limit, Field.In(team, Field.Limit));
        world.Child("Fountain", Field.In(team, 250)).Add(Landmark("fountain", team, 1.4f));
        var sweeper = Strip(world, limit, Field.In(team, 250)).Tagged(tag);
        sweeper.Add(new PatrolObjectIsiDarahBaseBlue(sweeper.Add(new Body()), SweeperSpeed));
        Strip(world, "Turn", Field.In(team, 239)).Tagged("Berbalik");
        Strip(world, "Turn", Field.In(team, 261)).Tagged("Berbalik");
    }

    static Figure Landmark(string thing, Team team, float scale) => new(LaneArt.Of(thing, team))
    {
        Scale = scale,
        Offset = new(0, Field.Ground + 1),
        Depth = Depths.Structure,
    };

    static Node Strip(Node world, string name, float x, float width = 2) =>
        world.Child(name, x).With(new Box(new(width, 12), Layers.Unit));
}
