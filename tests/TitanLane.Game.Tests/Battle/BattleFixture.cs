using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Battle;

/// <summary>The real battle scene without its AI heroes.</summary>
public abstract class BattleFixture
{
    protected BattleFixture() => Game = Driver.Headless(Host.Host).SkipTutorials();

    protected RecordingHost Host { get; } = new();
    protected Driver Game { get; }
    protected Progress Progress => Game.Progress;

    /// <param name="hero">The player's hero, if there is to be one.</param>
    protected void Open(HeroId? hero = null)
    {
        if (hero is { } chosen)
            Progress.Choice.Choose(chosen);
        Game.Stage.Open(PindahScene.Battle);
        Game.Find("HeroTim").Destroy();
        Game.Find("HeroEnemy").Destroy();
        Game.Frames(1);
    }

    protected TurretHealth Structure(Team team, int number) =>
        Game.Find(ContactNames.Structure(team, number)).Get<TurretHealth>();

    protected List<Minion> Minions(Team team) => Game.Stage.Active<Minion>().ToList().FindAll(m => m.Team == team);

    /// <summary>Lets something of this name and tag touch an object once.</summary>
    protected void Touch(Node target, string name, string tag = "")
    {
        var thing = Game.Stage.World.Child(name, target.X, target.Position.Y).Tagged(tag);
        thing.With(new Box(Vector2.One, Layers.Attack)).Destroy();
        Game.Frames(1);
    }

    protected void Fell(Team team)
    {
        var home = Structure(team, ContactNames.BaseNumber);
        home.Node.SwitchOn();
        home.HealthTurret = 0;
        Game.Frames(1);
    }
}
