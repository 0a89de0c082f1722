using TitanLane.Game.Scenes.Menu;

namespace TitanLane.Game.Scenes;

static class MainMenuScene
{
    public static void Build(App app)
    {
        var menu = new MenuSet(app);
        HomeScreen.Build(menu);

        // The wallets, the shop, the events, the frames, the king's menu, the wheel and the adverts.
    }
}
