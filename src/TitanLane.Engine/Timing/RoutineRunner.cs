/*
 * Runs a routine to its first wait as soon as it starts, then resumes it whenever it is due until
 * it ends.
 */
namespace TitanLane.Engine;

/// <summary>Keeps the waiting routines in the order in which they were started.</summary>
sealed class RoutineRunner(Clock clock)
{
    readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    public void ResumeDue()
    {
        // Indexed because a resumed routine may start another, growing the list; the newcomer is
        // not due before a later frame.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(clock) && routines[i].IsRunning)
                routines[i].Resume(clock);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
