using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

static class HomeScreen
{
    public static void Build(MenuSet menu)
    {
        var home = menu.CanvasUtama;
        HomeTile.Build(home.Child("Slot", HomeTile.At(0)), "Shop", "shop", "Shop", "Heroes, skins, items")
            .OnPress(menu.Shell.ButtonShop);
        HomeTile.Build(home.Child("Slot", HomeTile.At(1)), "Events", "events", "Events", "Gifts and missions")
            .OnPress(menu.Shell.ButtonEvent);
        home.IconButton("King", "king", Place.At(Anchor.TopRight, -136, 76, 40, 40)).OnPress(menu.Shell.ButtonCanvasKing);
        home.TextButton("Play", Place.At(Anchor.BottomRight, -32, -32, 288, 88), ButtonStyle.Primary)
            .OnPress(menu.App.Scenes.MENU_SELECT_HERO);
        menu.DataBorder.SwitchOff();
        menu.CanvasProfil.Body.TextButton("Frames", Place.At(336, 0, 200, 56)).OnPress(() => menu.DataBorder.SwitchOn());
    }
}
