/*
 * Builds the advert buttons, dialogs and strip of the home screen and wires them to components
 * registered with the menu's managers. Build makes the prize advert first, then the weapon advert,
 * the opening strip and the unpaid adverts, and they share the app's one advert service. The
 * components receive the nodes they work on, and the buttons call back into the components, so
 * nodes come first, then the component, then the handlers.
 */
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Scenes.Menu;
using TitanLane.Game.Shop;
using TitanLane.Game.Shop.Adverts;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The four advert components with their buttons and panels.</summary>
static class AdvertPanels
{
    public static void Build(Economy economy)
    {
        var (menu, service, settings) = (economy.Menu, economy.Menu.App.Adverts, economy.Settings);

        // The paying one comes first: of the adverts asked for when the menu opens, only the first is shown.
        Prize(economy);
        // The blade's node has to exist before the component below, which takes it in its
        // constructor.
        var weapon = menu.Decoration.Child("SenjataTambahan", Place.Fill()).With(new Figure("ui/festival-blade"));
        var forWeapon = menu.Managers.Add(new IklanBerhadiahSenjata(service, settings, weapon));
        OpeningStrip(economy);
        var unpaid = menu.Managers.Add(new IklanAdsMorvex(service, settings));

        Dialog sponsors = new(menu.PopUps, "Sponsors panel", "Sponsors", 704, 480);
        sponsors.ClosedBy(sponsors.Close);
        menu.AdvertSlot.IconButton("Sponsors", "info", Place.At(Anchor.TopRight, -6, 6, 36, 36)).OnPress(sponsors.Open);
        (string Icon, string Title, string Note, Action Show)[] offers =
        [
            ("swords", "Festival blade", "Watch to the end, and it stands by your hero for a while.",
                forWeapon.ShowRewardedVideo),
            ("picture", "Poster", "A word from the lane's merchants. No reward.", unpaid.LoadInerstitialAd),
            ("link-video", "Feature", "Their full story. No reward either.", unpaid.LoadRewardedAd),
            ("advert", "Banner", "A strip at the foot of the home screen.", unpaid.LoadBannerAd),
        ];
        foreach (var (i, offer) in offers.Index())
        {
            // Rows are 90 high and 98 apart, which leaves 8 between them: the four start at 4,
            // 102, 200 and 298, and the last ends at 388.
            var row = sponsors.Body.Frame("card", Place.Row(4 + i * 98, 90));
            row.Icon(offer.Icon, Place.At(Anchor.Left, 16, -2, 56, 56));
            row.Text(offer.Title, Place.At(88, 16, 400, 28), Theme.Heading.Left);
            row.Text(offer.Note, Place.At(88, 46, 408, 24), Theme.Small.Left);
            // All four buttons read "Show", so the offer's title gives each a name of its own. The
            // closing of the dialog is listed ahead of the advert.
            row.TextButton("Show", Place.At(Anchor.Right, -16, -2, 120, 48), name: offer.Title)
                .OnPress(sponsors.Close, offer.Show);
        }
    }

    static void Prize(Economy economy)
    {
        var menu = economy.Menu;
        // Two separate tiles that look the same. They differ in what a press calls: the first
        // shows the video, the second goes to Button_AdsOff.
        var (ready, waiting) = (Tile(), Tile());
        Dialog terms = new(menu.PopUps, "PanelKet", "Advert reward", 576, 400);
        Celebration celebration = new(menu.PopUps, "Advert reward", "Thank you for watching.", Tariff.WatchedAdvert);
        // The initialiser sets all four nodes before Managers.Add receives the component, so it is
        // never registered half filled.
        var prize = menu.Managers.Add(new IklanBerhadiah(menu.App.Adverts, economy.Settings, economy.Till)
        {
            ButtonAdsOn = ready.Node,
            ButtonAdsOff = waiting.Node,
            PanelKet = terms.Node,
            PanelSelamat = celebration.Node,
        });
        ready.OnPress(prize.ShowRewardedVideo);
        waiting.OnPress(prize.Button_AdsOff);
        celebration.ClosedBy(prize.Button_Exit_PanelSelamat);

        terms.ClosedBy(prize.Button_x);
        terms.Body.Icon("advert", Place.Row(8, 96));
        terms.Body.Text("Watch an advert to its end, as often as you like, for:", Place.Row(120, 32), Theme.Body);
        // The same tariff entry feeds the celebration above, so the reward promised and the reward
        // shown afterwards agree.
        terms.Body.Amounts(Tariff.WatchedAdvert, Place.Row(168, 48));
        terms.Body.TextButton("Watch", Place.At(Anchor.Bottom, 0, 0, 224, 64), ButtonStyle.Primary)
            .OnPress(prize.Button_x, prize.ShowRewardedVideo);

        Button Tile() => HomeTile.Build(menu.AdvertSlot, "Advert", "advert", "Advert", "Watch for a reward");
    }

    static void OpeningStrip(Economy economy)
    {
        var menu = economy.Menu;
        var strip = menu.CanvasUtama.Child("PanelIklanAwal", Place.At(Anchor.TopRight, -24, 132, 288, 40));
        strip.Chip("advert", Place.At(0, 0, 288, 40), "Adverts pay in cards too");
        var clock = menu.Managers.Add(new RewardedAdsScript(menu.App.Adverts, economy.Settings, strip));
        // The cross is 40 wide and starts 44 left of the strip, which leaves a gap of 4.
        // ShownWhile puts its check on the parent, here the strip, so the check does not stop when
        // the cross itself is hidden.
        strip.IconButton("Dismiss", "close", Place.At(Anchor.Left, -44, 0, 40, 40))
            .OnPress(clock.ButtonOffBoolIklanAwal).Node.ShownWhile(() => clock.IklanAwal);
    }
}
