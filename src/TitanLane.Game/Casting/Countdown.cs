namespace TitanLane.Game.Casting;

/// <summary>
/// Runs one script for one hero. Starting it while it runs adds a second chain of seconds on the same remaining
/// value, which then falls twice as fast; each chain runs the end actions. Death stops no chain.
/// </summary>
public sealed class Countdown(Caster caster, CastScript script)
{
    readonly Countdown? next = script.Then is { } then ? caster.CountdownOf(then) : null;
    int chains;

    /// <summary>The seconds left after the current one. Lowering it from outside may jump over a step.</summary>
    public int waktuCDUpdate { get; set; }

    /// <summary>The value with which the current second began: what a button shows.</summary>
    public int Shown { get; private set; }

    /// <summary>The game time at which the current second began.</summary>
    public double TickedAt { get; private set; }

    public CastScript Script => script;

    /// <summary>Of this countdown and those that follow it, the last that is counting.</summary>
    public Countdown? Current => next?.Current ?? (chains > 0 ? this : null);

    public bool IsRunning => Current is not null;

    /// <summary>Casts.</summary>
    public void Start()
    {
        caster.Perform(script.Cast);
        Count();
    }

    /// <summary>Puts it back to its full length without starting it.</summary>
    public void Rewind() => waktuCDUpdate = script.Length;

    void Count()
    {
        Rewind();
        caster.Run(Chain());
    }

    IEnumerable<Wait> Chain()
    {
        chains++;
        do
        {
            Shown = waktuCDUpdate--;
            TickedAt = caster.Stage.Clock.Now;
            yield return Wait.Seconds(1);
            RunSteps();
        }
        while (waktuCDUpdate > script.EndsAt);
        chains--;
        caster.Perform(script.End);
        if (next is { IsRunning: false })
            next.Count();
    }

    void RunSteps()
    {
        for (var i = 0; i < script.Steps.Count; i++)
        {
            var step = script.Steps[i];
            if (waktuCDUpdate <= step.Highest && waktuCDUpdate >= step.Lowest)
                caster.Perform(step.Actions);
        }
    }
}
