/*
 * Builds the main menu in one MenuSet, whose canvases the screens then fill.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Menu;
using TitanLane.Game.Scenes.Shop;

namespace TitanLane.Game.Scenes;

static class MainMenuScene
{
    public static void Build(App app)
    {
        var menu = new MenuSet(app);
        // Shared, so home and play work on the same two halves.
        var halves = new ObjectScriptSceneMenuUtama(menu.FileMenuUtama, menu.FileSelectHero.Node);
        HomeScreen.Build(menu, halves);
        PlayScreen.Build(menu, halves);
        ProfileScreen.Build(menu);
        Economy.Build(menu);
    }
}
