/*
 * Follows a match from a fallen base or a surrender to the result panel and the buttons that lead
 * on from it, and checks the match clock on the way. The results are read from the recording
 * host's store and not from the screen, because they must be saved well before the panel opens.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Battle;

public sealed class MatchEndTests : BattleFixture
{
    /// <summary>
    /// The expected arrays are compared by position, so a change of order here must be made in them
    /// too. A key that was never saved reads as 0.
    /// </summary>
    static readonly string[] Keys =
        ["PangkatRank", "JumlahMach", "JumlahWin", "JumlahLose", "JumlahWinRate", "JumlahSurrender", "TambahanDiamond"];

    int[] Saved() => [.. Keys.Select(key => (int)Host.Saved.GetValueOrDefault(key, 0))];

    /// <summary>
    /// At rank 5 a win leads to 6 and a defeat to 4, while at rank 1 a defeat leaves 1, the lowest
    /// rank.
    /// </summary>
    [Theory]
    [InlineData(Team.Red, 5, "PanelVictory", new[] { 6, 1, 1, 0, 1, 0, 23 })]
    [InlineData(Team.Blue, 5, "PanelDefeat", new[] { 4, 1, 0, 1, -2, 0, 7 })]
    [InlineData(Team.Blue, 1, "PanelDefeat", new[] { 1, 1, 0, 1, -2, 0, 7 })]
    public void AFallenBaseIsSavedAtOnceAndOnlyTheFirstCounts(Team loser, int rank, string panel, int[] saved)
    {
        Progress.Rank.PangkatRank = rank;
        Open(HeroId.Vestrel);
        Fell(loser);
        Assert.Equal(saved, Saved());

        // In the five seconds before the panel opens, the other base falls, a surrender is
        // confirmed and Escape is pressed. None of them may alter the saved result.
        Fell(loser.Opponent);
        Game.The<CanvasItemLainnya>().Button_Yes();
        Game.Press(Key.Escape);
        Assert.InRange(Game.Until(() => Game.Shows(panel), 6), 4.9, 5.1);
        Game.Seconds(6);
        Assert.Equal(saved, Saved());
        Assert.Equal(loser == Team.Red ? 50 : 0, Progress.VictoryBank.Coin);
        Assert.NotEqual(Game.Shows("PanelVictory"), Game.Shows("PanelDefeat"));
        Assert.Equal(0, Game.Stage.Clock.Scale);
    }

    [Fact]
    public void ASurrenderIsAlsoADefeat()
    {
        Open(HeroId.Vestrel);
        Game.Click("Pause").Click("Surrender").Click("No").Click("Surrender").Click("Yes");
        // The figures of a defeat at rank 1, with one surrender added.
        Assert.Equal([1, 1, 0, 1, -2, 1, 7], Saved());
        Game.Until(() => Game.Shows("PanelDefeat"), 6);
    }

    [Theory]
    [InlineData("Play again", PindahScene.Battle)]
    [InlineData("Change hero", PindahScene.Selection)]
    [InlineData("Main menu", PindahScene.MainMenu)]
    public void TheResultLeadsOnWithTimeRunning(string button, int scene)
    {
        Open(HeroId.Vestrel);
        Fell(Team.Red);
        // The panel takes about five seconds to come, so 5.2 is just enough.
        Game.Seconds(5.2).Click("Info").Press(Key.Escape).Click(button);
        Assert.Equal((scene, 1.0), (Game.Stage.SceneIndex, Game.Stage.Clock.Scale));
        Assert.False(Game.Shows("PanelVictory"));
    }

    [Fact]
    public void EscapeStopsAndStartsTheClock()
    {
        Open(HeroId.Vestrel);
        // The clock stands at 1.5 s when it stops, and the five seconds that follow add nothing to
        // it.
        Game.Seconds(1.5).Press(Key.Escape).Seconds(5);
        Assert.True(Game.ShowsText("00:01"));
        Game.Press(Key.Escape).Seconds(1);
        Assert.True(Game.ShowsText("00:02"));
    }

    [Fact]
    public void TheTenthMinutePaysOnce()
    {
        Open();
        Game.The<TimerManager>().Waktu = 599;
        Game.Seconds(1.5);
        Assert.True(Game.ShowsText("10:01"));
        Game.Seconds(3);
        Assert.True(Game.ShowsText("$ 500"));
    }
}
