namespace TitanLane.Game.Health.TeamMate;

/// <summary>The team-mate's health. Its cap is 4000 at every rank.</summary>
public sealed class HealthTim(AiHealthParts parts, Referee referee) : AiHealth(parts, referee)
{
    const int TurretHit = 397;

    static readonly string TurretShot = Template.CopyName(ContactNames.RedTurretShot(Side.Tim));

    // Ilvaneth alone stands still in the dead row, and is never unarmed there.
    protected override bool RefillsEarly => Hero.HeroId == HeroId.Ilvaneth && HealthHero <= 0;

    protected override void Contact(Node other)
    {
        if (other.Name == TurretShot)
            TurnBack(TurretHit);
        base.Contact(other);
    }
}
