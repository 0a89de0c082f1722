/*
 * Lays the cards side by side in a horizontal list whose window is exactly one card wide, so one
 * card fills the view at a time. Build makes the cards with a dot for each and hands the list to
 * an ItemModeGame. The two arrow buttons act on that object, and a watch on its posisi drives both
 * the dots and the arrows' enabled state, so the position has a single source.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The three cards that explain the game's one mode. They choose nothing.</summary>
static class ModeCards
{
    const float Width = 768;

    static readonly Card[] Cards =
    [
        new("mode-match", "The match",
        [
            ("swords", "You and a team-mate fight two enemy heroes down one lane."),
            ("tower", "Follow your minions and fell the four Red turrets, one after another."),
            ("trophy", "Destroy the Red base to win. If the Blue base falls, you lose."),
        ]),
        new("mode-ranks", "The ranks",
        [
            ("star", "A victory raises your rank by one, and a defeat lowers it by one."),
            ("skull", "Your rank decides who fights beside you, and whom you face."),
            ("king", "Climb through 120 badges to become a TITAN."),
        ]),
        new("mode-rewards", "The rewards",
        [
            ("diamond", $"A victory pays {MatchResult.Victory.Diamonds} diamonds. "
                + $"Even a defeat pays {MatchResult.Defeat.Diamonds}."),
            ("purse", "Coins won in battle go to your purse. Claim them in Events."),
            ("gift", "Missions and each new tier of rank pay more in Events."),
        ]),
    ];

    public static void Build(Node panel)
    {
        var window = Place.At(Anchor.Top, 0, 28, Width, 272);
        var list = panel.List("Mode list", window, Axis.Horizontal, Cards.Length * Width);
        Switcher<int> dots = new();
        foreach (var (index, card) in Cards.Index())
        {
            Fill(list.Content.Child(card.Title, Place.At(index * Width, 0, Width, 272)), card);
            // Dots stand 24 apart around the centre: indices 0, 1 and 2 give -24, 0 and 24. The 1
            // is the middle index of three cards, so a fourth card would push the row off centre.
            var dot = Place.At(Anchor.Bottom, 24 * (index - 1), -28, 12, 12);
            // The muted disc stays out of the switcher and remains as the background. The gold one
            // on the same spot is registered and marks the current card.
            panel.Shape("disc", dot, Theme.Muted.Faded(.4));
            dots.Add(index, panel.Shape("disc", dot, Theme.Gold).Node);
        }

        var modes = list.Content.Add(new ItemModeGame(list));
        // The -12 centres the arrows on the window, not on the panel: in the 352 high panel from
        // PlayScreen the middle is 176, while the window's is 28 + 136 = 164.
        var previous = panel.IconButton("Previous", "left", Place.At(Anchor.Left, 14, -12, 44, 44))
            .WithKey(Key.Left).OnPress(modes.Button_Kiri);
        var next = panel.IconButton("Next", "right", Place.At(Anchor.Right, -14, -12, 44, 44))
            .WithKey(Key.Right).OnPress(modes.Button_Kanan);
        panel.Watching(() => modes.posisi, index =>
        {
            dots.Show(index);
            // There is no wrap-around: index 0 disables the left arrow and index 2 the right one.
            previous.IsEnabled = index > 0;
            next.IsEnabled = index < Cards.Length - 1;
        });
    }

    static void Fill(Node node, Card card)
    {
        node.Shape("rounded", Place.At(Anchor.Left, 8, 0, 384, 256), Theme.Gold).Node
            .Picture("ui/" + card.Art, Place.Fill(3), ImageFit.Cover);
        node.Text(card.Title, Place.At(416, 8, 340, 40), Theme.Title.Left);
        foreach (var (index, (icon, text)) in card.Lines.Index())
        {
            // Icon and text share a middle line: in row 0, 68 + 22 and 58 + 32 both give 90. The
            // third text ends at 194 + 64 = 258 of 272, so a fourth line would not fit.
            node.Icon(icon, Place.At(416, 68 + 68 * index, 44, 44));
            node.Text(text, Place.At(472, 58 + 68 * index, 288, 64), Theme.Body.Message.Left with { Size = 16 });
        }
    }

    sealed record Card(string Art, string Title, (string Icon, string Text)[] Lines);
}
