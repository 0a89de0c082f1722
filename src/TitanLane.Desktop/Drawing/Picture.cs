using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Drawing;

/// <summary>How a picture is cut up: not at all, into the parts of its rig, or along its skyline.</summary>
enum Cut { Whole, Parts, Skyline }

/// <summary>What to rasterise: a key, on so many pixels.</summary>
readonly record struct PictureOrder(string Key, int Width, int Height, Cut Cut = Cut.Whole);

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

    public Skyline? Skyline { get; set; }

    public Patch? Still => Patches?[0];
}
