using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Store;

/// <summary>The hero shop: one buy panel open at a time, and the sale for either currency.</summary>
/// <param name="ImageSelamatBuyHero">The congratulation image.</param>
public sealed class CanvasMenuBuyHero(UnlockHeroShop owned, Till till, Node ImageSelamatBuyHero)
{
    /// <summary>The buy panels.</summary>
    public Switcher<HeroId> BuyHero { get; } = new();

    public void ButtonHero(HeroId hero) => BuyHero.Show(hero);

    public void ButtonX()
    {
        ImageSelamatBuyHero.SwitchOff();
        BuyHero.HideAll();
    }

    public void Coin_Hero(HeroId hero) => Sell(hero, Tariff.Of(hero).Coins);

    public void Diamond_Hero(HeroId hero) => Sell(hero, Tariff.Of(hero).Diamonds);

    void Sell(HeroId hero, Sum price) => till.Sell(price, owned.Has(hero), () =>
    {
        owned.Unlock(hero);
        ImageSelamatBuyHero.SwitchOn();
    });
}
