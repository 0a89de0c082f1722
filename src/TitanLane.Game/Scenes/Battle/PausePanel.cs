/*
 * Builds the pause dialog and the surrender question, and connects their buttons to PauseGame and
 * CanvasItemLainnya. Surrender on the first dialog leads to the second, whose Yes gives up and
 * whose No backs out.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The pause, and the surrender question that opens over it.</summary>
static class PausePanel
{
    /// <summary>
    /// Both structure sets have the same type, so swapping blue and red would still compile;
    /// LaneScenery passes blue first.
    /// </summary>
    public static void Build(BattleSet set, MatchEnd end, FileTurretRedAndBlue blue, FileTurretRedAndBlue red)
    {
        var panel = new Dialog(set.Hud.Panels, "PanelPause", "Paused", 440, 384);
        // Made after the pause dialog in the same layer, so that it lies over it.
        var question = new Dialog(set.Hud.Panels, "PanelSurender", "Surrender?", 560, 248);
        var pause = new PauseGame(set.App.Stage, panel.Node);
        var surrender = set.Managers.Add(new CanvasItemLainnya(set.App.Progress.Statistics, end, question.Node)
        {
            Blue = blue,
            Red = red,
            TimBlue = set.Board.BlueStructures,
            TimRed = set.Board.RedStructures,
        });

        // Pause and Resume share one handler, so Pausecontrol has to work in both directions.
        set.Hud.Controls.IconButton("Pause", "pause", ControlPlaces.Pause)
            .WithKey(Key.Escape).OnPress(pause.Pausecontrol);
        panel.Body.TextButton("Resume", Place.Row(8, 64, 24), ButtonStyle.Primary, "play")
            .WithKey(Key.Escape).OnPress(pause.Pausecontrol);
        panel.Body.TextButton("Restart", Place.Row(88, 56, 24), icon: "restart").OnPress(pause.Restart);
        panel.Body.TextButton("Main menu", Place.Row(156, 56, 24), icon: "home").OnPress(pause.Button_Home);
        panel.Body.TextButton("Surrender", Place.Row(224, 56, 24), ButtonStyle.Danger, "surrender")
            .OnPress(surrender.Button_Home);

        question.Body.Text(
            "Giving up counts as a defeat and costs a rank point.", Place.Row(8, 64), Theme.Body.Message);
        // The handlers are given in this order: the surrender first, then Pausecontrol, as the
        // question is reached from the paused state.
        question.Body.TextButton("Yes", Place.At(Anchor.BottomLeft, 24, 0, 208, 56), ButtonStyle.Danger)
            .OnPress(surrender.Button_Yes, pause.Pausecontrol);
        question.Body.TextButton("No", Place.At(Anchor.BottomRight, -24, 0, 208, 56), ButtonStyle.Primary)
            .WithKey(Key.Escape).OnPress(surrender.Button_No);
    }
}
