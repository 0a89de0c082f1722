namespace TitanLane.Game.Profile;

/// <summary>Sits on a placeholder, and puts the rank menu in its place after two seconds in sight.</summary>
public sealed class ManagerScriptMenuRank(Node MenuRank) : Component
{
    const double Delay = 2;

    /// <summary>The wait. Leaving the page drops it, so it is started again on return.</summary>
    Routine? TrueMenuRank;

    protected override void Created() => MenuRank.SwitchOff();

    protected override void Frame()
    {
        if (TrueMenuRank is not { IsRunning: true })
            TrueMenuRank = After(Delay, Reveal);
    }

    void Reveal()
    {
        MenuRank.SwitchOn();
        Node.SwitchOff();
    }
}

/// <summary>Opens the panel that tells of the highest rank.</summary>
public sealed class ItemInfoRankTertinggi(Node PanelBgInfoRank)
{
    public void ButtonInfoRank() => PanelBgInfoRank.SwitchOn();
}
