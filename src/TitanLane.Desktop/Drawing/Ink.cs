namespace TitanLane.Desktop.Drawing;

/// <summary>Premultiplied colours for the canvas.</summary>
static class Ink
{
    /// <summary>The dark of the art's outlines.</summary>
    public static readonly Color Night = new(0x16, 0x14, 0x30);

    /// <summary>Marks the place of a picture that could not be loaded.</summary>
    public static readonly Color Missing = Color.Magenta * .35f;

    public static Color Of(Colour tint, float brightness = 1)
    {
        float share = tint.A / 255f * brightness;
        return new((int)(tint.R * share), (int)(tint.G * share), (int)(tint.B * share), (int)tint.A);
    }

    /// <summary>A colour without alpha: what is drawn in it adds light and covers nothing.</summary>
    public static Color Light(Color colour, float strength) => new(colour * strength, 0);
}
