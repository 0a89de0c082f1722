using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Selection;

/// <summary>
/// Unlocks the selection's buttons of what the player owns, and switches the previews. A skin that was once seen owned
/// stays unlocked for good, by a flag of its own.
/// </summary>
/// <param name="ImageAwal">The opening picture.</param>
public sealed class ButtonLockHero(UnlockHeroShop store, Node ImageAwal) : Component
{
    const string PlainFigure = "";

    readonly List<(HeroId Hero, Button Button, Node Padlock)> heroes = [];
    readonly List<(Skin Skin, string StickyKey, Button Button, Node Padlock)> skins = [];
    readonly Switcher<string> previews = new();

    public void Guard(HeroId hero, Button button, Node padlock)
    {
        button.IsEnabled = false;
        heroes.Add((hero, button, padlock));
    }

    public void Guard(Skin skin, Button button, Node padlock)
    {
        button.IsEnabled = false;
        skins.Add((skin, skin.Word + "_CT", button, padlock));
    }

    /// <summary>Makes an object part of a skin's preview or, given no skin, of what shows in place of any.</summary>
    public Node AddPreview(Skin? skin, Node node) => previews.Add(skin?.Word ?? PlainFigure, node);

    public void BUTTON_SELECT_HERO() => ImageAwal.SwitchOff();

    /// <summary>Hides every skin's preview.</summary>
    public void Button_Semua_Hero_Kecuali_Skin() => previews.Show(PlainFigure);

    public void Button_Skin(Skin skin) => previews.Show(skin.Word);

    protected override void Created() => Frame();

    protected override void Frame()
    {
        foreach (var (skin, stickyKey, button, padlock) in skins)
        {
            var unlocked = store.Has(skin) || Stage.Preferences.Flag(stickyKey);
            Stage.Preferences.Set(stickyKey, unlocked);
            if (unlocked)
                Unlock(button, padlock);
        }
        foreach (var (hero, button, padlock) in heroes)
        {
            if (store.Has(hero))
                Unlock(button, padlock);
        }
    }

    static void Unlock(Button button, Node padlock)
    {
        button.IsEnabled = true;
        padlock.SwitchOff();
    }
}
