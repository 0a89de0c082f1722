namespace TitanLane.Game.Announcer;

/// <summary>One count of kills, and the ladder that turns it into voices, logos and badges.</summary>
public sealed class Streak(StreakSigns signs)
{
    const int ShutDown = (int)Tier.SoutDown;
    const int Legendary = (int)Tier.Legendary;
    const int LastAnnounced = 199;

    readonly SignTimers timers = new(signs);

    /// <summary>Whether a death would be a shut-down.</summary>
    bool AKTIF;

    int lastSeen;
    SoundSource? dueVoice;

    /// <summary>The kills since the last shut-down; -1 while that is being announced.</summary>
    public int Count { get; private set; }

    public void Credit()
    {
        if (Count != ShutDown)
            Count++;
    }

    public void Death()
    {
        if (AKTIF)
            Count = ShutDown;
    }

    /// <summary>Runs in every frame, paused or not.</summary>
    public void Step(double now)
    {
        dueVoice?.Play();
        dueVoice = Cue(Count) != Cue(lastSeen) ? signs.Voices.GetValueOrDefault(TierOf(Cue(Count))) : null;
        if (Count is 0 or > 1)
            AKTIF = Count > 1;
        ShowBadges();
        if (Count is ShutDown or (> 1 and <= LastAnnounced))
        {
            signs.ShowLogo(TierOf(Count));
            timers.Hold(Count, now, isNew: Count != lastSeen);
        }
        timers.Apply(now);

        var endsShutDown = lastSeen == ShutDown;
        lastSeen = Count;
        if (endsShutDown)
            Count = 0;
    }

    static Tier TierOf(int count) => (Tier)Math.Min(count, Legendary);

    // A voice speaks when the cue changes. Legendary counts have one cue for odd and one for even; 0 is silence.
    static int Cue(int count) => count > LastAnnounced ? 0 : count > Legendary ? Legendary + count % 2 : count;

    void ShowBadges()
    {
        if (Count == (int)Tier.KmuKill1)
        {
            signs.ShowBadgesUpTo(Tier.Legendary);
            signs.Legendary_Item1.SwitchOn();
        }
        signs.ShowBadgesUpTo(TierOf(Count) - 1);
        if (Count is > Legendary and <= LastAnnounced)
            signs.LegendaryBadge(Count).SwitchOn();
    }
}
