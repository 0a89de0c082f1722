/*
 * Pays coins that fall due without a button, and moves whole balances to and from the match purse.
 * The small bank is checked once on creation, milestones and the full bank every frame. These
 * payments go through the till into the balance this wallet holds.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Wallets;

/// <summary>The coin wallet. It pays the milestones and the victory bank, and trades with the match purse.</summary>
public sealed class CoinManager(Progress progress, Preferences preferences, Till till, Label CoinsText)
    : Wallet(progress.JumlahCoin, CoinsText)
{
    readonly (Goal Goal, StoredFlag Paid)[] milestones =
        [.. Tariff.Milestones.Select(goal => (goal, new StoredFlag(preferences, $"Milestone{goal.Count}")))];

    HartaPrivateObject Bank => progress.VictoryBank;

    public void Button_Claim_Coin() => progress.TambahanCoin.MoveTo(Balance);

    /// <summary>Moves the whole balance into the match purse.</summary>
    public void Button_Ubah_Coin_RankMode() => Balance.MoveTo(progress.TambahanCoin);

    public void Button_Coin_1000() => Balance.Add(Tariff.KingsGrant);

    protected override void Created()
    {
        if (Bank.Coin == Tariff.SmallBank.Count && !Bank.HasPaid)
        {
            // The bank keeps its 150 coins, so this flag alone stops a second payment at the next
            // creation.
            Bank.HasPaid = true;
            till.Pay(Tariff.SmallBank);
        }
        base.Created();
    }

    protected override void Frame()
    {
        foreach (var (goal, paid) in milestones)
        {
            if (progress.Statistics.JumlahMach == goal.Count && !paid.IsSet)
                till.PayOnce(paid, goal.Reward);
        }
        if (Bank.Coin == Tariff.FullBank.Count)
        {
            // Emptying the bank makes the test fail next frame; otherwise 1000 coins would be paid
            // every frame.
            Bank.Coin = 0;
            till.Pay(Tariff.FullBank);
        }
    }
}
