namespace TitanLane.Desktop.Platform;

/// <summary>Turns the time that really passes into a number of fixed frames.</summary>
sealed class FramePacer
{
    const int MostFrames = 5;

    /// <summary>A frame may come this much of a step early, or a 60 Hz screen's jitter would give 0, 2, 0, 2.</summary>
    const double Grace = .25;

    double owed;

    /// <summary>How many frames to run now. Time beyond what can be caught up is dropped.</summary>
    public int FramesAfter(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds / Stage.FixedStep, MostFrames);
        int frames = (int)(owed + Grace);
        owed -= frames;
        return frames;
    }
}
