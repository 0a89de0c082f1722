using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Health.Enemy;

/// <summary>
/// The second writer of the enemies' caps. An enemy writes its own before it uses it, so this table shows only in the
/// health that the first life starts with: above rank 120, 6000 of 8000.
/// </summary>
public sealed class AntiCheatSceneGamePlay(SelectHeroEnemyDanTim rank) : Component
{
    readonly List<HealthEnemy> enemies = [];

    /// <summary>The enemies' own table, but for three stretches.</summary>
    public static int CapAt(int rank, HeroId hero) => rank switch
    {
        <= 10 => 1800,
        > 15 and <= 25 when hero != HeroId.Vestrel => 2500,
        > 120 => 6000,
        _ => HealthEnemy.CapAt(rank),
    };

    public HealthEnemy Watch(HealthEnemy enemy)
    {
        enemies.Add(enemy);
        return enemy;
    }

    protected override void Prepare() => Frame();

    protected override void Frame()
    {
        foreach (var enemy in enemies)
            enemy.WriteCap(CapAt(rank.PangkatRank, enemy.HeroId));
    }
}
