using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Wallets;

/// <summary>The card wallet.</summary>
public sealed class CardManager(Progress progress, Label CardText) : Wallet(progress.JumlahCard, CardText)
{
    public void Button_Card_1000() => Balance.Add(Tariff.KingsGrant);

    /// <summary>Takes a thousand cards, if there are as many, and gives nothing for them: not for a button.</summary>
    public void Card_1000() => Balance.TrySpend(1000);
}
