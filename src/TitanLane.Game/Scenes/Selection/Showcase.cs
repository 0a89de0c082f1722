using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Selection;

namespace TitanLane.Game.Scenes.Selection;

/// <summary>The right of the selection: the picked hero on a pedestal, and its information panel.</summary>
sealed class Showcase
{
    public const float PanelWidth = 392;

    const float PanelHeight = 528, FigureScale = 1.35f;

    static readonly Place Feet = Place.At(Anchor.Top, 0, 448, 0, 0);

    readonly Node stand;
    readonly Node spot;
    readonly Node panel;

    public Showcase(Node body, bool ownsAHero)
    {
        stand = body.Child("Stand", Place.At(Picker.Width, 0, Page.Width - Picker.Width - PanelWidth, Page.Height));
        stand.Shape("rays", Place.At(Anchor.Top, 0, 88, 440, 440), Theme.Blue.Faded(.3));
        spot = Pedestal.Build(stand, Feet, .95f);
        panel = body.Frame("panel", Place.At(Anchor.TopRight, 0, 0, PanelWidth, PanelHeight));

        ImageAwal = body.Child(nameof(ImageAwal), Place.Fill());
        ImageAwal.Child("Stranger", stand.Place).Child("Figure", Feet)
            .Add(new Figure(HeroArt.Figure(HeroId.Vestrel)) { Scale = FigureScale, Tint = Theme.Ink });
        var notice = ImageAwal.Child("Notice", panel.Place);
        notice.Icon(ownsAHero ? "hero" : "gift", Place.At(Anchor.Top, 0, 80, 112, 112));
        notice.Text(ownsAHero ? "Pick a hero" : "You own no hero yet", Place.Row(208, 40, 24), Theme.Title);
        notice.Text(
            (ownsAHero ? "Click one of your heroes, then press Start.\n\nFor more heroes: go " : "Go ")
            + "back to the home screen, take the welcome gift in Events, buy a hero in the Shop and press Play again.",
            Place.Fill(40, 264, 40, 32), Theme.Body.Message with { Align = Anchor.Top });
    }

    /// <summary>What shows until a hero is picked.</summary>
    public Node ImageAwal { get; }

    public void Fill(PanelKetHero information, ButtonLockHero locks)
    {
        var plain = locks.AddPreview(null, spot.Child("Plain figures", Place.Fill()));
        foreach (var hero in HeroRoster.All)
        {
            information.Panels.Add(hero, Stand(plain, $"Figure {hero}", HeroArt.Figure(hero)));
            information.Panels.Add(hero, Heading(hero));
            var skills = information.Panels.Add(hero, panel.Child($"Hero{hero}", Place.Fill()));
            SkillList.Build(skills, hero, Place.Centred(PanelWidth - 40, PanelHeight - 56));
        }
        var caption = Place.At(Anchor.Top, 0, 120, 240, 24);
        foreach (var skin in Skin.All)
        {
            var preview = Stand(spot, $"Skin {skin.Word}", HeroArt.Figure(skin.Hero, skin.Tier));
            locks.AddPreview(skin, preview).Text($"{skin.TierName} skin", caption, Theme.Quiet);
        }
    }

    static Node Stand(Node parent, string name, string figure) =>
        parent.Child(name, Place.Fill()).With(new Figure(figure) { Scale = FigureScale });

    Node Heading(HeroId hero)
    {
        var heading = stand.Child($"Heading {hero}", Place.Fill());
        heading.Text($"{hero}", Place.Row(8, 48, 8), Theme.Title with { Size = 40 });
        heading.Text(hero.Title, Place.Row(56, 28, 8), Theme.Body);
        var role = heading.Frame("pill", Place.At(Anchor.Top, 0, 520, 168, 40));
        role.Icon(Theme.IconOf(hero.Role), Place.At(Anchor.Left, 8, 0, 32, 32));
        role.Text($"{hero.Role}", Place.Fill(40, 0, 12, 0), Theme.Strong with { Colour = Theme.Of(hero.Role) });
        return heading;
    }
}
