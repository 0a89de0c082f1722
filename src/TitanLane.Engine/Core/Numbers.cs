using System.Globalization;

namespace TitanLane.Engine;

/// <summary>Numbers as text, the same in every culture. Small ones cost no allocation.</summary>
public static class Numbers
{
    static readonly string[] Small = [.. Enumerable.Range(0, 128).Select(Format)];
    static readonly string[] Padded = [.. Enumerable.Range(0, 10).Select(digit => "0" + Format(digit))];

    public static string Plain(int value) => (uint)value < Small.Length ? Small[value] : Format(value);

    /// <summary>The nearest whole number, halves away from zero, with at least two digits.</summary>
    public static string TwoDigits(double value)
    {
        var whole = Round(value);
        return (uint)whole < Padded.Length ? Padded[whole]
            : whole < 0 ? whole.ToString("00", CultureInfo.InvariantCulture)
            : Plain(whole);
    }

    /// <summary>The nearest whole number, halves away from zero.</summary>
    public static int Round(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    /// <summary>Limits a value to 0..1; what is not a number becomes 0.</summary>
    public static float Fraction(double value) => value > 0 ? (float)Math.Min(value, 1) : 0;

    static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
