using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Scenes.Kit;

/// <summary>A row of tabs or a column of large ones, each lit while its page of a switcher shows.</summary>
/// <param name="first">Where the first tab lies; the others follow it along the axis.</param>
sealed class TabBar<TKey>(Node parent, Switcher<TKey> pages, Place first, Axis axis = Axis.Horizontal)
    where TKey : notnull
{
    int count;

    /// <summary>Adds the next tab. Its text is also its button's name.</summary>
    public Button Add(TKey key, string text, string icon)
    {
        var step = axis == Axis.Horizontal ? new Vector2(first.Size.X + Grid.Gap, 0) : new(0, first.Size.Y + Grid.Gap);
        var place = first.Moved(count++ * step);
        var button = parent.PlainButton(text, place).OnPress(() => pages.Show(key));
        Caption(button.Node.Frame("tab", Place.Fill()), text, icon, Theme.Muted);
        // Over the button and not under it, so that it stays bright when the open tab cannot be pressed.
        Caption(pages.Add(key, parent.Frame("tab-active", place)), text, icon, Theme.Light);
        return button;
    }

    void Caption(Node face, string text, string icon, Colour colour)
    {
        var type = Theme.Strong with { Colour = colour };
        if (axis == Axis.Vertical)
        {
            face.Icon(icon, Place.At(Anchor.Centre, 0, -18, 72, 72));
            face.Text(text, Place.At(Anchor.Centre, 0, 38, first.Size.X - 16, 28), type with { Size = 20 });
            return;
        }
        var side = Math.Min(40, first.Size.Y - 16);
        face.Icon(icon, Place.At(Anchor.Left, 12, -1, side, side));
        face.Text(text, Place.Fill(side + 20, 0, 8, 2), type.Left);
    }
}
