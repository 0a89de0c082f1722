/*
 * Sets short texts in a box 45 high and compares the chosen size and the glyphs line by line. Set
 * builds the block, and Lines turns it into a string with a bar between lines.
 */
using TitanLane.Desktop.Text;

namespace TitanLane.Desktop.Tests.Text;

public sealed class TextBlockTests
{
    // At size 20 an "m" is about 17.5 pixels wide.
    [Theory]
    [InlineData("mmm mmm", false, 200, 20, "mmmmmm")]
    [InlineData("mmmmmm", false, 97, 18, "mmmmmm")]
    [InlineData("mmmmmmmmmmmm", false, 66, 14, "mmmm…")]
    [InlineData("mm\nm", false, 200, 20, "mm|m")]
    [InlineData("m mm mmm", true, 80, 20, "mmm|mmm")]
    [InlineData("mmmmmm", true, 80, 20, "mmmm|mm")]
    [InlineData("mmmm mmmm mmmm mmmm", true, 120, 16, "mmmmmmmm|mmmmmmmm")]
    [InlineData("\U0010FFFD", false, 200, 20, "?")]
    public void TextIsBrokenShrunkOrCutToFitItsBox(string text, bool wraps, int width, float size, string lines)
    {
        var block = Set(new(text, 20) { Wraps = wraps }, width);

        Assert.Equal((size, lines), (block.Size, Lines(block)));
    }

    [Fact]
    public void ALongEntryShowsItsEndAndKeepsItsSize()
    {
        var block = Set(new("mmmmmmmmmmmmxyz", 20) { ShowsCaret = true }, 60);

        Assert.Equal((20, "mxyz"), (block.Size, Lines(block)));
        Assert.InRange(block.End.X, 45, 60);
    }

    static TextBlock Set(Label label, int width)
    {
        var block = new TextBlock();
        block.Set(label, new(width, 45), Anchor.Centre, pixels: 1);
        return block;
    }

    /// <summary>
    /// Glyphs of one height form a line. Spaces do not appear, so "mmm mmm" reads "mmmmmm".
    /// </summary>
    static string Lines(TextBlock block) => string.Join('|', block.Glyphs.ToArray()
        .GroupBy(placed => placed.At.Y, placed => placed.Glyph.Text).Select(line => string.Concat(line)));
}
