using TitanLane.Game.Battle.Flow;

namespace TitanLane.Game.Battle.Lane;

/// <summary>The health of a turret or a base. Only minions' shots and basic attacks hurt it.</summary>
public abstract class TurretHealth(Team team, float health, Bar ImageBarDarah, PrifebsItemSkillTambahan spells)
    : LaneHealth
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

    protected abstract void Fall();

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
        if (Team == Team.Blue && spells.ArmorTurret && !isArmoured)
        {
            HealthTurret += 1000;
            isArmoured = true;
            Fortified?.Invoke();
        }
        ImageBarDarah.Fill = BarDarah_Health();
        if (HealthTurret <= 0)
            Fall();
    }
}

/// <summary>A lane turret's health. At 0 the turret is parked and its stump (<c>TunggulTurret</c>) takes its place.</summary>
public sealed class TurretHealthSmall(Team team, Bar bar, Match match, Teleport TeleObjectDead, Node TunggulTurret)
    : TurretHealth(team, health: 1000, bar, match.Spells)
{
    protected override float Capped(float health) => health < 2000 ? health : Team == Team.Red ? 1000 : 2000;

    protected override void Fall()
    {
        ReportFall();
        match.Sounds.Button_TurretHancur(Team);
        TeleObjectDead.Go();
        TeleObjectDead.Unit.SwitchOff();
        TunggulTurret.SwitchOn();
    }
}

/// <summary>A base's health. At 0 it ends the match, and moves itself out of reach by <c>FlikerTeleport</c>.</summary>
public sealed class TurretHealthBig(Team team, Bar bar, Match match, MatchEnd end, Teleport FlikerTeleport)
    : TurretHealth(team, health: 2000, bar, match.Spells)
{
    protected override float Capped(float health) => Math.Min(health, Team == Team.Red ? 2000 : 3000);

    protected override void Fall()
    {
        ReportFall();
        FlikerTeleport.Go();
        match.Sounds.Button_TurretHancur(Team);
        HealthTurret = 1; // So that it falls only once.
        end.BaseFell(Team);
    }
}
