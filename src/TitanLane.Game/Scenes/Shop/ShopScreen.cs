using TitanLane.Game.Shop.Store;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The shop: its four tabs, the dialogs over them, and over those the congratulation image.</summary>
sealed class ShopScreen
{
    readonly Celebration celebration;

    ShopScreen(Economy economy)
    {
        Economy = economy;
        var page = economy.Menu.CanvasShop.Node;
        Dialogs = page.Child(nameof(Dialogs), Place.Fill());
        celebration = new(page, nameof(ImageSelamatBuyHero), "Yours to pick before your next match.");
        Heroes = new(economy.Progress.Owned, economy.Till, ImageSelamatBuyHero);
        celebration.ClosedBy(Heroes.ButtonX);
    }

    public Economy Economy { get; }
    public CanvasMenuBuyHero Heroes { get; }
    public Node Dialogs { get; }

    /// <summary>The congratulation image.</summary>
    public Node ImageSelamatBuyHero => celebration.Node;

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
    public Action Presenting(string figure) => () => celebration.Picture.Key = figure;
}
