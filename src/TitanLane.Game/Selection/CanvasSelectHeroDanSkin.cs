using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Selection;

public enum SelectionTab { Hero, Skin }

/// <summary>The selection's two tabs. The button of the tab on show is the one that cannot be pressed.</summary>
public sealed class CanvasSelectHeroDanSkin(Switcher<SelectionTab> tabs, Button SelectHero, Button SelectSkin)
    : Component
{
    public void Button_Select_Hero() => Show(SelectionTab.Hero);

    public void Button_Select_Skin() => Show(SelectionTab.Skin);

    protected override void Created() => Button_Select_Hero();

    void Show(SelectionTab tab)
    {
        SelectHero.IsEnabled = tab != SelectionTab.Hero;
        SelectSkin.IsEnabled = tab != SelectionTab.Skin;
        tabs.Show(tab);
    }
}
