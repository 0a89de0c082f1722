namespace TitanLane.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions. Art with slices always takes the whole rectangle.</summary>
    Inside,

    /// <summary>Fills the rectangle in its own proportions; what sticks out is cut off.</summary>
    Cover,

    Stretch,
}

public enum FillShape
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Like a clock hand, from twelve anticlockwise, so that a falling fill clears clockwise.</summary>
    Radial,
}

/// <summary>A still picture in a screen object's rectangle. With an empty key it is a block of its tint.</summary>
public sealed class Image(string key = "") : Look
{
    public string Key { get; set; } = key;
    public ImageFit Fit { get; init; }
    public FillShape FillShape { get; init; }

    /// <summary>The part of it that shows, 0..1.</summary>
    public float Fill { get; set => field = Numbers.Fraction(value); } = 1;

    /// <summary>Degrees anticlockwise, about the centre.</summary>
    public float Angle { get; set; }
}

/// <summary>A decoded picture: premultiplied RGBA bytes, row by row.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba);

/// <summary>Shows a picture that is not the game's own art, as large as fits; nothing while it has none.</summary>
public sealed class Photo : Look
{
    public Pixels? Picture { get; set; }
}
