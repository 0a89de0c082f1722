/*
 * Builds the hero pages of the shop: a tab for each role, a card and a buy panel for each hero,
 * and one skills dialog that all heroes share. Build files the panels in shop.Heroes and the skill
 * lists in the info component, both by hero. A press on a card passes its hero to both components,
 * then sets the shared title and has the shop present the figure. Ownership is read in every
 * frame, so a purchase updates card and panel by itself.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;
using TitanLane.Game.Shop.Store;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The heroes for sale, a page to each role, with their buy panels and their skill information.</summary>
sealed class HeroesTab(ShopScreen shop)
{
    const float RoleTabHeight = 52, CardHeight = Page.Height - RoleTabHeight - Grid.Gap;
    const float PanelWidth = 864, PanelHeight = 504;

    Till Till => shop.Economy.Till;

    public void Build(Node tab)
    {
        // Added before the skills dialog, because that one is opened from a buy panel and has to
        // lie over it.
        var buyPanels = shop.Dialogs.Child("Buy panels", Place.Fill());
        Dialog skills = new(shop.Dialogs, "InfoInfo", "Skills", PanelWidth, PanelHeight);
        ItemInfoSkillHero info = new(skills.Node);
        skills.ClosedBy(info.Button_X);

        Switcher<Role> SelectBuyHero = new();
        var roles = Enum.GetValues<Role>();
        TabBar<Role> bar = new(tab, SelectBuyHero, Place.At(0, 0, Displays.Column(roles.Length), RoleTabHeight));
        // The height left over above the cards is the tab bar plus one gap, so the room starts
        // just below the bar.
        var room = Place.Row(Page.Height - CardHeight, CardHeight);
        foreach (var role in roles)
        {
            bar.Add(role, role.ToString(), Theme.IconOf(role));
            var page = SelectBuyHero.Add(role, tab.Child($"Canvas{role}", room));
            var heroes = HeroRoster.All.Where(hero => hero.Role == role).ToList();
            foreach (var (i, hero) in heroes.Index())
            {
                // The number of heroes in the role is also the number of columns, so they fill a
                // single row, and a role with fewer heroes gets wider cards.
                Card(page, hero, Grid.Cell(i, heroes.Count, Displays.Column(heroes.Count), CardHeight))
                    .OnPress(() => shop.Heroes.ButtonHero(hero), () => info.Button(hero))
                    .OnPress(() => skills.Title.Text = $"{hero}'s skills", shop.Presenting(HeroArt.Figure(hero)));
                shop.Heroes.BuyHero.Add(hero, BuyPanel(buyPanels, hero, info));
                // The lists of all heroes lie at the same place in one dialog, so no two should be
                // on together.
                info.Text.Add(hero, SkillList.Wide.Build(skills.Body, hero, Place.At(0, 0, 800, 424)));
            }
        }
        SelectBuyHero.Show(Role.Fighter);
    }

    Button Card(Node page, HeroId hero, Place place)
    {
        var button = page.PlainButton($"Shop {hero}", place);
        var card = button.Node.Frame("card", Place.Fill());
        var niche = card.Niche(Place.Row(8, 312, 8), Theme.Of(hero.Role));
        // The figure shrinks with a narrow card and stops growing at .96: a width of 240 gives 200
        // / 248, about .81, and any width from 279 up gives .96.
        var scale = Math.Min(.96f, (place.Size.X - 40) / 248);
        // Centres a height of 300 times the scale in the niche: at .96 that is 288 of 312, so the
        // lift is 12.
        niche.Statue(HeroArt.Figure(hero), scale, lift: (niche.Place.Size.Y - 300 * scale) / 2);
        card.Text(hero.ToString(), Place.Row(328, 28, 8), Theme.Heading);
        card.Text(hero.Title, Place.Row(356, 20, 8), Theme.Small);
        SkillIcons(card, hero, Place.Row(384, 40));

        var footer = card.Frame("inset", Place.Row(436, 88, 12));
        var prices = footer.Child("Prices", Place.Fill(4)).ShownWhile(() => !Owns(hero));
        prices.Price(Till, Tariff.Of(hero).Coins, Place.Row(0, 40));
        prices.Price(Till, Tariff.Of(hero).Diamonds, Place.Row(40, 40));
        footer.Tick("Owned", Place.Fill()).ShownWhile(() => Owns(hero));
        return button;
    }

    Node BuyPanel(Node parent, HeroId hero, ItemInfoSkillHero info)
    {
        var dialog = new Dialog(parent, $"BuyHero{hero}", hero.ToString(), PanelWidth, PanelHeight)
            .ClosedBy(shop.Heroes.ButtonX);
        var colour = Theme.Of(hero.Role);
        var niche = dialog.Body.Niche(Place.At(0, 0, 384, 416), colour);
        niche.Rays(Place.Centred(384, 384), colour.Faded(.4));
        niche.Statue(HeroArt.Figure(hero), 1.18f, lift: 28);

        var side = dialog.Body.Child("Details", Place.Fill(408, 0, 0, 0));
        side.Icon(Theme.IconOf(hero.Role), Place.At(0, 8, 56, 56));
        side.Text(hero.Title, Place.At(68, 8, 320, 32), Theme.Heading.Left);
        side.Text(hero.Role.ToString(), Place.At(68, 40, 320, 24), Theme.Strong.Left with { Colour = colour });
        var casts = side.Frame("inset", Place.Row(88, 176));
        SkillIcons(casts, hero, Place.Row(16, 80));
        // Button_Info takes no hero. It relies on the card's press, which has passed the hero to
        // info.Button.
        casts.TextButton("Skill information", Place.At(Anchor.Bottom, 0, -16, 256, 48), icon: "info")
            .OnPress(info.Button_Info);

        // The offer and the tick below share a place under opposite conditions, so both ways to
        // pay vanish as soon as the hero is owned.
        var offer = side.Child("Offer", Place.Row(288, 128)).ShownWhile(() => !Owns(hero));
        offer.Text("Pay with coins or with diamonds", Place.Row(0, 24), Theme.Quiet);
        offer.PayButton("Pay coins", Till, Tariff.Of(hero).Coins, Place.At(0, 36, 188, 64))
            .OnPress(() => shop.Heroes.Coin_Hero(hero));
        offer.PayButton("Pay diamonds", Till, Tariff.Of(hero).Diamonds, Place.At(Anchor.TopRight, 0, 36, 188, 64))
            .OnPress(() => shop.Heroes.Diamond_Hero(hero));
        side.Tick("Owned", offer.Place).ShownWhile(() => Owns(hero));
        return dialog.Node;
    }

    bool Owns(HeroId hero) => shop.Economy.Progress.Owned.Has(hero);

    /// <summary>The four casts in a row, each as high as the place.</summary>
    static void SkillIcons(Node parent, HeroId hero, Place place)
    {
        var (row, side) = (parent.Child("Casts", place), place.Size.Y);
        foreach (var slot in Enum.GetValues<CastSlot>())
        {
            // Spreads slots 0 to 3 evenly about the centre, a tenth of a side apart: with a side
            // of 40 they lie at -66, -22, 22 and 66.
            var x = ((int)slot - 1.5f) * side * 1.1f;
            row.Picture(HeroArt.Icon(hero, slot), Place.At(Anchor.Centre, x, 0, side, side));
        }
    }
}
