namespace TitanLane.Game.Battle.Shell;

/// <summary>Shows at most one of several pages: tabs, panels, previews. A page may be several objects.</summary>
public sealed class Switcher<TKey> where TKey : notnull
{
    readonly List<(TKey Key, Node Node)> pages = [];

    /// <summary>Makes an object part of a page, and hides it.</summary>
    public Node Add(TKey key, Node node)
    {
        pages.Add((key, node));
        return node.SwitchOff();
    }

    /// <summary>Shows one page and hides the others; a key without a page hides them all.</summary>
    public void Show(TKey key)
    {
        foreach (var page in pages)
            page.Node.Switch(EqualityComparer<TKey>.Default.Equals(page.Key, key));
    }

    public void HideAll()
    {
        foreach (var page in pages)
            page.Node.SwitchOff();
    }
}
