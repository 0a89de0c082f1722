using TitanLane.Game.Ai;
using TitanLane.Game.Casting;
using TitanLane.Game.Health;
using TitanLane.Game.Health.Enemy;
using TitanLane.Game.Health.TeamMate;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Brings the team-mate and the two enemies to life.</summary>
static class AiLineUp
{
    const float PullAhead = 3;

    public static void Build(BattleSet set)
    {
        var referee = new Referee(set.Match, set.Announcer);
        var rank = set.App.Progress.Rank;
        var caps = set.Managers.Add(new AntiCheatSceneGamePlay(rank));
        Arm(set, set.Tim, parts => new HealthTim(parts, referee));
        foreach (var enemy in set.Enemies)
            Arm(set, enemy, parts => caps.Watch(new(parts, referee, rank)));
        if (set.Tim.Hero == HeroId.Tovra)
            AddPulls(set);
    }

    static void Arm(BattleSet set, HeroBody body, Func<AiHealthParts, AiHealth> health)
    {
        var kit = AiKits.Of(body.Hero, body.Side);
        var hero = new AiUnit(body, kit, set.Board.RespawnText(body), set.Match.Spells, health).Hero;

        // A sky of his own: he switches it off every second of his cooldown, and the player may be a Xell too.
        if (body.Hero == HeroId.Xell)
            hero.Bind(Props.BgSkill03Xell, Landscape.NightSky(set.World));
    }

    static void AddPulls(BattleSet set)
    {
        var TFirtsS02 = set.Tim.Root.Child("TFirtsS02", PullAhead);
        var TFirtsS03 = set.Tim.Root.Child("TFirtsS03", PullAhead);
        foreach (var enemy in set.Enemies)
            enemy.Root.Add(new FirtsTimTovra(TFirtsS02, TFirtsS03));
    }
}
