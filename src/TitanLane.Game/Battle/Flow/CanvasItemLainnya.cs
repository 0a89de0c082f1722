using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Battle.Flow;

/// <summary>The surrender question, and the counts of standing structures.</summary>
public sealed class CanvasItemLainnya(JumlahDataDiri statistics, MatchEnd end, Node PanelSurender) : Component
{
    public required FileTurretRedAndBlue Blue { get; init; }
    public required FileTurretRedAndBlue Red { get; init; }

    /// <summary>The Blue team's count.</summary>
    public required Label TimBlue { get; init; }

    /// <summary>The Red team's count.</summary>
    public required Label TimRed { get; init; }

    /// <summary>Asks whether to surrender.</summary>
    public void Button_Home() => PanelSurender.SwitchOn();

    public void Button_No() => PanelSurender.SwitchOff();

    /// <summary>Gives up the Blue base, so that a surrender is also a defeat.</summary>
    public void Button_Yes()
    {
        PanelSurender.SwitchOff();
        if (end.HasEnded || Blue.Base.HealthTurret <= 0)
            return;
        Blue.Base.Node.SwitchOn();
        Blue.Base.HealthTurret = 0;
        statistics.JumlahSurrender++;
    }

    protected override void Frame()
    {
        TimBlue.Show(Blue.Standing);
        TimRed.Show(Red.Standing);
    }
}
