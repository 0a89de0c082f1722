/*
 * Lays out the visible labels of whole scenes and reports the texts that do not fit. The game runs
 * headless, and Fits sets a label in a TextBlock of its own with the label's box and alignment.
 */
using TitanLane.Desktop.Text;
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Roster;

namespace TitanLane.Desktop.Tests.Text;

public sealed class ScreenTextTests
{
    [Theory]
    [InlineData(PindahScene.MainMenu)]
    [InlineData(PindahScene.Selection)]
    [InlineData(PindahScene.Battle)]
    public void NoTextIsTooSmallCutShortOrTallerThanItsBox(int scene)
    {
        var game = Driver.Headless().OwnEverything().OpenBattle(HeroId.Kestro).Open(scene);
        var labels = game.All<Label>().Where(label => label.Node.IsOnScreen && label.Text != "").ToList();

        // Without this, a scene that shows no labels would pass unchecked.
        Assert.NotEmpty(labels);
        Assert.Empty(labels.Where(label => !Fits(label)).Select(label => label.Text).Distinct());
    }

    static bool Fits(Label label)
    {
        var (block, box) = (new TextBlock(), label.Node.Bounds.Size);
        block.Set(label, box, label.Align, pixels: 1);
        // A text that does not fit may be shrunk, run over the bottom or end in an ellipsis, so
        // all three are tested.
        return block.Size >= Label.SmallestSize && block.End.Y <= box.Y
            && !block.Glyphs.ToArray().Any(placed => placed.Glyph.Text == "…");
    }
}
