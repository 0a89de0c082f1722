using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

static class BattleScene
{
    public static void Build(App app) => Landscape.Build(app.Stage.World, app.Progress.Background.Chosen);
}
