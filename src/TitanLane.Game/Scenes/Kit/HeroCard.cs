namespace TitanLane.Game.Scenes.Kit;

/// <summary>
/// Dresses an object, often a button's, as a card: a square portrait as wide as the card, and a name under it. It needs
/// to be <see cref="NameHeight"/> taller than wide; any more is its <see cref="Footer"/>.
/// </summary>
sealed class HeroCard
{
    public const float NameHeight = 24;

    readonly Node window;

    public HeroCard(Node node, HeroId hero, SkinTier? tier = null, string? caption = null)
    {
        var width = node.Place.Size.X;
        Node = node;
        node.Frame("card", Place.Fill());
        Highlight = node.Frame("card-active", Place.Fill(-3)).SwitchOff();
        var colour = Theme.Of(hero.Role);
        window = node.Child("Window", Place.At(6, 6, width - 12, width - 12))
            .With(new Image { Tint = Theme.Ink }).With(new Image { Tint = colour.Faded(.3) });
        window.Shape("glow", Place.Fill(), colour);
        window.Picture(HeroArt.Portrait(hero, tier), Place.Fill());
        var mark = Math.Clamp(width / 4.5f, 22, 32);
        window.Icon(Theme.IconOf(hero.Role), Place.At(2, 2, mark, mark));
        var type = Theme.Strong with { Size = width < 120 ? 14 : 18 };
        node.Text(caption ?? hero.ToString(), Place.Row(width - 6, NameHeight, 4), type);
        Footer = node.Child("Footer", Place.Fill(8, width - 6 + NameHeight, 8, 10));
    }

    public Node Node { get; }

    /// <summary>The gold edge of a chosen card; off at first.</summary>
    public Node Highlight { get; }

    /// <summary>The room under the name, for a price or a state.</summary>
    public Node Footer { get; }

    /// <summary>Lays a shade and a padlock over the portrait.</summary>
    /// <param name="darkness">0..1. A button that cannot be pressed is dark already.</param>
    public Node AddLock(double darkness = .55)
    {
        var shade = window.Child("Shade", Place.Fill()).With(new Image { Tint = Theme.Ink.Faded(darkness) });
        shade.Icon("lock", Place.At(Anchor.BottomRight, -2, -2, 28, 28));
        return shade;
    }
}
