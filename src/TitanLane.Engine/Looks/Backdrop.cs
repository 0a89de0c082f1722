namespace TitanLane.Engine;

public enum BackdropKind
{
    /// <summary>Opaque and still, stretched from the top of the view down to the horizon.</summary>
    Sky,

    /// <summary>Stands on the horizon and repeats sideways.</summary>
    Layer,

    /// <summary>Opaque; hangs from the horizon, repeats sideways and reaches the bottom of the view.</summary>
    Ground,
}

/// <summary>A part of the landscape. Its object's y is the horizon.</summary>
public sealed class Backdrop(string key, BackdropKind kind) : Look
{
    /// <summary>Landscapes are drawn to fill 720 pixels with a view 38 units high.</summary>
    public const float PixelsPerUnit = 720f / 38;

    public string Key { get; } = key;
    public BackdropKind Kind { get; } = kind;

    /// <summary>How fast it passes the camera: 0 stands still, 1 moves with the lane.</summary>
    public float Parallax { get; init; } = 1;
}
