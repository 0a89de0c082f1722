/*
 * Checks how numbers become text and fills, with edge values such as halves, negatives, infinity
 * and NaN.
 */
namespace TitanLane.Engine.Tests.Core;

public sealed class NumbersTests
{
    [Theory]
    [InlineData(.49, "00")]
    [InlineData(2.5, "03")]
    [InlineData(9.5, "10")]
    [InlineData(1234.5, "1235")]
    [InlineData(-.4, "00")]
    [InlineData(-2.5, "-03")]
    public void TwoDigitsRoundHalvesAwayFromZero(double value, string text) =>
        Assert.Equal(text, Numbers.TwoDigits(value));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(.25, .25)]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(float.NaN, 0)]
    public void FillsClamp(float value, float fill) =>
        Assert.Equal((fill, fill), (new Bar { Fill = value }.Fill, new Image { Fill = value }.Fill));

    /// <summary>
    /// The text set in between must make the label forget the number it showed, or the second Show
    /// could pass as unchanged.
    /// </summary>
    [Fact]
    public void ALabelShowsTheSameNumberAgainAfterOtherText()
    {
        var label = new Label();
        label.Show(5, "x");
        label.Text = "none";
        label.Show(5, "x");
        Assert.Equal("x5", label.Text);
    }
}
