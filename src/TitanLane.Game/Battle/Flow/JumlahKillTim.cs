using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Battle.Flow;

/// <summary>Counts the heroes of one team that arrive in its dead row. Each Red one pays match coins.</summary>
public sealed class JumlahKillTim(Team fallen, Label label, Balance TambahanCoin) : Component
{
    public const int CoinsPerKill = 30;

    public Team Fallen { get; } = fallen;

    /// <summary>How many have fallen: the other team's kills.</summary>
    public int JumlahKill { get; private set; }

    protected override void Created() => label.Show(JumlahKill);

    protected override void Contact(Node other)
    {
        if (!ContactNames.IsHero(other.Name, Fallen))
            return;
        label.Show(++JumlahKill);
        if (Fallen == Team.Red)
            TambahanCoin.Add(CoinsPerKill);
    }
}
