using System.Globalization;

namespace TitanLane.Game.Samples;

/// <summary>Sells four items for coins of its own. Nothing of it is stored.</summary>
/// <param name="ButtonInfo">The object whose item every purchase buys, whichever button is pressed.</param>
public sealed class ShopManagerScript(float coins, Label CoinsTXT, Node ButtonInfo) : Component
{
    // By item id. The items are 1 to 4; 0 is a blank that costs nothing.
    readonly Ware[] shopItems = [new(0), new(10), new(20), new(30), new(40)];

    public Ware this[int ItemID] => shopItems.ElementAtOrDefault(ItemID)
        ?? throw new ArgumentOutOfRangeException(nameof(ItemID), ItemID, "The shop has no such item.");

    public void Buy()
    {
        var item = ButtonInfo.Get<ButtonInfo>().Item;
        if (coins < item.Price)
            return;
        coins -= item.Price;
        item.Quantity++;
        ShowCoins();
    }

    protected override void Created() => ShowCoins();

    void ShowCoins() => CoinsTXT.Text = "Coins:" + coins.ToString(CultureInfo.InvariantCulture);

    public sealed class Ware(int price)
    {
        public int Price { get; } = price;
        public int Quantity { get; set; }
    }
}

/// <summary>Shows an item's price and how many of it have been bought.</summary>
public sealed class ButtonInfo(ShopManagerScript ShopManager, int ItemID, Label PirceTxt, Label QuantityTxt) : Component
{
    public ShopManagerScript.Ware Item { get; } = ShopManager[ItemID];

    protected override void Frame()
    {
        PirceTxt.Show(Item.Price, "Price: $");
        QuantityTxt.Show(Item.Quantity);
    }
}
