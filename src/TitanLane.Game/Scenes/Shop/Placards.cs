/*
 * Draws what LocalAdverts reports and passes presses back to it. Build makes a full-screen layer
 * for the modal placard and puts the banner on the home canvas. Neither is opened or closed by a
 * call: their visibility, position, picture and progress are read from the service's properties,
 * which change as it moves through its phases.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Scenes.Menu;
using TitanLane.Game.Shop.Adverts;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>Shows the placard and the banner of the game's own advert service.</summary>
static class Placards
{
    /// <summary>
    /// Order matters: entry i is paired with the picture "ui/advert-{i + 1}", and the banner uses
    /// the merchant of entry 0. A new entry needs a picture of the matching number.
    /// </summary>
    static readonly (string Merchant, string Slogan)[] All =
    [
        ("Old Mossa's Potions", "One sip and you will feel like a tower. Some customers become one."),
        ("The Ember Forge", "Blades sharpened while you wait to respawn."),
        ("Dawn Tide Voyages", "Tired of one lane? The sea has none at all."),
    ];

    public static void Build(MenuSet menu, LocalAdverts adverts)
    {
        Placard(menu.App.Stage.Screen.Child("Adverts", Place.Fill()), adverts);

        // Only the home screen has an edge that is free of controls.
        var banner = menu.CanvasUtama.Child("Advert banner").ShownWhile(() => adverts.ShowsBanner);
        banner.Kept(() => banner.Place = Place.At(adverts.BannerPosition, 0, 0, 464, 64));
        var face = banner.Frame("card", Place.Fill());
        face.Icon("item", Place.At(Anchor.Left, 12, -2, 48, 48));
        face.Text(All[0].Merchant, Place.At(72, 8, 300, 26), Theme.Heading.Left with { Size = 20 });
        face.Text("Bottled courage, by the second turret.", Place.At(72, 34, 320, 20), Theme.Small.Left);
        face.Text("Advert", Place.At(Anchor.TopRight, -16, 8, 64, 20), Theme.Small.Right);
    }

    static void Placard(Node layer, LocalAdverts adverts)
    {
        // Placard is non-null only in the service's showing phase, so the modal goes as soon as
        // the advert is skipped or runs out, before the requester is told of the ending.
        var panel = Dialog.Modal(layer, "Placard").ShownWhile(() => adverts.Placard is not null)
            .Frame("panel", Place.Centred(928, 624));
        var poster = panel.Child("Poster", Place.At(Anchor.Top, 0, 32, 864, 480))
            .Add(new Button()).OnPress(adverts.Click);
        Switcher<int> posters = new();
        foreach (var (i, (merchant, slogan)) in All.Index())
        {
            var picture = posters.Add(i, poster.Node.Picture($"ui/advert-{i + 1}", Place.Fill()).Node);
            picture.Text("ADVERT", Place.At(40, 112, 200, 24), Theme.Quiet.Left);
            picture.Text(merchant, Place.At(40, 144, 336, 112), Theme.Title.Paragraph with { Size = 44 });
            picture.Text(slogan, Place.At(40, 272, 336, 112), Theme.Body.Paragraph with { Size = 22 });
        }

        var status = panel.Text("", Place.At(40, 528, 640, 28), Theme.Quiet.Left);
        var bar = panel.Bar(Place.At(40, 562, 664, 20), Theme.Gold);
        // Skipping ends the advert as Skipped, which brings no reward even for a rewarded
        // placement.
        panel.TextButton("Skip", Place.At(Anchor.TopRight, -36, 528, 168, 56))
            .WithKey(Key.Escape).OnPress(adverts.Skip);
        panel.Kept(() =>
        {
            // The count is raised before a placard appears, so with three posters the first
            // placard shows index 1, the second 2 and the third 0.
            posters.Show(adverts.PlacardCount % All.Length);
            bar.Fill = (float)adverts.Progress;
            status.Text = adverts.Pays ? "Watch to the end for your reward." : "The game goes on in a moment.";
        });
    }
}
