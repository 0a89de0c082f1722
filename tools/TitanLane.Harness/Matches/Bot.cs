using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;

namespace TitanLane.Harness.Matches;

/// <summary>
/// Plays a battle by the keys, as a sensible person would: follows its wave, casts at what is in reach, keeps out of
/// turret fire, and regenerates or goes home when it is low. When the lane has stood still for long, it presses on to
/// the edge of the turret's fire, stands its ground there, and finishes off a worn structure. The seed sets how quickly
/// it reacts.
/// </summary>
public sealed class Bot
{
    const float Hurt = Hands.Hurt, Low = .3f, Recovered = .45f, Fit = .85f;
    const float TurretClearance = Field.StructureRange + 4;

    /// <summary>How long the lane may go with no structure falling before the bot presses on.</summary>
    const int PatientFrames = 6 * 60 * 60;

    /// <summary>What is left of a structure that a fit bot takes on under its fire, once it is pressing.</summary>
    const float Worn = 800;

    readonly Sight sight;
    readonly Hands hands;
    readonly Recal recall;
    bool isWithdrawing, isFinishing;
    (float Blue, float Red) fronts;
    int framesSinceFall;

    public Bot(Driver game, int seed)
    {
        sight = new(game);
        hands = new(game.Stage.Input, sight, new(seed));
        recall = game.The<CanvasRecalHero>();
    }

    bool IsPressing => framesSinceFall > PatientFrames;

    /// <summary>
    /// Whether Blue minions are there to draw the foremost Red structure's fire. A patient bot waits until they are well
    /// inside its range; a pressing one goes in with the first that reaches it.
    /// </summary>
    bool IsCovered =>
        sight.LeadOf(Team.Blue) > sight.FrontOf(Team.Red) - Field.StructureRange + (IsPressing ? 0 : 4);

    /// <summary>Whether to beat down a worn structure under its fire. Once begun, it goes on until the bot is low.</summary>
    bool IsFinishing =>
        IsPressing && sight.HealthOfFront(Team.Red) <= Worn && sight.Health > (isFinishing ? Low : Fit);

    /// <summary>Under turret fire, whether to stay: in cover, or, when pressing, with an enemy hero in reach.</summary>
    bool IsWorthTheFire =>
        sight.Health > Hurt && (IsCovered || IsPressing && sight.IsWithin(Hands.BasicReach, sight.NearestEnemy()));

    /// <summary>Call before each frame.</summary>
    public void Step()
    {
        var now = (sight.FrontOf(Team.Blue), sight.FrontOf(Team.Red));
        framesSinceFall = now == fronts ? framesSinceFall + 1 : 0;
        fronts = now;
        if (!hands.AreFree())
            return;
        isWithdrawing = sight.IsAlive && sight.Health < (!isWithdrawing ? Low : sight.X < -Field.Gate ? Fit : Recovered);
        if (sight.IsAlive && sight.Health < Hurt)
            hands.Tap(Key.H);
        if (!sight.IsAlive)
            hands.Walk(0);
        else if (isWithdrawing)
            Withdraw();
        else if (isFinishing = IsFinishing)
            hands.Besiege(sight.FrontOf(Team.Red));
        else if (sight.IsUnderTurretFire && !IsWorthTheFire)
            hands.Flee();
        else
            Fight();
    }

    void Withdraw()
    {
        var fromHome = sight.X - Field.RecallPoint(Team.Blue).X;
        var isFar = fromHome >= 60;
        if (sight.IsUnderTurretFire
            || sight.IsWithin(24, sight.NearestEnemy()) || sight.IsWithin(24, sight.NearestRedMinion()))
        {
            hands.Flee();
            return;
        }
        hands.Walk(isFar || fromHome < 2 ? 0 : -1);
        if (isFar && !recall.IsUnderWay && !sight.IsRegenerating)
            hands.Tap(Key.B);
    }

    void Fight()
    {
        var structure = sight.FrontOf(Team.Red);
        var furthest = IsCovered ? structure : structure - (IsPressing ? Field.StructureRange : TurretClearance);
        // When nothing has fallen for long, the enemies are holding the ground just before their turret, where the wave
        // stops to shoot at them and dies. The bot then goes to the edge of the turret's fire and takes them on there.
        var enemy = InReach(sight.NearestEnemy(), 20, IsPressing ? furthest + 12 : furthest);
        var minion = InReach(sight.NearestRedMinion(), 30, furthest);
        var raiders = sight.LeadOf(Team.Red);
        var hasSkill = hands.HasSkillFor(enemy) || hands.HasSkillFor(minion);

        if (hands.IsTrampling && (InReach(enemy, 12, furthest) ?? InReach(minion, 12, furthest)) is { } victim)
            hands.Trample(victim);
        else if (IsCovered && sight.IsWithin(Field.StructureRange, structure) && !hasSkill)
            hands.Besiege(structure);
        else if (enemy is { } hero && (minion is null || hands.HasSkillFor(hero)))
            hands.Attack(hero, furthest);
        else if (!IsCovered && raiders < Math.Min(sight.X - 10, sight.FrontOf(Team.Blue) + 40))
            hands.Sweep(raiders.Value, furthest);
        else if (minion is { } nearest)
            hands.Sweep(sight.IsWithin(14, raiders) ? raiders!.Value : nearest, furthest);
        else if (IsCovered)
            hands.Besiege(structure);
        else
            hands.GoTo(Math.Clamp(sight.LeadOf(Team.Blue) + 8 ?? -Field.Wall, sight.FrontOf(Team.Blue), furthest));
    }

    float? InReach(float? unit, float distance, float furthest) =>
        sight.IsWithin(distance, unit) && unit < furthest + 6 ? unit : null;
}
