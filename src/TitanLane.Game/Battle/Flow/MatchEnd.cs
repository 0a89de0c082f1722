namespace TitanLane.Game.Battle.Flow;

/// <summary>Ends the match when the first base falls: pays at once, and shows the result a little later.</summary>
/// <param name="PelengkapSkill">The battle's controls.</param>
/// <param name="HERO_QE">What holds the player's hero.</param>
public sealed class MatchEnd(Match match, Node PelengkapSkill, Node HERO_QE) : Component
{
    /// <summary>Seconds from the fall until time stops and the panel shows.</summary>
    const double Lifetime = 5;

    double timer;

    public required Node CameraVictory { get; init; }
    public required Node CameraDefeat { get; init; }
    public required Node PanelVictory { get; init; }
    public required Node PanelDefeat { get; init; }

    public MatchResult? Result { get; private set; }
    public bool HasEnded => Result is not null;

    public void BaseFell(Team loser)
    {
        if (HasEnded)
            return;
        Result = loser == Team.Red ? MatchResult.Victory : MatchResult.Defeat;
        PelengkapSkill.SwitchOff();
        HERO_QE.SwitchOff();
        (Result.IsVictory ? CameraVictory : CameraDefeat).SwitchOn();
        if (Result.IsVictory)
            match.Sounds.Button_Victory();
        else
            match.Sounds.Button_Defeat();
        Record(Result);
    }

    protected override void Frame()
    {
        if (Result is null || timer > Lifetime)
            return;
        timer += FrameTime;
        if (timer <= Lifetime)
            return;
        Stage.Clock.Scale = 0;
        (Result.IsVictory ? PanelVictory : PanelDefeat).SwitchOn();
        HERO_QE.SwitchOn();
    }

    void Record(MatchResult result)
    {
        var progress = match.Progress;
        progress.VictoryBank.Coin += result.Coins;
        progress.Rank.Add(result.Rank);
        progress.Statistics.JumlahMach++;
        if (result.IsVictory)
            progress.Statistics.JumlahWin++;
        else
            progress.Statistics.JumlahLose++;
        progress.Statistics.JumlahWinRate += result.WinRate;
        progress.TambahanDiamond.Verify();
        progress.TambahanDiamond.Add(result.Diamonds);
    }
}
