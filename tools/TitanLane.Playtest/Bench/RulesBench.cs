using System.Diagnostics;

namespace TitanLane.Playtest.Bench;

/// <summary>Times the rules alone, on one thread, over battles of every hero. The bot's own time is included.</summary>
static class RulesBench
{
    const int Second = 60, Minute = 60 * Second;

    /// <summary>Game seconds in a second, over the second to the fourth minute of a four-hero fight.</summary>
    public static double SimSpeed()
    {
        var brawls = HeroRoster.All.Select(hero => new Brawl(Battle(hero)) { WithoutABreak = true }).ToList();
        brawls.ForEach(brawl => brawl.Run(Minute));
        return brawls.Count * 3 * 60 / brawls.Sum(brawl => Time(brawl, 3 * Minute));
    }

    /// <summary>The cost of minute 30 over that of minute 3. They take turns, so noise falls on both alike.</summary>
    public static double LateToEarly()
    {
        double earlySeconds = 0, lateSeconds = 0;
        foreach (var hero in HeroRoster.All.Where((_, index) => index % 3 == 0))
        {
            Brawl early = new(Battle(hero)), late = new(Battle(hero));
            early.Run(2 * Minute);
            late.Run(29 * Minute);
            for (int turn = 0; turn < 12; turn++)
            {
                earlySeconds += Time(early, 5 * Second);
                lateSeconds += Time(late, 5 * Second);
            }
        }
        return lateSeconds / earlySeconds;
    }

    /// <summary>The rank picks the other three heroes, so each hero gets a different one.</summary>
    static Driver Battle(HeroId hero) => Driver.Headless().OpenBattle(hero, rank: 1 + (int)hero);

    static double Time(Brawl brawl, int frames)
    {
        long start = Stopwatch.GetTimestamp();
        brawl.Run(frames);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
