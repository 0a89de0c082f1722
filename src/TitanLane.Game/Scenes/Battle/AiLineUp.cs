using TitanLane.Game.Ai;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;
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
    const float TopDistance = 7;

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
        if (body.Hero == HeroId.Varkos)
            AddTops(hero);
        if (body.Hero == HeroId.Xell)
            AddNight(hero);
    }

    static void AddTops(AiHero varkos)
    {
        var plan = new CarrierPlan(Props.DMGPasif, CastSlot.Pasif, Reach.Around(2)) { Word = "Gasing Varkos", Art = "fx-top" };
        var top = varkos.Stage.Template(
            plan.NameFor(varkos.HeroId, varkos.Side),
            node => node.Hitting(plan.Reach, plan.ArtFor(varkos.HeroId)).Add(new Lifetime(3)));
        foreach (var (point, x) in new[] { (Props.T4RespawnKanan, TopDistance), (Props.T4RespawnKiri, -TopDistance) })
            varkos.Bind(point, varkos.Node.Child(point.Name, x).SwitchOff().With(new T4RespawnPlr(top)));
    }

    // A sky of his own: he switches it off every second of his cooldown, and the player may be a Xell too.
    static void AddNight(AiHero xell)
    {
        var mark = Effects.Brief(xell.Stage, HeroArt.Named(xell.HeroId, "fx-skill3-mark"), seconds: 2);
        xell.Bind(Props.BgSkill03Xell, Landscape.NightSky(xell.Stage.World));
        xell.Bind(Props.EfectSkill03, xell.Node.Child(Props.EfectSkill03.Name).With(new RespawnEfectSkill03Xell(mark)));
    }

    static void AddPulls(BattleSet set)
    {
        var TFirtsS02 = set.Tim.Root.Child("TFirtsS02", PullAhead);
        var TFirtsS03 = set.Tim.Root.Child("TFirtsS03", PullAhead);
        foreach (var enemy in set.Enemies)
            enemy.Root.Add(new FirtsTimTovra(TFirtsS02, TFirtsS03));
    }
}
