using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop;

/// <summary>
/// The one way in which the menu takes a price or pays a reward. Both sides of a deal change within one call and write
/// through to their keys, so no save can hold the one without the other.
/// </summary>
public sealed class Till(Progress progress, Audio audio)
{
    public Balance BalanceOf(Currency currency) => currency switch
    {
        Currency.Coin => progress.JumlahCoin,
        Currency.Diamond => progress.JumlahDiamond,
        _ => progress.JumlahCard,
    };

    public bool Covers(Sum price) => BalanceOf(price.Currency).Amount >= price.Count;

    /// <summary>Takes the price and hands the goods over, unless they are owned or the balance is short.</summary>
    public void Sell(Sum price, bool isOwned, Action handOver)
    {
        if (isOwned || !BalanceOf(price.Currency).TrySpend(price.Count))
            return;
        handOver();
        audio.Audio_Treengg();
    }

    public void Pay(params IReadOnlyList<Sum> reward)
    {
        foreach (var sum in reward)
            BalanceOf(sum.Currency).Add(sum.Count);
        audio.Audio_AmbilCoin();
    }

    /// <summary>Pays a reward unless it has been taken, marks it so, and tells whether it paid.</summary>
    public bool PayOnce(StoredFlag taken, params IReadOnlyList<Sum> reward)
    {
        if (taken.IsSet)
            return false;
        taken.Set();
        Pay(reward);
        return true;
    }
}
