/*
 * Prepares a figure, a heading and a skill list for each hero, and a figure for each skin, so that
 * picking just switches between finished nodes. The constructor builds the pedestal, the panel and
 * the opening picture; Fill adds the rest later, because ButtonLockHero needs ImageAwal before it
 * can be passed in. Plain figures depend on two switches, the hero in information.Panels and the
 * null preview in locks, while skin figures depend on the locks alone.
 */
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Selection;

namespace TitanLane.Game.Scenes.Selection;

/// <summary>The right of the selection: the picked hero on a pedestal, and its information panel.</summary>
sealed class Showcase
{
    public const float PanelWidth = 392;

    const float PanelHeight = 528, FigureScale = 1.2f;

    const string HowToPick = "Click one of your heroes,\nthen press Start.\n\n"
        + "The Shop sells more, and the\nrewards in Events help to pay.";

    const string HowToOwn = "Go back to the home screen,\ntake the welcome gift in Events,\n"
        + "buy a hero in the Shop\nand press Play again.";

    /// <summary>
    /// A point without size, where figures stand. The pedestal and the opening silhouette share it,
    /// so the silhouette stands where the picked hero will.
    /// </summary>
    static readonly Place Feet = Place.At(Anchor.Top, 0, 448, 0, 0);

    readonly Node stand;
    readonly Pedestal pedestal;
    readonly Node panel;

    public Showcase(Node body, bool ownsAHero)
    {
        // Takes what the picker and the panel leave of the page's width, so a change to either
        // width moves the stand too.
        stand = body.Child("Stand", Place.At(Picker.Width, 0, Page.Width - Picker.Width - PanelWidth, Page.Height));
        stand.Rays(Place.At(Anchor.Top, 0, 88, 440, 440), Theme.Blue.Faded(.3));
        pedestal = new(stand, Feet, FigureScale);
        panel = body.Frame("panel", Place.At(Anchor.TopRight, 0, 0, PanelWidth, PanelHeight));

        // Made after the stand and the panel and as large as the body, so it covers both. Its
        // children reuse their places to line up with what lies below.
        ImageAwal = body.Child(nameof(ImageAwal), Place.Fill());
        var stranger = ImageAwal.Child("Stranger", stand.Place).Child("Spot", Feet);
        pedestal.Stand(HeroArt.Figure(HeroId.Vestrel), stranger).Tint = Theme.Ink;
        var notice = ImageAwal.Child("Notice", panel.Place);
        // The flag is read once, when the screen is built, so the notice does not follow later
        // purchases.
        notice.Icon(ownsAHero ? "hero" : "gift", Place.At(Anchor.Top, 0, 80, 112, 112));
        notice.Text(ownsAHero ? "Pick a hero" : "You own no hero yet", Place.Row(208, 40, 24), Theme.Title);
        notice.Text(ownsAHero ? HowToPick : HowToOwn,
            Place.Fill(40, 264, 40, 32), Theme.Body.Message with { Align = Anchor.Top });
    }

    /// <summary>What shows until a hero is picked.</summary>
    public Node ImageAwal { get; }

    public void Fill(PanelKetHero information, ButtonLockHero locks)
    {
        // This node is the parent of the plain figures, so one switch hides them all when a skin's
        // preview takes over.
        var plain = locks.AddPreview(null, pedestal.Node.Child("Plain figures", Place.Fill()));
        foreach (var hero in HeroRoster.All)
        {
            // The figure, the heading and the skill list are added under one hero key, where
            // Picker also puts the card's highlight, so they appear together.
            information.Panels.Add(hero, pedestal.Stand(HeroArt.Figure(hero), plain).Node);
            information.Panels.Add(hero, Heading(hero));
            var skills = information.Panels.Add(hero, panel.Child($"Hero{hero}", Place.Fill()));
            SkillList.Narrow.Build(skills, hero, Place.At(20, 28, PanelWidth - 40, PanelHeight - 44));
        }
        var caption = Place.At(Anchor.Top, 0, 120, 240, 24);
        foreach (var skin in Skin.All)
        {
            // A skin belongs to one hero, so its figure needs no entry in information.Panels; the
            // skin as key is enough.
            var preview = locks.AddPreview(skin, pedestal.Node.Child($"Skin {skin.Word}", Place.Fill()));
            pedestal.Stand(HeroArt.Figure(skin.Hero, skin.Tier), preview);
            preview.Text($"{skin.TierName} skin", caption, Theme.Quiet);
        }
    }

    Node Heading(HeroId hero)
    {
        var heading = stand.Child($"Heading {hero}", Place.Fill());
        heading.Text($"{hero}", Place.Row(8, 48, 8), Theme.Title with { Size = 40 });
        heading.Text(hero.Title, Place.Row(56, 28, 8), Theme.Body);
        var role = heading.Frame("pill", Place.At(Anchor.Top, 0, 520, 168, 40));
        role.Icon(Theme.IconOf(hero.Role), Place.At(Anchor.Left, 8, 0, 32, 32));
        // The text's area starts at 40, just past the icon, which spans 8 to 40.
        role.Text($"{hero.Role}", Place.Fill(40, 0, 12, 0), Theme.Strong with { Colour = Theme.Of(hero.Role) });
        return heading;
    }
}
