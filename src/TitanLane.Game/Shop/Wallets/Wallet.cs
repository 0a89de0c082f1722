using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Wallets;

/// <summary>Watches over one of the menu's balances and shows it.</summary>
public abstract class Wallet(Balance balance, Label text) : Component
{
    protected Balance Balance { get; } = balance;

    protected override void Created() => text.Show(Balance.Amount);

    protected override void LateFrame()
    {
        Balance.Verify();
        text.Show(Balance.Amount);
    }
}
