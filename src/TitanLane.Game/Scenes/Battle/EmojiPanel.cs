using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Scenes.Shop;
using TitanLane.Game.Shop.Cosmetics;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The emoji button, the panel that it opens above the lane, and the emojis over the player's hero.</summary>
static class EmojiPanel
{
    const float Side = 72, Margin = 24;

    public static void Build(BattleSet set)
    {
        // The equipped set cannot change during a match, so the others are never built.
        ItemEmoteFribebs holder = new(set.App.Stage.Preferences);
        string[] keys = [.. ItemEmoteFribebs.Sets.Where(holder.IsEquipped).SelectMany(EmoteSets.Art)];

        // The two controls look like one: the closing one lies under the ring, the key and the sweep of the other.
        var close = set.Hud.HeroButtons.IconButton("Close emojis", "emoji", ControlPlaces.Emoji).WithKey(Key.E);
        RoundButton control = new(set.Hud.HeroButtons, "Emoji", "ui/button-round", ControlPlaces.Emoji, Key.E);
        control.Icon.Node.Icon("emoji", Place.Fill(10));
        var panel = Panel(set.Hud.HeroButtons, keys.Length);
        var emojis = set.Managers.Add(new CanvasItemEmoji
        {
            Button_Emoji_On = control.Button,
            Button_Emoji_Off = close.Node,
            PanelEmoji = panel,
            Emoji = [.. keys.Select(key => Display(set.Player.Root, key))],
        });
        control.Button.OnPress(set.App.Audio.Audio_TekTek, emojis.Button_Emoji_ON);
        control.Node.Kept(() => control.Sweep.Fill = (float)emojis.CooldownLeft);
        close.OnPress(emojis.Button_Emoji_OFF);
        panel.IconButton("Close", "close", Place.At(Anchor.TopRight, 16, -12, 44, 44))
            .WithKey(Key.Escape).OnPress(emojis.Button_Emoji_OFF);

        var grid = panel.Child("Emojis", Place.Fill(Margin));
        foreach (var (i, key) in keys.Index())
        {
            grid.PlainButton($"Send {key}", Grid.Cell(i, ItemEmoteFribebs.EmojisInSet, Side, Side))
                .OnPress(() => emojis.Button_Emoji(i)).Node.Picture(key, Place.Fill());
        }
        if (keys.Length == 0)
            grid.Text("No emojis yet: buy a set on the shop's Emotes page.", Place.Fill(), Theme.Body);
    }

    static Node Panel(Node parent, int count)
    {
        var (columns, rows) = (ItemEmoteFribebs.EmojisInSet, Math.Max(1, count / ItemEmoteFribebs.EmojisInSet));
        var size = new Vector2(Grid.Span(columns, Side), Grid.Span(rows, Side)) + new Vector2(2 * Margin);
        return parent.Frame("panel", Place.At(Anchor.Top, 0, 100, size.X, size.Y)).With(new Panel()).SwitchOff();
    }

    static Node Display(Node hero, string key) =>
        hero.Child(key, 0, 13.6f).SwitchOff().With(new Figure(key) { Scale = 1.1f, Depth = Depths.Bar });
}
