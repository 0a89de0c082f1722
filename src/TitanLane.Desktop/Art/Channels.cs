namespace TitanLane.Desktop.Art;

/// <summary>A pose is a row of numbers, <see cref="Count"/> to a part, in this order.</summary>
static class Channels
{
    public const int Turn = 0, X = 1, Y = 2, Scale = 3, ScaleX = 4, ScaleY = 5, Alpha = 6, Count = 7;

    public static readonly string[] Names = ["turn", "x", "y", "scale", "scaleX", "scaleY", "alpha"];

    /// <summary>Factors rest at 1 and combine by multiplying; the others rest at 0 and add up.</summary>
    public static bool IsFactor(int slot) => slot % Count >= Scale;
}
