using TitanLane.Game.Ai;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Health;
using TitanLane.Game.Heroes;
using TitanLane.Harness.Matches;

namespace TitanLane.Playtest.Bench;

/// <summary>A battle that the bot plays and that never ends, because the structures are kept at full health.</summary>
sealed class Brawl(Driver game)
{
    const float Leash = 16;

    readonly Node player = game.The<HeroController>().Node;
    readonly Node[] others = [.. game.All<AiHero>().Select(hero => hero.Node)];
    readonly Bot bot = new(game, seed: 0);
    readonly HeroVitals[] heroes = [.. game.All<HeroVitals>()];

    readonly (TurretHealth Structure, float Full)[] structures =
        [.. game.All<TurretHealth>().Select(structure => (structure, structure.HealthTurret))];

    /// <summary>Whether the four heroes are kept together and at full health, so that they keep fighting.</summary>
    public bool WithoutABreak { get; init; }

    /// <summary>Whether all four heroes and a minion are in the camera's view.</summary>
    public bool IsInFullView =>
        heroes.Count(IsInView) == 4 && game.Stage.Active<Minion>().ToList().Exists(IsInView);

    /// <summary>Call before each frame.</summary>
    public void Step()
    {
        bot.Step();
        foreach (var (structure, full) in structures)
            structure.HealthTurret = full;
        if (!WithoutABreak)
            return;
        foreach (var hero in heroes)
            hero.HealthHero = hero.BatasDarah;
        // Left alone, an AI hero walks on past its enemies. One that is still on its way to them may come by itself.
        foreach (var other in others)
        {
            if (Math.Abs(other.X - player.X) is > Leash and < 3 * Leash)
                other.X = Math.Clamp(other.X, player.X - Leash, player.X + Leash);
        }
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
