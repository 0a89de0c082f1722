namespace TitanLane.Engine;

/// <summary>A routine resumes in the first later frame by which this much game time has passed.</summary>
public readonly record struct Wait(double Length)
{
    /// <summary>Ends in the next frame, even while time stands still.</summary>
    public static Wait NextFrame => default;

    public static Wait Seconds(double length) => new(length);
}

/// <summary>A started routine.</summary>
public sealed class Routine
{
    readonly Node owner;
    readonly int activation;
    readonly IEnumerator<Wait> steps;
    double dueTime;
    long waitingSince;
    bool hasEnded;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        activation = owner.Activations;
    }

    public bool IsRunning => !hasEnded && owner.IsActive && owner.Activations == activation;

    public void Stop() => hasEnded = true;

    internal bool IsDue(Clock clock) => clock.FrameNumber > waitingSince && clock.Now >= dueTime - Clock.Tolerance;

    internal void Resume(Clock clock)
    {
        waitingSince = clock.FrameNumber;
        if (steps.MoveNext())
            dueTime = clock.Now + steps.Current.Length;
        else
            hasEnded = true;
    }
}
