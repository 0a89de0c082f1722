namespace TitanLane.Game.Battle.Flow;

/// <summary>The match clock. At second 1 it removes the opening, and at second 2 it brings the team-mate in.</summary>
/// <param name="HeroTim">What holds the team-mate.</param>
/// <param name="HeroMamnagerScript">What is shown only as the match opens.</param>
public sealed class TimerManager(Label Timer, Node HeroTim, Node HeroMamnagerScript) : Component
{
    SecondCounter s;
    int? shown;

    /// <summary>Whole seconds since the match began.</summary>
    public int Waktu { get; set; }

    /// <summary>How many seconds a hero who dies now stays dead.</summary>
    public int RespawnWait => Waktu switch
    {
        >= 1800 => 100,
        >= 1200 => 80,
        >= 900 => 60,
        >= 600 => 40,
        >= 300 => 25,
        >= 130 => 15,
        >= 60 => 10,
        >= 1 => 5,
        _ => 20,
    };

    public static string Format(int seconds) => $"{Numbers.TwoDigits(seconds / 60)}:{Numbers.TwoDigits(seconds % 60)}";

    protected override void Prepare() => HeroTim.SwitchOff();

    protected override void Frame()
    {
        if (Waktu == 2)
            HeroTim.SwitchOn();
        if (Waktu == 1)
            HeroMamnagerScript.Destroy();
        if (shown != Waktu)
            Timer.Text = Format(Waktu);
        shown = Waktu;
        if (s.Tick(FrameTime))
            Waktu++;
    }
}
