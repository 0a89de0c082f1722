namespace TitanLane.Game.Battle.Flow;

/// <summary>Counts down the player's death, then brings the hero back at the base.</summary>
public sealed class ColldownDead(TimerManager clock, CanvasRecalHero CanvasRecal, Teleport HeroRecalTeleport)
    : Component
{
    /// <summary>Seconds for which the joystick stays hidden after the return.</summary>
    const int WaktuCD = 1;

    SecondCounter s;
    int timer;

    /// <summary>Set by the hero's health to start the countdown.</summary>
    public bool CdAktif { get; set; }

    /// <summary>Whether the countdown runs.</summary>
    public bool IsCounting { get; private set; }

    public required Label TimeDead { get; init; }

    /// <summary>The panel that holds the countdown.</summary>
    public required Node TimeCdDead { get; init; }

    /// <summary>The camera of the living hero.</summary>
    public required Node MainCameraHero { get; init; }

    /// <summary>The joystick.</summary>
    public required Node ButtonGerak { get; init; }

    /// <summary>The view in which the dead player looks along the lane.</summary>
    public required Node ObjectDead { get; init; }

    /// <summary>Shows the joystick again after the hold.</summary>
    public void CD1() => After(WaktuCD, () => ButtonGerak.SwitchOn());

    protected override void Created() => TimeCdDead.SwitchOff();

    protected override void Frame()
    {
        if (CdAktif)
        {
            CdAktif = false;
            IsCounting = true;
            timer = clock.RespawnWait;
            CanvasRecal.ButtonRecalOff();
            TimeCdDead.SwitchOn();
        }
        if (!IsCounting)
            return;
        TimeDead.Text = Numbers.TwoDigits(timer);
        if (s.Tick(FrameTime) && --timer < 0)
            Revive();
    }

    void Revive()
    {
        IsCounting = false;
        HeroRecalTeleport.Go();
        MainCameraHero.SwitchOn();
        ButtonGerak.SwitchOff();
        ObjectDead.SwitchOff();
        TimeCdDead.SwitchOff();
        CD1();
    }
}
