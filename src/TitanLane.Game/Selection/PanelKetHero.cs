using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Selection;

/// <summary>The picked hero's information panel, and the start button that waits for a pick.</summary>
/// <param name="ButtonOkay">The start button.</param>
public sealed class PanelKetHero(Button ButtonOkay) : Component
{
    public Switcher<HeroId> Panels { get; } = new();

    public void Show(HeroId hero)
    {
        ButtonOkay.IsEnabled = true;
        Panels.Show(hero);
    }

    /// <summary>Starts the match.</summary>
    public void ButtonMulai_Okay()
    {
        Stage.RequestScene(PindahScene.Battle);
        Clear();
    }

    protected override void Prepare() => Clear();

    void Clear()
    {
        ButtonOkay.IsEnabled = false;
        Panels.HideAll();
    }
}
