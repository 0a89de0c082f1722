using TitanLane.Game.Battle.Shell;
using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Health.Enemy;

/// <summary>An enemy's health, whose cap grows with the player's rank.</summary>
public sealed class HealthEnemy(AiHealthParts parts, Referee referee, SelectHeroEnemyDanTim rank)
    : HealthEnemyHero(parts, referee)
{
    const int SaldorAttackOnKestro = 991;

    static readonly (int AboveRank, int Cap)[] Caps =
    [
        (0, 1700), (10, 2000), (15, 2200), (25, 2500), (30, 2700), (35, 2800), (45, 3000), (50, 3100), (60, 3300),
        (65, 3500), (75, 3700), (80, 3800), (85, 4000), (90, 4200), (95, 4300), (100, 4500), (105, 6000), (120, 8000),
    ];

    public HeroId HeroId => Hero.HeroId;

    protected override int BaseHeal => HeroId == Kestro ? 500 : base.BaseHeal;
    protected override bool RefillsEarly => HeroId is Ozzelin or Xell or Kestro && timer > 1;

    public static int CapAt(int rank)
    {
        var row = Caps.Length - 1;
        while (row > 0 && rank <= Caps[row].AboveRank)
            row--;
        return Caps[row].Cap;
    }

    /// <summary>Sets the cap until its next step. Before its creation, that sets the first life's health.</summary>
    public void WriteCap(int cap) => BatasDarah = cap;

    // Varkos begins with 4000 at any rank.
    protected override void Created() => HealthHero = HeroId == Varkos ? HealthHero : BatasDarah;

    protected override void Frame()
    {
        BatasDarah = CapAt(rank.PangkatRank);
        base.Frame();
    }

    protected override int DamageOf(Carrier carrier) =>
        HeroId == Kestro && carrier is { Hero: Saldor, Slot: CastSlot.Pasif } ? SaldorAttackOnKestro : carrier.ToHero;
}
