using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes;

static class SelectionScene
{
    public static void Build(App app) =>
        app.Stage.Screen.TextButton("Play", Place.Centred(240, 64), ButtonStyle.Primary).OnPress(app.Scenes.MENU_GAMEPLAY);
}
