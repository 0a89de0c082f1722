using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Selection;

/// <summary>The main menu's way into the hero selection.</summary>
public sealed class LoadingSelectHeroPindahscene(Node PanelLoading)
{
    public void ButtonOk()
    {
        PanelLoading.SwitchOn();
        PanelLoading.Stage.RequestScene(PindahScene.Selection);
    }
}
