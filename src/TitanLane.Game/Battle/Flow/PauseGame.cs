using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Battle.Flow;

/// <summary>The handlers of the pause and result panels.</summary>
public sealed class PauseGame(Stage stage, Node PanelPause)
{
    public void Button_Pause() => stage.Clock.Scale = 0;

    public void Button_Resume() => stage.Clock.Scale = 1;

    /// <summary>Pauses and shows the panel, or resumes and hides it.</summary>
    public void Pausecontrol()
    {
        var pausing = stage.Clock.Scale == 1;
        PanelPause.Switch(pausing);
        if (pausing)
            Button_Pause();
        else
            Button_Resume();
    }

    public void Restart() => stage.RequestScene(stage.SceneIndex);

    public void Button_Home() => stage.RequestScene(PindahScene.MenuUtama);
}
