namespace TitanLane.Game.Health.Enemy;

/// <summary>What hurts, turns and arms an enemy. On its own it is the health of the generic enemy.</summary>
public class HealthEnemyHero(AiHealthParts parts, Referee? referee = null) : AiHealth(parts, referee)
{
    const int TurretHit = 400;
    const int BombHit = 800;

    readonly HashSet<string> turretShots =
    [
        .. Enumerable.Range(1, ContactNames.BaseNumber)
            .Select(number => Template.CopyName(ContactNames.BlueTurretShot(number, parts.Hero.HeroId))),
    ];

    protected override bool RefillsEarly => false;

    protected override void Contact(Node other)
    {
        if (turretShots.Contains(other.Name))
            TurnBack(TurretHit);

        // With a cap below 2000 nothing else arms it again.
        if (other.Name == ContactNames.EnemyLimit)
        {
            Hero.Advance();
            ItemSkill.SwitchOn();
        }
        if (other.Tag == ContactNames.Bomb)
            HealthHero -= BombHit;
        base.Contact(other);
    }
}
