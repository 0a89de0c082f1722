/*
 * Turns the state of the battle into the positions and shares of health that Bot and Hands decide
 * by. Enemy heroes, structures and turret warnings are collected once, on construction, so the
 * battle must already be open by then; minions come and go and are searched for on each call. A
 * null position means that there is nobody to see, and IsWithin answers false for it.
 */
using TitanLane.Game.Ai;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Health.Player;
using TitanLane.Game.Heroes;

namespace TitanLane.Harness.Matches;

/// <summary>What a player knows of the battle.</summary>
sealed class Sight(Driver game)
{
    readonly PlayerHealth vitals = game.The<PlayerHealth>();
    readonly Node[] enemies = [.. game.All<AiHero>().Where(hero => hero.Side == Side.Enemy).Select(hero => hero.Node)];
    /// <summary>
    /// Sorted by team because the lookups below use the team's number as the index.
    /// </summary>
    readonly FileTurretRedAndBlue[] structures = [.. game.All<FileTurretRedAndBlue>().OrderBy(file => file.Base.Team)];
    readonly Node[] warnings = [.. game.Stage.World.Tree().Where(node => node.Name == "PeringatanDmgTurret")];

    public HeroController Hero { get; } = game.The<HeroController>();
    public float X => Hero.Node.X;
    public bool IsAlive => Hero.Node.IsActive && Field.IsOnLane(Hero.Node);

    /// <summary>The hero's health as a share of its cap.</summary>
    public float Health => vitals.BarDarah_Health();

    public bool IsRegenerating => vitals.IsRegenerating;
    public bool IsUnderTurretFire => Array.Exists(warnings, static warning => warning.IsActive);

    /// <summary>Where a team's foremost structure stands.</summary>
    public float FrontOf(Team team) =>
        Field.StructureX(team, ContactNames.BaseNumber + 1 - structures[(int)team].Standing);

    /// <summary>What health a team's foremost structure has left.</summary>
    public float HealthOfFront(Team team) =>
        structures[(int)team].Structures[ContactNames.BaseNumber - structures[(int)team].Standing].HealthTurret;

    public float? NearestEnemy()
    {
        float? nearest = null;
        foreach (var enemy in enemies)
        {
            if (Field.IsOnLane(enemy))
                nearest = Nearer(nearest, enemy.X);
        }
        return nearest;
    }

    public float? NearestRedMinion()
    {
        float? nearest = null;
        foreach (var minion in game.Stage.Active<Minion>())
        {
            if (minion.Team == Team.Red)
                nearest = Nearer(nearest, minion.Node.X);
        }
        return nearest;
    }

    /// <summary>Where the minion of a team stands that has come furthest.</summary>
    public float? LeadOf(Team team)
    {
        float? lead = null;
        foreach (var minion in game.Stage.Active<Minion>())
        {
            // The test is negated so that the first minion passes: with no lead yet the comparison
            // with null is false. If Forward is 1 and the lead is 10, a minion at 14 gives -4 and
            // takes over, while one at 7 gives 3 and does not.
            if (minion.Team == team && !((lead - minion.Node.X) * team.Forward > 0))
                lead = minion.Node.X;
        }
        return lead;
    }

    public bool IsWithin(float distance, float? x) => x is { } known && Math.Abs(known - X) <= distance;

    /// <summary>
    /// Keeps the known position on a tie, and takes x when none is known. With the hero at 0, a
    /// known 5 beats -8, since 5 lies within 8.
    /// </summary>
    float Nearer(float? known, float x) => IsWithin(Math.Abs(x - X), known) ? known!.Value : x;
}
