using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Health;
using TitanLane.Harness.Matches;

namespace TitanLane.Playtest.Bench;

/// <summary>A battle that the bot plays and that never ends, because the structures are kept at full health.</summary>
sealed class Brawl(Driver game)
{
    readonly Bot bot = new(game, seed: 0);
    readonly HeroVitals[] heroes = [.. game.All<HeroVitals>()];

    readonly (TurretHealth Structure, float Full)[] structures =
        [.. game.All<TurretHealth>().Select(structure => (structure, structure.HealthTurret))];

    /// <summary>Whether the heroes are kept at full health too, so that they fight without a break.</summary>
    public bool NobodyFalls { get; init; }

    /// <summary>Whether all four heroes and a minion are in the camera's view.</summary>
    public bool IsInFullView =>
        heroes.Count(IsInView) == 4 && game.Stage.Active<Minion>().ToList().Exists(IsInView);

    /// <summary>Call before each frame.</summary>
    public void Step()
    {
        bot.Step();
        foreach (var (structure, full) in structures)
            structure.HealthTurret = full;
        for (int i = 0; NobodyFalls && i < heroes.Length; i++)
            heroes[i].HealthHero = heroes[i].BatasDarah;
    }

    public void Run(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Step();
            game.Stage.Step();
        }
    }

    bool IsInView(Component unit)
    {
        var camera = game.Stage.Camera!;
        return Field.IsOnLane(unit.Node) && unit.Node.X > camera.WorldPointAt(Vector2.Zero).X
            && unit.Node.X < camera.WorldPointAt(game.Stage.ScreenSize).X;
    }
}
