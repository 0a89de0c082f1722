namespace TitanLane.Engine;

/// <summary>
/// A picture or a rig that stands with its origin on its object and is mirrored with it. Its clips start afresh
/// whenever the object is switched on. On the screen it stands on the middle of its object's bottom edge, one art
/// pixel to a layout pixel, and moves even while time stands still.
/// </summary>
public sealed class Figure(string key) : Look
{
    public const float PixelsPerUnit = 25;

    public string Key { get; set; } = key;

    /// <summary>The other keys that it may be given later, so that they are ready by then.</summary>
    public IReadOnlyList<string> OtherKeys { get; init; } = [];

    /// <summary>The parameters that choose its clips. Several figures may share them.</summary>
    public AnimationParameters? Animation { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>If set, the picture is stretched sideways to this many world units.</summary>
    public float? Width { get; init; }

    /// <summary>Degrees anticlockwise, about the origin.</summary>
    public float Angle { get; set; }

    public Material Material { get; set; }

    /// <summary>The game time of the last <see cref="Flash"/>.</summary>
    public double FlashedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Lights it up for a moment, as a hit does.</summary>
    public void Flash() => FlashedAt = Stage.Clock.Now;
}
