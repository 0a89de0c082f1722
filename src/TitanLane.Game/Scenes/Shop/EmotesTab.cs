/*
 * Lays out a card for each emote set, with a control to buy or use it, and a preview dialog for
 * each. One CanvasShop holds the rules for the whole tab: the cards ask it in every frame what is
 * owned and equipped, and send their presses to it. Build also files each preview in its PanelSet
 * under the set's number.
 */
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;
using TitanLane.Game.Shop.Cosmetics;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The emote sets for sale, each with its preview.</summary>
sealed class EmotesTab(ShopScreen shop)
{
    const int Columns = 4;

    readonly CanvasShop sets = new(shop.Economy.Preferences, shop.Economy.Till);

    public void Build(Node tab)
    {
        foreach (var set in ItemEmoteFribebs.Sets)
        {
            // Sets count from 1 and cells from 0, so set 5 takes cell 4, the first of the second
            // row.
            Card(tab.Frame("card", Grid.Cell(set - 1, Columns, Displays.Column(Columns), 296)), set);
            sets.PanelSet.Add(set, Preview(set));
        }
    }

    void Card(Node card, int set)
    {
        var (name, art) = (EmoteSets.Name(set), EmoteSets.Art(set));
        card.Frame("card-active", Place.Fill()).ShownWhile(IsEquipped);
        var niche = card.PlainButton($"Preview {name}", Place.Row(10, 176, 10)).OnPress(() => sets.Button_Image(set))
            .Node.Niche(Place.Fill(), EmoteSets.ColourOf(set));
        niche.Picture(art[1], Place.At(Anchor.Centre, -72, 8, 68, 68));
        niche.Picture(art[2], Place.At(Anchor.Centre, 72, 8, 68, 68));
        // The middle picture is added last so that it lies over the other two: it reaches 56 from
        // the centre, while theirs begin at 38.
        niche.Picture(art[0], Place.At(Anchor.Centre, 0, -16, 112, 112));
        niche.Text("See all ten", Place.At(Anchor.Bottom, 0, -6, 160, 24), Theme.Small with { Colour = Theme.Light });
        card.Text(name, Place.Row(192, 32), Theme.Heading);

        // Both controls share this slot under opposite conditions, so a purchase swaps the price
        // for the use button without a call from the handler.
        var slot = card.Child("Control", Place.Row(232, 48, 24));
        slot.PriceButton($"Buy {name}", shop.Economy.Till, Tariff.EmoteSet, Place.Row(0, 48))
            .EnabledWhile(() => shop.Economy.Till.Covers(Tariff.EmoteSet))
            .OnPress(() => sets.Emote(set)).Node.ShownWhile(() => !sets.Owns(set));
        slot.Child("Owned", Place.Fill()).ShownWhile(() => sets.Owns(set))
            .UseButton($"Use {name}", IsEquipped, () => sets.Select_Emote(set));

        bool IsEquipped() => sets.ItemEmoteFribebs.IsEquipped(set);
    }

    Node Preview(int set)
    {
        var dialog = new Dialog(shop.Dialogs, $"PanelSet{set}", $"{EmoteSets.Name(set)} emotes", 736, 400)
            .ClosedBy(sets.Button_x_Panel);
        foreach (var (i, key) in EmoteSets.Art(set).Index())
            dialog.Body.Niche(Grid.Cell(i, 5, 128, 128), EmoteSets.ColourOf(set)).Picture(key, Place.Fill(10));
        dialog.Body.Text("In battle, press E to send one.", Place.At(Anchor.Bottom, 0, -4, 480, 28), Theme.Quiet);
        return dialog.Node;
    }
}
