using TitanLane.Game.Ai;
using TitanLane.Game.Casting;
using TitanLane.Game.Health;
using TitanLane.Game.Health.Enemy;
using TitanLane.Game.Scenes.Battle;

namespace TitanLane.Game.Tests.Ai;

/// <summary>One AI hero of any side alone in the middle of the lane, whatever the line-up of its rank.</summary>
sealed class Arena
{
    /// <param name="withEnds">Adds the ground behind the bases; there are never minions or structures.</param>
    public Arena(HeroId hero, Side side, int rank = 1, bool withEnds = false, HeroId tim = HeroId.Brunok)
    {
        Game.Progress.Rank.PangkatRank = rank;
        Set = new(Game.App, side == Side.Tim ? new(hero, HeroId.Brunok, HeroId.Tovra) : new(tim, hero, HeroId.Tovra));
        if (withEnds)
            AddEnds();
        AiLineUp.Build(Set);
        Body = side == Side.Tim ? Set.Tim : Set.Enemies[0];
        foreach (var other in Set.Enemies.Append(Set.Tim))
            other.Root.Switch(other == Body);
        Body.Root.Parent?.SwitchOn();
        Game.Seconds(2.1);
        Body.Root.X = 0;
        Hero = Body.Root.Get<AiHero>();
        Health = Body.Health.Get<AiHealth>();
    }

    public static TheoryData<HeroId, Side> Everyone =>
        [.. from side in new[] { Side.Enemy, Side.Tim } from hero in HeroRoster.On(side) select (hero, side)];

    public Driver Game { get; } = Driver.Headless();
    public BattleSet Set { get; }
    public HeroBody Body { get; }
    public AiHero Hero { get; }
    public AiHealth Health { get; }
    public int Forward => Hero.Side.Team.Forward;

    /// <summary>Whether its basic attack could see a foe now.</summary>
    public bool IsArmed => Range(CastSlot.Pasif).IsActive;

    public IEnumerable<Node> LiveCarriers => Body.Root.Children
        .Where(child => child.IsActive && Carriers.Against(Hero.Side.Team.Opponent, child.Name) is not null);

    public Node Range(CastSlot slot) => Hero[AiProps.Batas(slot)];

    /// <summary>Leaves it one cast only.</summary>
    public Arena Only(CastSlot slot)
    {
        foreach (var other in Enum.GetValues<CastSlot>().Where(other => other != slot))
            Range(other).Destroy();
        Game.Frames(1);
        return this;
    }

    /// <summary>A still hero of the other team whose near edge lies this far ahead.</summary>
    public Dummy Foe(float ahead, Side? side = null)
    {
        var name = ContactNames.Root(HeroId.Vestrel, side ?? (Hero.Side == Side.Tim ? Side.Enemy : Side.Player));
        return Set.World.Child(name, Body.Root.X + Forward * (ahead + 1.5f))
            .With(new Box(new(3, 6), Layers.Unit)).Add(new Dummy(Hero.Side.Team.Opponent));
    }

    /// <summary>Adds the generic enemy at x = 100.</summary>
    public HeroBody Generic(AiKit kit)
    {
        var body = new HeroBody(Set.World, EnemyHero.Look, Side.Enemy, Set.Effects);
        _ = new AiUnit(body, kit, new(), Set.Match.Spells, parts => new HealthEnemyHero(parts), ignoresTim: true);
        body.Root.X = 100;
        return body;
    }

    /// <summary>Adds, at x = 100, the same hero with another kit, and with the generic enemy's health.</summary>
    public AiHero Twin(AiKit kit)
    {
        var body = new HeroBody(Set.World, Body.Hero, Hero.Side, Set.Effects);
        _ = new AiUnit(body, kit, new(), Set.Match.Spells, parts => new HealthEnemyHero(parts));
        body.Root.X = 100;
        var twin = body.Root.Get<AiHero>();
        if (Body.Hero == HeroId.Xell)
            twin.Bind(Props.BgSkill03Xell, Hero[Props.BgSkill03Xell]);
        Game.Frames(1);
        return twin;
    }

    /// <summary>Lets something of this name and tag touch the hero once.</summary>
    public void Touch(string name, string tag = "")
    {
        Set.World.Child(name, Body.Root.X, Body.Root.Position.Y).Tagged(tag)
            .With(new Box(Vector2.One, Layers.Attack)).Destroy();
        Game.Frames(1);
    }

    void AddEnds()
    {
        LaneScenery.Build(Set, ResultPanels.Build(Set));
        foreach (var node in Set.World.Children.Where(node => node.Name is "Structure" or "Wave spawner"))
            node.SwitchOff();
    }

    /// <summary>Notes the carriers that would hurt it.</summary>
    public sealed class Dummy(Team team) : Component
    {
        public List<Carrier> Hits { get; } = [];

        protected override void Contact(Node other)
        {
            if (Carriers.Against(team, other.Name) is { } carrier)
                Hits.Add(carrier);
        }
    }
}
