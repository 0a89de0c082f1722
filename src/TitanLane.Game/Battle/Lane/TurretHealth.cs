using TitanLane.Game.Battle.Flow;

namespace TitanLane.Game.Battle.Lane;

/// <summary>What the health of a structure works on.</summary>
/// <param name="ImageBarDarah">The health bar.</param>
/// <param name="TunggulTurret">The stump or ruin that takes its place.</param>
public sealed record StructureParts(Bar ImageBarDarah, Teleport TeleObjectDead, Node TunggulTurret);

/// <summary>The health of a turret or a base. Only minions' shots and basic attacks hurt it.</summary>
public abstract class TurretHealth(Team team, float health, StructureParts parts, Match match)
    : LaneHealth(parts.TeleObjectDead)
{
    readonly string smallShot = Template.CopyName(LaneShots.MinionAtStructure(team.Opponent));
    readonly string bigShot = LaneShots.BigMinionAtStructure(team.Opponent);
    readonly float HealthMax = health;
    bool isArmoured;

    /// <summary>The turret-armour spell has strengthened it.</summary>
    public event Action? Fortified;

    public Team Team { get; } = team;
    public float HealthTurret { get; set; } = health;

    /// <summary>The health as a share of a full bar.</summary>
    public float BarDarah_Health() => HealthTurret / HealthMax;

    protected abstract float Capped(float health);

    protected override void Fall()
    {
        base.Fall();
        parts.TunggulTurret.SwitchOn();
        match.Sounds.Button_TurretHancur(Team);
    }

    protected override void Contact(Node other)
    {
        var damage = (other.Name == smallShot ? 30 : 0) + (other.Tag == bigShot ? 50 : 0)
            + (Carriers.Against(Team, other.Name)?.ToStructure ?? 0);
        HealthTurret -= damage;
        ReportHit(damage);
    }

    protected override void Frame()
    {
        HealthTurret = Capped(HealthTurret);
        // The spell is sold once a match, but its flag stays up for more than one step.
        if (Team == Team.Blue && match.Spells.ArmorTurret && !isArmoured)
        {
            HealthTurret += 1000;
            isArmoured = true;
            Fortified?.Invoke();
        }
        parts.ImageBarDarah.Fill = BarDarah_Health();
        if (HealthTurret <= 0)
            Fall();
    }
}

/// <summary>A lane turret's health.</summary>
public sealed class TurretHealthSmall(Team team, StructureParts parts, Match match)
    : TurretHealth(team, health: 1000, parts, match)
{
    protected override float Capped(float health) => health < 2000 ? health : Team == Team.Red ? 1000 : 2000;
}

/// <summary>A base's health. Its fall ends the match.</summary>
public sealed class TurretHealthBig(Team team, StructureParts parts, Match match, MatchEnd end)
    : TurretHealth(team, health: 2000, parts, match)
{
    protected override float Capped(float health) => Math.Min(health, Team == Team.Red ? 2000 : 3000);

    protected override void Fall()
    {
        base.Fall();
        HealthTurret = 1; // So that it falls only once.
        end.BaseFell(Team);
    }
}
