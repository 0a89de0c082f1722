using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Profile;

/// <summary>The profile's five lines of statistics, and the choice of its picture.</summary>
public sealed class DataProfil(JumlahDataDiri statistics, Preferences preferences) : Component
{
    public const int PictureCount = 6;

    /// <summary>The chosen picture; PP is the profile picture.</summary>
    readonly FlagChoice BooPP = new(preferences, PictureCount, number => $"BooPP{number}");

    (int, int, int, int, int)? shown;

    public required Label JumlahMach { get; init; }
    public required Label JumlahWin { get; init; }
    public required Label JumlahLose { get; init; }
    public required Label JumlahWinRate { get; init; }
    public required Label JumlahSurrender { get; init; }

    /// <summary>The picture on the profile.</summary>
    public required Image PP { get; init; }

    /// <summary>The same picture on the home screen.</summary>
    public required Image PP_MenuUtama { get; init; }

    /// <summary>The menu of the six pictures.</summary>
    public required Node MenuImagePP { get; init; }

    /// <summary>The mark on each picture of the menu, by its number.</summary>
    public Switcher<int> Marks { get; } = new();

    public static string PictureKey(int number) => $"portraits/{number}";

    public void Button_PP(int number)
    {
        BooPP.Choose(number);
        ShowPicture();
    }

    public void Button_Menu_ImagePP() => MenuImagePP.SwitchOn();

    public void Button_ExitMenu_ImagePP() => MenuImagePP.SwitchOff();

    protected override void Created() => ShowPicture();

    protected override void Frame()
    {
        var now = (statistics.JumlahMach, statistics.JumlahWin, statistics.JumlahLose, statistics.JumlahWinRate,
            statistics.JumlahSurrender);
        if (shown == now)
            return;
        shown = now;
        JumlahMach.Show(now.JumlahMach, "MATCH : ");
        JumlahWin.Show(now.JumlahWin, "WIN : ");
        JumlahLose.Show(now.JumlahLose, "LOSE : ");
        JumlahWinRate.Text = $"Win Rate : {Numbers.Plain(now.JumlahWinRate)}%";
        JumlahSurrender.Show(now.JumlahSurrender, "Surrender : ");
    }

    void ShowPicture()
    {
        PP.Key = PP_MenuUtama.Key = PictureKey(BooPP.Chosen);
        Marks.Show(BooPP.Chosen);
    }
}
