using TitanLane.Game.Ai;
using TitanLane.Game.Announcer;
using TitanLane.Game.Health;
using TitanLane.Game.Health.Enemy;
using TitanLane.Game.Health.TeamMate;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Brings the team-mate and the two enemies to life.</summary>
static class AiLineUp
{
    const float PullAhead = 3;

    public static void Build(BattleSet set, ItemGameManagerAllHero announcer)
    {
        var referee = new Referee(set.Match, announcer);
        var rank = set.App.Progress.Rank;
        var caps = set.Managers.Add(new AntiCheatSceneGamePlay(rank));
        set.Tim.Health.Add(new HealthTim(Arm(set, set.Tim), referee));
        foreach (var enemy in set.Enemies)
            caps.Watch(enemy.Health.Add(new HealthEnemy(Arm(set, enemy), referee, rank)));
        if (set.Tim.Hero == HeroId.Tovra)
            AddPulls(set);
    }

    static AiHealthParts Arm(BattleSet set, HeroBody body)
    {
        var unit = new AiUnit(body, AiKits.Of(body.Hero, body.Side), body.Side == Side.Enemy ? set.Match.Spells : null);
        if (body.Hero == HeroId.Varkos)
            unit.Hero.AddTops();
        if (body.Hero == HeroId.Xell)
            unit.Hero.AddNightSky(set.NightSky);
        return unit.HealthParts(set.Board.RespawnText(body));
    }

    static void AddPulls(BattleSet set)
    {
        var TFirtsS02 = set.Tim.Root.Child("TFirtsS02", PullAhead);
        var TFirtsS03 = set.Tim.Root.Child("TFirtsS03", PullAhead);
        foreach (var enemy in set.Enemies)
            enemy.Root.Add(new FirtsTimTovra(TFirtsS02, TFirtsS03));
    }
}
