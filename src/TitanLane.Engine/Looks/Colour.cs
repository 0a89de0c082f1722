namespace TitanLane.Engine;

/// <summary>A colour with straight alpha.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static Colour White => new(255, 255, 255);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public Colour Faded(double alpha) => this with { A = (byte)(255 * Numbers.Fraction(alpha)) };
}
