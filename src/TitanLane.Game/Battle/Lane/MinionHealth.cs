/*
 * Lowers a minion's health as contacts arrive, then redraws its bar and tests for death once a
 * frame. Contact only subtracts and reports the hit. Frame decides the fall, so hits that land
 * before it add up, and health may go below 0.
 */
using TitanLane.Game.Battle.Flow;

namespace TitanLane.Game.Battle.Lane;

/// <summary>A minion's health. At 0 the minion is parked and switched off until its wave is removed.</summary>
public sealed class MinionHealth(Team team, MinionKind kind, Teleport TeleObjectDead, Bar bar)
    : LaneHealth(TeleObjectDead)
{
    // The bar falls in steps: the last row whose health has been reached gives its length.
    static readonly (float Health, float Red, float Blue)[] BarSteps =
    [
        (float.MaxValue, 0.399396f, 0.3991373f),
        (900, 0.3810238f, 0.3700003f),
        (800, 0.3402542f, 0.3700003f),
        (700, 0.3011087f, 0.3071284f),
        (600, 0.2806333f, 0.2796416f),
        (500, 0.2343288f, 0.2329415f),
        (400, 0.1785586f, 0.1733085f),
        (211, 0.1321333f, 0.1313678f),
        (161, 0.0876044f, 0.08144805f),
        (100, 0.03749468f, 0.03795479f),
        (0, 0, 0),
    ];

    readonly string minionShot = LaneShots.MinionAtMinion(team.Opponent);
    readonly string structureShot = LaneShots.StructureAtMinion(team.Opponent);
    readonly string? kindShot = LaneShots.StructureAtKind(team.Opponent, kind);

    public float HealthMinion { get; set; } = 1000;

    protected override void Contact(Node other)
    {
        // The tag gives 30, 50 or 0, and what Carriers holds for the name is added. A total of 0
        // raises no Hurt.
        var damage = (other.Tag == structureShot || other.Tag == kindShot ? 30 : other.Tag == minionShot ? 50 : 0)
            + (Carriers.Against(team, other.Name)?.ToMinion ?? 0);
        HealthMinion -= damage;
        ReportHit(damage);
    }

    protected override void Frame()
    {
        var step = 0;
        // Stops at the last row whose threshold the health has come down to: 850 is past 900 but
        // not 800, so step is 1 and Red's bar fills to 0.381 / 0.399, about 0.95.
        while (step + 1 < BarSteps.Length && HealthMinion <= BarSteps[step + 1].Health)
            step++;
        bar.Fill = BarLength(step) / BarLength(0);
        if (HealthMinion <= 0)
            Fall();
    }

    float BarLength(int step) => team == Team.Red ? BarSteps[step].Red : BarSteps[step].Blue;
}
