using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Store;

/// <summary>The panel that describes the skills of the hero last picked in the shop.</summary>
/// <param name="InfoInfo">The panel.</param>
public sealed class ItemInfoSkillHero(Node InfoInfo)
{
    public Switcher<HeroId> Text { get; } = new();

    public void Button_Info() => InfoInfo.SwitchOn();

    public void Button_X() => InfoInfo.SwitchOff();

    public void Button(HeroId hero) => Text.Show(hero);
}
