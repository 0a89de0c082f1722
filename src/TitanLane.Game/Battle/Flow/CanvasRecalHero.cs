namespace TitanLane.Game.Battle.Flow;

/// <summary>
/// A delay, then a bar that fills, then a teleport. The battle uses it only as <see cref="CanvasRecalHero"/>: given
/// the teleport to the dead row, it would strand the hero there.
/// </summary>
/// <param name="SliderRecaL">What holds the bar; shown while a recall is pending or running.</param>
public class Recal(Teleport teleport, Slider SliderRecal, Node SliderRecaL) : Component
{
    /// <summary>Seconds before the bar begins to fill.</summary>
    const int WaktuCDPasif = 1;

    /// <summary>Progress a second, out of 100.</summary>
    const double NilaiKecepatan = 20;

    readonly List<Routine> delays = [];

    /// <summary>Whether the bar is filling.</summary>
    bool RecalOn;

    /// <summary>The progress so far.</summary>
    double nilaiSekarang;

    /// <summary>The progress as shown.</summary>
    int BarRecal;

    public bool IsUnderWay => SliderRecaL.IsOn;

    /// <summary>Starts the recall, or starts it again.</summary>
    public void RecalHero()
    {
        RecalOn = false;
        SliderRecaL.SwitchOn();
        delays.RemoveAll(static delay => !delay.IsRunning);
        delays.Add(After(WaktuCDPasif, () => RecalOn = true));
    }

    /// <summary>Cancels the recall.</summary>
    public void ButtonRecalOff()
    {
        RecalOn = false;
        SliderRecaL.SwitchOff();
        delays.ForEach(static delay => delay.Stop());
        delays.Clear();
    }

    protected override void Created() => ButtonRecalOff();

    protected override void Frame()
    {
        SliderRecal.Value = BarRecal;
        if (BarRecal == 100)
            teleport.Go();
        if (RecalOn)
            Advance();
        if (!RecalOn)
            nilaiSekarang = 0;
        BarRecal = Math.Min((int)nilaiSekarang, 100);
    }

    void Advance()
    {
        nilaiSekarang += NilaiKecepatan * FrameTime;
        Stage.Log.Info(Numbers.Plain((int)nilaiSekarang));
        if (nilaiSekarang < 101)
            return;
        RecalOn = false;
        SliderRecaL.SwitchOff();
    }
}

/// <summary>The recall to the base. Moving and dying cancel it, and so does the enemy Xell's night sky.</summary>
public sealed class CanvasRecalHero(Teleport HeroRecalTeleport, Slider SliderRecal, Node SliderRecaL)
    : Recal(HeroRecalTeleport, SliderRecal, SliderRecaL)
{
    static readonly string Interrupter = ContactNames.Carrier(HeroId.Xell, CastSlot.Skill03, Side.Enemy);

    protected override void Contact(Node other)
    {
        if (other.Name == Interrupter)
            ButtonRecalOff();
    }
}
