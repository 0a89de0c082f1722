namespace TitanLane.Engine;

/// <summary>Turns frame times into counted seconds: at most one a frame, and the excess is dropped.</summary>
public struct SecondCounter
{
    double elapsed;

    /// <summary>Adds a frame's time and tells whether that completed a second.</summary>
    public bool Tick(double frameTime)
    {
        elapsed += frameTime;
        if (elapsed < 1 - Clock.Tolerance)
            return false;
        elapsed = 0;
        return true;
    }
}
