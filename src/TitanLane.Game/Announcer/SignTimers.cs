using System.Runtime.InteropServices;

namespace TitanLane.Game.Announcer;

/// <summary>
/// Takes a streak's signs down again. Each count reached has one timer, which acts in every frame from its wait
/// after the count was first seen until its wait after it was last seen.
/// </summary>
sealed class SignTimers(StreakSigns signs)
{
    const double Wait = 2, LegendaryWait = 3;

    readonly List<Timer> timers = [];

    /// <summary>Notes that the streak stands at this count.</summary>
    public void Hold(int count, double now, bool isNew)
    {
        var due = now + (count > (int)Tier.Legendary ? LegendaryWait : Wait) - Clock.Tolerance;
        if (isNew)
            timers.Add(new(count, due, due));
        else
            CollectionsMarshal.AsSpan(timers)[^1].Until = due;
    }

    public void Apply(double now)
    {
        for (var i = 0; i < timers.Count; i++)
        {
            if (now >= timers[i].From)
                TakeDown(timers[i].Count);
            if (now >= timers[i].Until)
                timers.RemoveAt(i--);
        }
    }

    void TakeDown(int count)
    {
        if (count > (int)Tier.Legendary)
        {
            signs.LegendaryBadge(count).SwitchOn();
            signs.LegendaryBadge(count + 1).SwitchOff();
        }
        else if (count == (int)Tier.SoutDown)
        {
            signs.SoutDown_Logo.SwitchOff();
        }
        else
        {
            signs[(Tier)count].Item.SwitchOff();
        }
    }

    record struct Timer(int Count, double From, double Until);
}
