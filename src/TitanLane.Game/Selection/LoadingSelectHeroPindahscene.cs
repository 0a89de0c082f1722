using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Selection;

/// <summary>The main menu's way into the hero selection.</summary>
public sealed class LoadingSelectHeroPindahscene(Node PanelLoading) : Component
{
    public void ButtonOk()
    {
        PanelLoading.SwitchOn();
        Run(Load());
    }

    // A scene that is asked for in the frame of the press would replace the panel before it is ever drawn.
    IEnumerable<Wait> Load()
    {
        yield return Wait.NextFrame;
        Stage.RequestScene(PindahScene.Selection);
    }
}
