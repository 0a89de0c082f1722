using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Battle.Flow;

/// <summary>Shows the match purse, and pays the bonus of the tenth minute.</summary>
/// <param name="TambahanCoin">The purse.</param>
/// <param name="JumlahCoin">Shows its amount.</param>
public sealed class ItemCoinGamePlay(Balance TambahanCoin, Label JumlahCoin, Match match) : Component
{
    const int BonusSecond = 600;
    const int Bonus = 500;

    protected override void Frame()
    {
        TambahanCoin.Verify();
        JumlahCoin.Show(TambahanCoin.Amount, "$ ");
        if (match.Clock.Waktu != BonusSecond)
            return;
        TambahanCoin.Add(Bonus);
        match.Sounds.Button_UpLevel();
        match.Clock.Waktu++; // Moving the clock on is what makes it a single payment.
    }
}
