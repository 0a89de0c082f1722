using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Wallets;

/// <summary>The diamond wallet. It collects the diamonds won in matches without being asked.</summary>
public sealed class DiamondManager(Progress progress, Label DiamondText) : Wallet(progress.JumlahDiamond, DiamondText)
{
    public void Button_Diamond_1000() => Balance.Add(Tariff.KingsGrant);

    protected override void Frame()
    {
        if (progress.TambahanDiamond.Amount > 0 && Balance.Amount < int.MaxValue)
            progress.TambahanDiamond.MoveTo(Balance);
    }
}
