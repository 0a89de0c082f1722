using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Heroes;

namespace TitanLane.Harness.Matches;

/// <summary>
/// Plays a battle by the keys, as a sensible person would: follows its wave, casts at what is in reach, keeps out of
/// turret fire, and regenerates or goes home when it is low. The seed sets how quickly it reacts.
/// </summary>
public sealed class Bot(Driver game, int seed)
{
    const float Hurt = .6f, Low = .3f, Fit = .85f;
    const float StructureHalfWidth = 3;
    const float TurretClearance = Field.StructureRange + 4;

    static readonly CastSlot[] StrongestFirst = [CastSlot.Skill03, CastSlot.Skill02, CastSlot.Skill01, CastSlot.Pasif];

    readonly Sight sight = new(game);
    readonly Random random = new(seed);
    readonly Recal recall = game.The<CanvasRecalHero>();
    int framesToWait;
    Key held;
    bool isWithdrawing;

    /// <summary>Call before each frame.</summary>
    public void Step()
    {
        if (--framesToWait > 0)
            return;
        framesToWait = random.Next(8, 22);
        isWithdrawing = sight.IsAlive && sight.Health < (isWithdrawing ? Fit : Low);
        if (sight.IsAlive && sight.Health < Hurt)
            Tap(Key.H);
        if (!sight.IsAlive)
            Walk(0);
        else if (isWithdrawing)
            Withdraw();
        else if (sight.IsUnderTurretFire)
            Walk(-1);
        else
            Fight();
    }

    void Withdraw()
    {
        var isThreatened = sight.IsUnderTurretFire
            || sight.IsWithin(24, sight.NearestEnemy()) || sight.IsWithin(24, sight.NearestRedMinion());
        var fromHome = sight.X - Field.RecallPoint(Team.Blue).X;
        Walk(fromHome > 2 && (isThreatened || fromHome < 60) ? -1 : 0);
        if (isThreatened && !sight.Hero.Node.FacesLeft)
            return;
        if (isThreatened)
            Tap(Key.K);
        else if (fromHome >= 60 && !recall.IsUnderWay)
            Tap(Key.B);
    }

    void Fight()
    {
        var turret = sight.FrontOf(Team.Red);
        var wave = sight.LeadOf(Team.Blue);
        var furthest = wave > turret - Field.StructureRange + 4 ? turret : turret - TurretClearance;
        var (enemy, minion) = (sight.NearestEnemy(), sight.NearestRedMinion());
        var raiders = sight.LeadOf(Team.Red);

        if (sight.IsWithin(20, enemy) && enemy < furthest + 6)
            Engage(enemy!.Value, furthest, isUnit: true);
        else if (raiders < sight.X - 10 && raiders < sight.FrontOf(Team.Blue) + 40)
            Engage(raiders.Value, furthest, isUnit: true);
        else if (sight.IsWithin(30, minion) && minion < furthest + 6)
            Engage(minion!.Value, furthest, isUnit: true);
        else if (furthest == turret)
            Engage(turret - StructureHalfWidth, furthest, isUnit: false);
        else
            GoTo(Math.Min(furthest, Math.Max(wave + 8 ?? float.MinValue, sight.FrontOf(Team.Blue))));
    }

    /// <param name="furthest">The x beyond which a turret would shoot at the hero.</param>
    /// <param name="isUnit">False for a structure, on which skills are wasted.</param>
    void Engage(float target, float furthest, bool isUnit)
    {
        var ahead = target - sight.X;
        var skill = Choose(Math.Abs(ahead), isUnit);
        if (skill is null)
        {
            var reach = sight.Hero.ButtonOf(CastSlot.Pasif)?.Skill.Range ?? 0;
            GoTo(Math.Abs(ahead) < Math.Min(reach, 12) ? Math.Min(sight.X, furthest) : Math.Min(target, furthest));
        }
        else if (Math.Abs(ahead) > 1 && sight.Hero.Node.FacesLeft != ahead < 0)
        {
            Walk(Math.Sign(ahead));
            framesToWait = 3;
        }
        else
        {
            Walk(0);
            Tap(skill.Dial.Button.Key);
        }
    }

    SkillButton? Choose(float distance, bool isUnit)
    {
        foreach (var slot in StrongestFirst)
        {
            if (sight.Hero.ButtonOf(slot) is { IsReady: true, Skill: var skill } button
                && (isUnit || slot == CastSlot.Pasif) && IsWorthCasting(skill, distance))
                return button;
        }
        return null;
    }

    bool IsWorthCasting(Skill skill, float distance) => skill switch
    {
        { Kind: SkillKind.Heal } => sight.Health < Hurt,
        { DealsDamage: true } => distance <= Math.Clamp(skill.Range, 5, 20),
        _ => skill.Kind == SkillKind.Buff && distance <= 8,
    };

    void GoTo(float x) => Walk(Math.Abs(x - sight.X) < 2.5f ? 0 : Math.Sign(x - sight.X));

    void Walk(int direction)
    {
        var key = direction == 0 ? Key.None : direction > 0 ? Key.D : Key.A;
        if (key == held)
            return;
        game.Stage.Input.Send(InputEvent.KeyUp(held));
        game.Stage.Input.Send(InputEvent.KeyDown(held = key));
    }

    void Tap(Key key)
    {
        game.Stage.Input.Send(InputEvent.KeyDown(key));
        game.Stage.Input.Send(InputEvent.KeyUp(key));
    }
}
