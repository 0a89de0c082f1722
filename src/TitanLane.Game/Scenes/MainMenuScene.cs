using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes;

static class MainMenuScene
{
    public static void Build(App app) =>
        app.Stage.Screen.TextButton("Play", Place.Centred(240, 64), ButtonStyle.Primary).OnPress(app.Scenes.MENU_SELECT_HERO);
}
