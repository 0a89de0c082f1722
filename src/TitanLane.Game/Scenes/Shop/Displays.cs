using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>How the shop and the events lay out and show off their goods.</summary>
static class Displays
{
    /// <summary>The width of a tab's page. It is as high as a <see cref="Page"/>.</summary>
    public const float TabWidth = 1000;

    /// <summary>The width of one of several columns that fill a tab.</summary>
    public static float Column(int columns) => Grid.Share(columns, TabWidth);

    /// <summary>Gives a page a column of tabs, the first one chosen, and returns the room of each.</summary>
    public static Node[] Tabs(Page page, params (string Text, string Icon)[] tabs)
    {
        Switcher<string> pages = new();
        var first = Place.At(0, 0, Page.Width - TabWidth - 16, Grid.Share(tabs.Length, Page.Height));
        TabBar<string> bar = new(page.Body, pages, first, Axis.Vertical);
        var room = Place.At(Anchor.TopRight, 0, 0, TabWidth, Page.Height);
        Node[] rooms = [.. tabs.Select(tab => pages.Add(tab.Text, page.Body.Child($"{tab.Text} page", room)))];
        foreach (var ((text, icon), content) in tabs.Zip(rooms))
            bar.Add(text, text, icon).EnabledWhile(() => !content.IsOn);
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

        /// <summary>A living figure on a pedestal, near the bottom of its parent.</summary>
        public void Statue(string key, float scale, float lift = 8) =>
            new Pedestal(parent, Place.At(Anchor.Bottom, 0, -lift - 44 * scale, 0, 0), scale).Stand(key);
    }
}
