namespace TitanLane.Engine;

/// <summary>Game time, in seconds.</summary>
public sealed class Clock
{
    /// <summary>Sums of 1/60 fall a hair short of whole seconds, which must not cost a frame.</summary>
    public const double Tolerance = 1e-6;

    /// <summary>1 in play; 0 stops physics, waits and the game time.</summary>
    public double Scale { get; set; } = 1;

    public double Now { get; private set; }
    public double FrameTime { get; private set; }

    /// <summary>The frame's length whatever the scale.</summary>
    public double RealFrameTime { get; private set; }

    /// <summary>The sum of all frames' lengths, whatever the scale.</summary>
    public double RealNow { get; private set; }
    public long FrameNumber { get; private set; }

    internal void BeginFrame() => FrameNumber++;

    // Comes after the buttons, so that a pause takes hold in the frame of its press.
    internal void Advance(double seconds)
    {
        RealFrameTime = seconds;
        RealNow += seconds;
        FrameTime = seconds * Scale;
        Now += FrameTime;
    }
}
