using TitanLane.Game.Ai;
using TitanLane.Game.Battle.Flow;

namespace TitanLane.Game.Health;

/// <summary>What the health of an AI hero works on.</summary>
/// <param name="ItemSkill">The group of all its ranges: while it is off the hero is unarmed.</param>
/// <param name="ImageBarDarah">The health bar.</param>
/// <param name="WaktuNotiCD_Dead">The respawn text.</param>
public sealed record AiHealthParts(
    AiHero Hero, Node ItemSkill, Bar ImageBarDarah, Label WaktuNotiCD_Dead,
    Teleport DeadTeleport, Teleport RecalTeleport);

/// <summary>
/// The health of an enemy or of the team-mate: takes hits, sends the hero home unarmed when it is low, and sees it
/// through death. The dead are refilled at once and go on walking in their row.
/// </summary>
/// <param name="referee">Absent for a hero whose deaths concern nobody; it always waits 20 seconds.</param>
public abstract class AiHealth(AiHealthParts parts, Referee? referee) : HeroVitals
{
    const float RetreatAt = 500;
    const float ArmedFrom = 2000;
    const int BaseBurn = 800;
    const int MinionHit = 50;

    readonly HealthGate? gate = HealthGate.Of(parts.Hero);
    (int Waited, int Wait) shown = (-1, -1);

    /// <summary>The last carrier to hit it. Its hero gets the credit for a death, even in a later life.</summary>
    Carrier? lastHit;

    /// <summary>Whether it is dead and waiting.</summary>
    public bool CdDead { get; private set; }

    /// <summary>The seconds for which it has been dead; 0 while it lives.</summary>
    protected double timer { get; private set; }

    protected AiHero Hero => parts.Hero;
    protected Node ItemSkill => parts.ItemSkill;
    protected virtual int BaseHeal => 1000;

    /// <summary>Whether it is refilled before the test for retreat in this frame.</summary>
    protected abstract bool RefillsEarly { get; }

    /// <summary>The wait. It grows with the match clock even while the hero is dead.</summary>
    int lifetime => referee?.RespawnWait ?? 20;

    protected override void Frame()
    {
        gate?.Follow(HealthHero);
        if (HealthHero <= 0)
            Die();
        if (RefillsEarly)
            HealthHero = BatasDarah;
        if (HealthHero <= RetreatAt)
        {
            ItemSkill.SwitchOff();
            Hero.Retreat();
        }
        if (HealthHero >= ArmedFrom)
            ItemSkill.SwitchOn();
        if (HealthHero <= 0 || HealthHero > BatasDarah)
            HealthHero = BatasDarah;
        Show();
        if (CdDead)
            WaktuDead();
    }

    protected override void Contact(Node other)
    {
        var team = Hero.Side.Team;
        if (other.Tag == ContactNames.Base(team))
            HealthHero += BaseHeal;
        else if (other.Tag == ContactNames.Base(team.Opponent))
            TurnBack(BaseBurn);
        else if (other.Tag == ContactNames.Minion(team.Opponent))
            HealthHero -= MinionHit;
        // A carrier that hurts no hero takes no credit either.
        if (Carriers.Against(team, other.Name) is { ToHero: > 0 } carrier)
        {
            HealthHero -= DamageOf(carrier);
            lastHit = carrier;
        }
    }

    protected virtual int DamageOf(Carrier carrier) => carrier.ToHero;

    protected void TurnBack(int damage)
    {
        Hero.Retreat();
        HealthHero -= damage;
    }

    void Die()
    {
        referee?.Report(Hero, lastHit);
        parts.DeadTeleport.Go();
        Hero.ARAH_DIAM();
        CdDead = true;
    }

    /// <summary>One frame of the wait, and the respawn at its end.</summary>
    void WaktuDead()
    {
        timer += FrameTime;
        if (timer <= lifetime)
            return;
        timer = 0;
        CdDead = false;
        HealthHero = BatasDarah;
        parts.RecalTeleport.Go();
        Hero.Advance();
    }

    void Show()
    {
        parts.ImageBarDarah.Fill = BarDarah_Health();
        var wait = (Numbers.Round(timer), lifetime);
        if (wait != shown)
            parts.WaktuNotiCD_Dead.Text = $"{Numbers.TwoDigits(timer)} = {Numbers.TwoDigits(lifetime)}";
        shown = wait;
    }
}
