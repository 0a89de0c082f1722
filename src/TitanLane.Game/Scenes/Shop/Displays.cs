using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>How the shop and the events lay out and show off their goods.</summary>
static class Displays
{
    /// <summary>The width of a tab's page. It is as high as a <see cref="Page"/>.</summary>
    public const float TabWidth = 1000;

    public const float Gap = 8;

    /// <summary>The place of the item at an index in a grid that is filled row by row.</summary>
    public static Place Cell(int index, int columns, float width, float height) =>
        Place.At(index % columns * (width + Gap), index / columns * (height + Gap), width, height);

    /// <summary>The width of one of several columns that share a width.</summary>
    public static float Column(int columns, float width = TabWidth) => MathF.Floor((width + Gap) / columns - Gap);

    /// <summary>Gives a page a column of tabs, the first one chosen, and returns the room of each.</summary>
    public static Node[] Tabs(Page page, params (string Text, string Icon)[] tabs)
    {
        Switcher<string> pages = new();
        var rail = page.Body.Frame("inset", Place.At(0, 0, Page.Width - TabWidth - 16, Page.Height));
        TabBar<string> bar = new(rail, pages, Place.At(8, 8, 184, 72), Axis.Vertical);
        var room = Place.At(Anchor.TopRight, 0, 0, TabWidth, Page.Height);
        Node[] rooms = [.. tabs.Select(tab => pages.Add(tab.Text, page.Body.Child($"{tab.Text} page", room)))];
        foreach (var (text, icon) in tabs)
            bar.Add(text, text, icon);
        pages.Show(tabs[0].Text);
        return rooms;
    }

    extension(Node parent)
    {
        /// <summary>A dark window lit from its middle.</summary>
        public Node Niche(Place place, Colour colour)
        {
            var niche = parent.Shape("rounded", place, Theme.Ink.Faded(.85)).Node;
            niche.Shape("glow", Place.Fill(), colour);
            return niche;
        }

        /// <summary>Rays that turn slowly, even while game time stands still.</summary>
        public void Rays(Place place, Colour colour)
        {
            var rays = parent.Shape("rays", place, colour);
            rays.Node.Kept(() => rays.Angle = (float)(rays.Stage.Clock.RealNow * 8 % 360));
        }

        /// <summary>A living figure on a pedestal, near the bottom of its parent.</summary>
        public void Statue(string key, float scale, float lift = 8)
        {
            // Weapons reach out to the right, so the figure steps back to stay inside its card.
            Pedestal.Build(parent, Place.At(Anchor.Bottom, 0, -lift - 44 * scale, 0, 0), .75f * scale)
                .Child("Figure", Place.At(-14 * scale, 0, 0, 0)).Add(new Figure(key) { Scale = scale });
        }
    }
}
