using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop.Store;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The shop: its four tabs, the dialogs over them, and over those the congratulation image.</summary>
sealed class ShopScreen
{
    readonly Image prize;

    ShopScreen(Economy economy)
    {
        Economy = economy;
        var page = economy.Menu.CanvasShop.Node;
        Dialogs = page.Child(nameof(Dialogs), Place.Fill());
        var celebration = page.Celebration(nameof(ImageSelamatBuyHero), "Yours to pick before your next match.", Close);
        prize = celebration.Body.Picture("", Place.Row(8, 312));
        ImageSelamatBuyHero = celebration.Node;
        Heroes = new(economy.Progress.Owned, economy.Till, ImageSelamatBuyHero);

        void Close() => Heroes!.ButtonX();
    }

    public Economy Economy { get; }
    public CanvasMenuBuyHero Heroes { get; }
    public Node Dialogs { get; }

    /// <summary>The congratulation image.</summary>
    public Node ImageSelamatBuyHero { get; }

    public static void Build(Economy economy)
    {
        ShopScreen shop = new(economy);
        var tabs = Displays.Tabs(
            economy.Menu.CanvasShop, ("Heroes", "hero"), ("Skins", "skin"), ("Emotes", "emoji"), ("Items", "item"));
        new HeroesTab(shop).Build(tabs[0]);
        new SkinsTab(shop).Build(tabs[1]);
        new EmotesTab(shop).Build(tabs[2]);
        ItemsTab.Build(shop, tabs[3]);
    }

    /// <summary>A handler that puts a figure on the congratulation image, ready for its sale.</summary>
    public Action Presenting(string figure) => () => prize.Key = figure;
}
