/*
 * Builds the tab of battle backgrounds, the code entry for one of them and the battle-spell item.
 * The static Build makes the entry and the spell confirmation first, because ItemBuyItem takes
 * both, and creates the tab object last, around that component. A purchase goes from the price on
 * a card to a confirmation and from there to payment, all through ItemBuyItem. Ownership and
 * choice are read in every frame, so the controls replace each other by themselves.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;
using TitanLane.Game.Shop.Store;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The battle backgrounds, the entry for the code of the last one, and the battle-spell item.</summary>
sealed class ItemsTab(ShopScreen shop, ItemBuyItem items)
{
    const int Columns = 3;
    const float MapsWidth = 748, MapHeight = 240, CodeHeight = 104;
    const string SpellItem = "Battle spells";
    const string SpellText = "Opens eight spells in every match. Each cast is paid from the match purse.";

    static readonly Colour Arcane = Colour.Hex(0xC77DFF);
    /// <summary>
    /// The order here is the order in the grid. Each name is completed to an icon key, such as
    /// spell-bomb.
    /// </summary>
    static readonly string[] SpellIcons = ["arrows", "bomb", "armor1", "armor2", "stun1", "stun2", "turret", "immune"];

    Till Till => shop.Economy.Till;
    Progress Progress => shop.Economy.Progress;

    public static void Build(ShopScreen shop, Node tab)
    {
        var economy = shop.Economy;
        var strip = tab.Frame("inset", Place.At(Anchor.BottomLeft, 0, 0, MapsWidth, CodeHeight));
        var pass = strip.Entry("Background code", Place.At(Anchor.Right, -24, 0, 280, 48), "Type the code");
        Confirmation confirmSpells = new(shop.Dialogs, SpellItem, SpellText, Arcane);
        var items = economy.Menu.Managers.Add(new ItemBuyItem(economy.Progress, economy.Preferences, economy.Till)
        {
            Pass = new(economy.Settings.BackgroundCode, pass),
            PanelPenyelesaianBuySkillTambahan = confirmSpells.Node,
        });

        ItemsTab page = new(shop, items);
        page.CodeStrip(strip, pass);
        for (var number = 1; number <= PribebsSelectBGGamplay.Count; number++)
            page.Map(tab, number);
        // The card takes all the tab to the right of the maps, from one gap beyond their width.
        page.Spells(tab.Frame("card", Place.Fill(MapsWidth + Grid.Gap, 0, 0, 0)), confirmSpells);
    }

    /// <summary>
    /// No handler is attached here: items already has the entry through Pass, and the strip only
    /// follows OwnsMap, swapping the entry for a tick.
    /// </summary>
    void CodeStrip(Node strip, TextEntry pass)
    {
        strip.Icon("code", Place.At(Anchor.Left, 20, 0, 64, 64));
        strip.Text("Background code", Place.At(100, 24, 336, 28), Theme.Heading.Left);
        strip.Text($"The right code unlocks {Landscape.Name(ItemBuyItem.CodedMap)}.", Place.At(100, 56, 336, 24),
            Theme.Quiet.Left);
        pass.Node.ShownWhile(() => !items.OwnsMap(ItemBuyItem.CodedMap));
        strip.Tick("Unlocked", pass.Node.Place).ShownWhile(() => items.OwnsMap(ItemBuyItem.CodedMap));
    }

    void Map(Node tab, int number)
    {
        var (name, art) = (Landscape.Name(number), Landscape.Art(number, "card"));
        var width = Grid.Share(Columns, MapsWidth);
        // Maps count from 1 and cells from 0, so map 4 takes cell 3, the first of the second row.
        var card = tab.Frame("card", Grid.Cell(number - 1, Columns, width, MapHeight));
        card.Frame("card-active", Place.Fill()).ShownWhile(IsChosen);
        card.Picture(art, Place.Row(10, 128, 10), ImageFit.Cover);
        card.Text(name, Place.Row(142, 32), Theme.Strong);

        var control = Place.Row(178, 48, 24);
        card.Child($"BG{number}", control).ShownWhile(() => items.OwnsMap(number))
            .UseButton($"Use {name}", IsChosen, () => Progress.Background.Button_BG(number));
        // The free map needs no lock, price or confirmation, so PanelMap has no entry under its
        // number.
        if (number == ItemBuyItem.FreeMap)
            return;

        var locked = card.Child($"BG{number}_", Place.Fill()).ShownWhile(() => !items.OwnsMap(number));
        locked.Icon("lock", Place.At(Anchor.TopRight, -14, 14, 32, 32));
        // Two names that are easily confused: Button_Buy_Map answers this press on the card, while
        // ButtonBuyMap, given to the confirmation below, answers its pay button.
        locked.PriceButton($"Shop {name}", Till, Tariff.Background, control)
            .OnPress(() => items.Button_Buy_Map(number));
        // Cancelling takes no number: the confirmations of all maps share Button_X_diBuyMap.
        var confirmation = new Confirmation(shop.Dialogs, name, "A new landscape to fight in.", Theme.Blue)
            .Asking(Till, Tariff.Background, () => items.ButtonBuyMap(number), items.Button_X_diBuyMap);
        confirmation.Niche.Picture(art, Place.Fill(6), ImageFit.Cover);
        items.PanelMap.Add(number, confirmation.Node);

        // A local function is in scope in the whole method, so the uses above the early return
        // work for the free map too.
        bool IsChosen() => Progress.Background.Chosen == number;
    }

    void Spells(Node card, Confirmation confirmation)
    {
        card.Niche(Place.Row(10, 224, 10), Arcane).Picture("ui/spell-item", Place.Fill(8));
        card.Text(SpellItem, Place.Row(244, 32), Theme.Heading);
        card.Text(SpellText, Place.Row(280, 96, 20), Theme.Quiet.Message);
        var grid = card.Child("Spells", Place.At(Anchor.Top, 0, 392, 216, 104));
        foreach (var (i, icon) in SpellIcons.Index())
            grid.Icon($"spell-{icon}", Grid.Cell(i, 4, 48, 48));

        var control = Place.Row(528, 56, 24);
        // As with the maps, this press and the payment are separate handlers:
        // Button_Ok_BuySkillTambahan is the one behind the confirmation's pay button.
        card.PriceButton($"Shop {SpellItem}", Till, Tariff.SpellItem, control).OnPress(items.ButtonBuySkillTambahan)
            .Node.ShownWhile(() => !Progress.OnSkill);
        card.Tick("Owned", control).ShownWhile(() => Progress.OnSkill);

        confirmation.Niche.Picture("ui/spell-item", Place.Fill(8));
        confirmation.Asking(Till, Tariff.SpellItem, items.Button_Ok_BuySkillTambahan, items.ButtonXSkillTambahan);
    }
}
