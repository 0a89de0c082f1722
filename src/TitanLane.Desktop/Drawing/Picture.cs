using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Drawing;

/// <summary>What to rasterise: a key, on so many pixels, whole or as the parts of its rig.</summary>
readonly record struct PictureOrder(string Key, int Width, int Height, bool InParts = false);

/// <summary>A piece of art at one size. It is painted on another thread and can be drawn once it is ready.</summary>
sealed class Picture(PictureOrder order, Outline outline)
{
    public PictureOrder Order => order;
    public Outline Outline => outline;
    public bool IsReady => Patches is not null;

    /// <summary>How it moves; null for a still.</summary>
    public Rig? Rig { get; set; }

    /// <summary>One for a still, or one for each part; null where there is nothing to see.</summary>
    public Patch?[]? Patches { get; set; }

    public Patch? Still => Patches?[0];
}
