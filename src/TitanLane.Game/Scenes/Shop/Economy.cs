/*
 * Holds the till and the three wallets of the main menu and passes itself to the builders of the
 * screens that earn and spend. Build first makes the object, whose constructor registers the
 * wallets with the menu's managers, and then runs the builders in turn, so they find a finished
 * till.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Scenes.Menu;
using TitanLane.Game.Shop;
using TitanLane.Game.Shop.Adverts;
using TitanLane.Game.Shop.Wallets;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The main menu's till and its three wallets, and all the screens that earn and spend.</summary>
sealed class Economy
{
    Economy(MenuSet menu)
    {
        // Menu has to be set first: Progress and Preferences read through it in the next lines and
        // would meet null.
        Menu = menu;
        Till = new(Progress, menu.App.Audio);
        Coins = menu.Managers.Add(new CoinManager(Progress, Preferences, Till, Chip(Currency.Coin)));
        Diamonds = menu.Managers.Add(new DiamondManager(Progress, Chip(Currency.Diamond)));
        Cards = menu.Managers.Add(new CardManager(Progress, Chip(Currency.Card)));

        // The currency's enum value is its cell in a grid of three columns, so reordering the enum
        // moves the chips.
        Label Chip(Currency currency) =>
            menu.Balances.Chip(Prices.IconOf(currency), Grid.Cell((int)currency, 3, 160, 40));
    }

    public MenuSet Menu { get; }
    public Till Till { get; }
    public CoinManager Coins { get; }
    public DiamondManager Diamonds { get; }
    public CardManager Cards { get; }
    public Progress Progress => Menu.App.Progress;
    public Preferences Preferences => Menu.App.Stage.Preferences;
    public Settings Settings => Menu.App.Settings;

    /// <summary>Comes last in the menu, since an advert lies over everything.</summary>
    public static void Build(MenuSet menu)
    {
        Economy economy = new(menu);
        ShopScreen.Build(economy);
        EventsScreen.Build(economy);
        FramesPage.Build(economy);
        KingScreen.Build(economy);
        WheelPanel.Build(menu);
        AdvertPanels.Build(economy);
        if (menu.App.Adverts is LocalAdverts local)
            Placards.Build(menu, local);
    }
}
