/*
 * Fills the skins tab with a scrolling grid of cards and prepares one confirmation dialog per
 * skin. A press on a card's price goes to ItemBuySkinHero, which holds the dialogs by skin, and
 * also puts the skin's figure on the shop's congratulation image. The dialog then carries the
 * purchase and close handlers. Cards poll ownership, so a sale turns the price into a tick without
 * a rebuild.
 */
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;
using TitanLane.Game.Shop.Store;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The skins for sale, each with its confirmation.</summary>
sealed class SkinsTab(ShopScreen shop)
{
    const int Columns = 4;
    /// <summary>
    /// The 20 taken off the tab's width leaves room for the 12 wide scrollbar and a gap of 8.
    /// </summary>
    const float ListWidth = Displays.TabWidth - 20, CardHeight = 272;

    readonly ItemBuySkinHero skins = shop.Economy.Menu.Managers.Add(
        new ItemBuySkinHero(shop.Economy.Progress.Owned, shop.Economy.Till, shop.ImageSelamatBuyHero));

    public void Build(Node tab)
    {
        // Integer division rounded up, so a partly filled last row still counts: 9 cards give (9 +
        // 3) / 4 = 3 rows, and 8 give 11 / 4 = 2.
        var rows = (ItemBuySkinHero.Cards.Count + Columns - 1) / Columns;
        var length = Grid.Span(rows, CardHeight);
        var list = tab.List("Skin list", Place.At(0, 0, ListWidth, Page.Height), Axis.Vertical, length);
        tab.Scrollbar(list, Place.At(Anchor.TopRight, 0, 0, 12, Page.Height));
        foreach (var (i, skin) in ItemBuySkinHero.Cards.Index())
        {
            Card(list.Content, skin, Grid.Cell(i, Columns, Grid.Share(Columns, ListWidth), CardHeight));
            // Registered under the same skin that the card's press passes on, which is how the
            // press can find its dialog.
            skins.ItemBuy.Add(skin, Confirm(skin));
        }
    }

    /// <summary>
    /// A tier without a case of its own falls to the last colour instead of throwing.
    /// </summary>
    static Colour ColourOf(SkinTier tier) => Colour.Hex(tier switch
    {
        SkinTier.Biasa => 0x8FE37A,
        SkinTier.Elite => 0x5CB3FF,
        SkinTier.Special => 0xC77DFF,
        _ => 0xFFB340,
    });

    void Card(Node list, Skin skin, Place place)
    {
        var card = list.Frame("card", place);
        var niche = card.Niche(Place.Row(8, 204, 8), ColourOf(skin.Tier));
        niche.Statue(HeroArt.Figure(skin.Hero, skin.Tier), .66f, lift: 2);
        niche.Shape("rounded", Place.At(6, 6, 68, 22), ColourOf(skin.Tier)).Node
            .Text(skin.TierName, Place.Fill(), new(14, Theme.Ink, TextWeight.Bold));
        card.Text(skin.Hero.ToString(), Place.At(14, 216, 96, 42), Theme.Strong.Left);

        var corner = Place.At(Anchor.TopRight, -8, 218, 116, 42);
        // A price the player cannot pay turns red but stays pressable, so the confirmation can
        // still be opened. The figure is set here, at the press, so the congratulation image is
        // ready before any sale.
        card.PriceButton($"Shop {skin.Word}", shop.Economy.Till, Tariff.Of(skin), corner)
            .OnPress(() => skins.Button_Skin_AAA(skin), shop.Presenting(HeroArt.Figure(skin.Hero, skin.Tier)))
            .Node.ShownWhile(() => !IsOwned());
        // Takes the same corner as the price; the opposite conditions keep exactly one of them on
        // show.
        card.Tick("Owned", corner).ShownWhile(IsOwned);

        bool IsOwned() => shop.Economy.Progress.Owned.Has(skin);
    }

    Node Confirm(Skin skin)
    {
        var colour = ColourOf(skin.Tier);
        Confirmation confirmation = new(shop.Dialogs, $"{skin.TierName} {skin.Hero}",
            $"A new look for {skin.Hero}. The hero is sold separately.", colour);
        confirmation.Niche.Rays(Place.Centred(304, 304), colour.Faded(.4));
        confirmation.Niche.Statue(HeroArt.Figure(skin.Hero, skin.Tier), .96f);
        return confirmation
            .Asking(shop.Economy.Till, Tariff.Of(skin), () => skins.Button_Skin(skin), skins.Button_Close_ItemBuy).Node;
    }
}
