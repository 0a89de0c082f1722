using TitanLane.Game.Battle.Shell;
using static TitanLane.Game.Roster.HeroId;
using static TitanLane.Game.Roster.SkinTier;

namespace TitanLane.Game.Shop.Store;

/// <summary>The skin shop. A skin is sold whether or not its hero is owned.</summary>
/// <param name="ImageSelamatBuyHero">The congratulation image.</param>
public sealed class ItemBuySkinHero(UnlockHeroShop owned, Till till, Node ImageSelamatBuyHero) : Component
{
    /// <summary>The skins in the order of their cards, which also numbers their stored ticks.</summary>
    public static IReadOnlyList<Skin> Cards { get; } =
    [
        new(Quenzor, Biasa), new(Vestrel, Epic), new(Vestrel, Biasa), new(Tovra, Elite), new(Drakmor, Elite),
        new(Xell, Biasa), new(Jorvika, Elite), new(Norrent, Special), new(Eskar, Elite), new(Grimvol, Biasa),
        new(Feyru, Epic), new(Ulmaresh, Elite), new(Ilvaneth, Special), new(Varkos, Elite), new(Brunok, Elite),
        new(Lomvard, Elite), new(Kestro, Biasa), new(Mokaru, Elite), new(Saldor, Epic), new(Ozzelin, Biasa),
    ];

    /// <summary>The confirmation panels.</summary>
    public Switcher<Skin> ItemBuy { get; } = new();

    /// <summary>Opens a skin's confirmation.</summary>
    public void Button_Skin_AAA(Skin skin) => ItemBuy.Show(skin);

    public void Button_Skin(Skin skin) => till.Sell(Tariff.Of(skin), owned.Has(skin), () =>
    {
        owned.Unlock(skin);
        Ctng(skin).Set();
        ImageSelamatBuyHero.SwitchOn();
        Button_Close_ItemBuy();
    });

    public void Button_Close_ItemBuy() => ItemBuy.HideAll();

    // A tick is a receipt: whoever has one has paid for the skin.
    protected override void Created()
    {
        foreach (var skin in Cards.Where(skin => Ctng(skin).IsSet))
            owned.Unlock(skin);
    }

    /// <summary>The tick of a bought skin. The last one is stored under its bare number.</summary>
    StoredFlag Ctng(Skin skin)
    {
        var number = Cards.ToList().IndexOf(skin) + 1;
        return new(Stage.Preferences, number == Cards.Count ? $"{number}" : $"Centang{number}");
    }
}
