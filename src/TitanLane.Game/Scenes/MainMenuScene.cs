using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Menu;

namespace TitanLane.Game.Scenes;

static class MainMenuScene
{
    public static void Build(App app)
    {
        var menu = new MenuSet(app);
        var halves = new ObjectScriptSceneMenuUtama(menu.FileMenuUtama, menu.FileSelectHero.Node);
        HomeScreen.Build(menu, halves);
        PlayScreen.Build(menu, halves);
        ProfileScreen.Build(menu);

        // The wallets, the shop, the events, the frames, the king's menu, the wheel and the adverts.
    }
}
