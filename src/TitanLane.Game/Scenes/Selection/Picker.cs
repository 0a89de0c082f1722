/*
 * Builds the hero grid and the skin pages and turns presses into calls on the shared objects. A
 * hero press goes to the choice, the information panel, the skin pages and the locks; a skin press
 * goes to the choice and the locks. The cards' highlights are registered with the same
 * PanelKetHero and ButtonLockHero that Showcase fills, so the grid and the figure change together.
 * Build is to be called once, after those two objects exist.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Selection;

namespace TitanLane.Game.Scenes.Selection;

/// <summary>The left of the selection: the tab of the heroes, and that of the picked hero's skins.</summary>
sealed class Picker(PilihHero choice, PanelKetHero information, ButtonLockHero locks)
{
    public const float Width = 448;

    const int Columns = 5;

    /// <summary>One page for each hero that has skins.</summary>
    readonly Switcher<HeroId> ItemSelectSkinHero = new();

    public void Build(Node body)
    {
        Switcher<SelectionTab> pages = new();
        TabBar<SelectionTab> bar = new(body, pages, Place.At(0, 0, Width / 2 - 4, 48));
        var heroTab = bar.Add(SelectionTab.Hero, "Hero", "hero");
        var skinTab = bar.Add(SelectionTab.Skin, "Skin", "skin");
        // The switcher is still empty here. Its pages are added below, while the tab buttons must
        // exist already because this object takes them.
        var tabs = body.Add(new CanvasSelectHeroDanSkin(pages, heroTab, skinTab));
        heroTab.OnPress(tabs.Button_Select_Hero);
        skinTab.OnPress(tabs.Button_Select_Skin);

        var content = body.Frame("inset", Place.At(0, 56, Width, Page.Height - 56));
        FillHeroes(pages.Add(SelectionTab.Hero, content.Child("ItemHero", Place.Fill())));
        FillSkins(pages.Add(SelectionTab.Skin, content.Child("ItemSkin", Place.Fill())));
    }

    void FillHeroes(Node tab)
    {
        foreach (var (index, hero) in HeroRoster.All.Index())
        {
            // Index 7 gives row 1 and column 2, so the card stands at 184, 113. The fifth column
            // ends at 12 + 344 + 80 = 436, which leaves the same margin of 12 on the right.
            var (row, column) = Math.DivRem(index, Columns);
            var button = HeroButton(tab, $"{hero}", Place.At(12 + 86 * column, 6 + 107 * row, 80, 104), hero);
            var card = new HeroCard(button.Node, hero);
            information.Panels.Add(hero, card.Highlight);
            locks.Guard(hero, button, card.AddLock(darkness: 0));
        }
        // With 21 heroes the last row holds one card, which ends at 92. This note starts at 448 -
        // 12 - 336 = 100, so it fits beside it; another hero would land under it.
        tab.Text("Heroes with a padlock\nare sold in the Shop.",
            Place.At(Anchor.BottomRight, -12, -6, 336, 104), Theme.Quiet);
    }

    void FillSkins(Node tab)
    {
        // This hint is made before the skin pages, which lie over it with their own background. It
        // is there for heroes without skins, who get no page below.
        tab.Icon("skin", Place.At(Anchor.Centre, 0, -48, 96, 96)).Tint = Colour.White.Faded(.5);
        tab.Text("Pick a hero that has skins\nto see them here.", Place.At(Anchor.Centre, 0, 40, 400, 56), Theme.Quiet);
        foreach (var skins in Skin.All.GroupBy(skin => skin.Hero))
        {
            var hero = skins.Key;
            var page = ItemSelectSkinHero.Add(hero, tab.Child($"Skin{hero}", Place.Fill()).With(new Image("ui/inset")));
            // One more than the skins, for the Original card in cell 0, which is why the skins
            // start at index + 1. SkinPlace rounds the rows up, so three cards take two rows.
            var cards = skins.Count() + 1;
            var plain = HeroButton(page, "Original", SkinPlace(0, cards), hero);
            // The null key stands for the look without a skin. Showcase registers the plain
            // figures under the same key.
            locks.AddPreview(null, new HeroCard(plain.Node, hero, caption: "Original").Highlight);
            foreach (var (index, skin) in skins.Index())
            {
                // The information panel is not called here: this page comes up through HeroButton,
                // which has already shown the hero's information.
                var button = page.PlainButton(skin.Word, SkinPlace(index + 1, cards))
                    .OnPress(() => choice.Choose(skin), () => locks.Button_Skin(skin));
                var card = new HeroCard(button.Node, hero, skin.Tier, skin.TierName);
                locks.AddPreview(skin, card.Highlight);
                locks.Guard(skin, button, card.AddLock(darkness: 0));
            }
            page.Text("A skin changes how a hero looks, not how it fights.\nSkins are sold in the Shop.",
                Place.At(Anchor.Bottom, 0, -12, Width, 48), Theme.Quiet);
        }
    }

    /// <summary>Two cards to a row, and the rows together in the middle of the page.</summary>
    static Place SkinPlace(int index, int count) =>
        Grid.Cell(index, 2, 200, 230).Moved(new(20, 244 - Grid.Span((count + 1) / 2, 230) / 2));

    /// <summary>
    /// Serves both the hero grid and the Original cards, so pressing Original picks the hero again
    /// by the same steps as the grid does.
    /// </summary>
    Button HeroButton(Node parent, string name, Place place, HeroId hero) => parent.PlainButton(name, place).OnPress(
        () => choice.Choose(hero),
        () => information.Show(hero),
        () => ItemSelectSkinHero.Show(hero),
        locks.Button_Semua_Hero_Kecuali_Skin,
        locks.BUTTON_SELECT_HERO);
}
