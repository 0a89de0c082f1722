/*
 * Pays for missions and for one typed code, each once, through the shared till. Every frame the
 * missions compare their live statistic with their goal and latch a stored flag, after which Take
 * can pay. The code has its own stored flag, which PayOnce sets.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Events;

/// <summary>The missions and the redemption code.</summary>
public sealed class CanvasEvent(JumlahDataDiri DataDiri, Preferences preferences, Till till) : Component
{
    readonly StoredFlag Code1 = new(preferences, "Code1");

    readonly Misi[] winRateMissions =
        Missions(Tariff.WinRateMissions, () => DataDiri.JumlahWinRate, "", preferences, till);

    readonly Misi[] winMissions =
        Missions(Tariff.WinMissions, () => DataDiri.JumlahWin, "Q", preferences, till);

    public required Secret CodeEvent { get; init; }

    /// <summary>The congratulation panel.</summary>
    public required Node PanelSelamat { get; init; }

    public IReadOnlyList<Misi> WinRateMissions => winRateMissions;
    public IReadOnlyList<Misi> WinMissions => winMissions;
    public bool IsRedeemed => Code1.IsSet;

    /// <summary>Redeems the code.</summary>
    public void Button_Enter_Event()
    {
        // The entry is tested first, so a wrong code leaves Code1 clear; a repeated right one pays
        // nothing and shows no panel.
        if (CodeEvent.IsEntered && till.PayOnce(Code1, Tariff.RedeemedCode))
            PanelSelamat.SwitchOn();
    }

    public void Button_Ok_Event2() => PanelSelamat.SwitchOff();

    protected override void Frame()
    {
        foreach (var mission in winRateMissions)
            mission.Check();
        foreach (var mission in winMissions)
            mission.Check();
    }

    /// <summary>
    /// Keys follow list position: the first win mission uses SelesaiMisi1Q for reached and
    /// SelesaiMisi1_Q for taken, so reordering goals would hand saved flags to other missions.
    /// </summary>
    static Misi[] Missions(
        IReadOnlyList<Goal> goals, Func<int> statistic, string suffix, Preferences preferences, Till till) =>
    [
        .. goals.Select((goal, i) => new Misi(till, goal, statistic,
            new(preferences, $"SelesaiMisi{i + 1}{suffix}"), new(preferences, $"SelesaiMisi{i + 1}_{suffix}"))),
    ];
}
