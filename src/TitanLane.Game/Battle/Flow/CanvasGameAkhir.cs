namespace TitanLane.Game.Battle.Flow;

/// <summary>The information panels of the result. Each lies under its own result panel, so only one is seen.</summary>
public sealed class CanvasGameAkhir(Node PanelDefeat, Node PanelVictory)
{
    public void Button_Info() => Show(true);

    public void Button_x() => Show(false);

    void Show(bool on)
    {
        PanelDefeat.Switch(on);
        PanelVictory.Switch(on);
    }
}
