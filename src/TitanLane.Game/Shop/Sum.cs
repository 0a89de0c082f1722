namespace TitanLane.Game.Shop;

public enum Currency { Coin, Diamond, Card }

/// <summary>So much of one currency: a price, or a part of a reward.</summary>
public readonly record struct Sum(Currency Currency, int Count)
{
    public static Sum Coins(int count) => new(Currency.Coin, count);

    public static Sum Diamonds(int count) => new(Currency.Diamond, count);

    public static Sum Cards(int count) => new(Currency.Card, count);
}
