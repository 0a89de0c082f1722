/*
 * Walks a new player from the first tutorial through buying a hero to a won match, then starts the
 * game again from the save alone.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Menu;

public sealed class FirstMatchTests
{
    [Fact]
    public void ANewPlayerWhoFollowsTheTutorialsReachesAMatchWhoseResultSurvivesARestart()
    {
        var host = new RecordingHost();
        var game = Driver.Headless(host.Host).Open(PindahScene.MainMenu).Click("Got it");
        game.Click("Events").Click("Claim gift").Click("Back");
        game.Click("Shop").Click("Shop Vestrel").Click("Pay coins").Click("OK").Click("Back");
        game.Click("Play").Click("Got it").Click("Confirm").Frames(1);
        game.Click("Vestrel").Click("Start").Click("Got it");
        Assert.True(game.Shows("<$>Hero Vestrel"));

        // Reports the fall of the red base directly instead of playing the match out. The player's
        // side wins, which the profile must later show.
        game.The<MatchEnd>().BaseFell(Team.Red);
        game.Frames(1);

        game = Driver.Headless(save: host.Saved).Open(PindahScene.MainMenu).Click("Profile");
        Assert.All(["MATCH : 1", "WIN : 1", "Win Rate : 1%"], line => Assert.True(game.ShowsText(line), line));
        Assert.Equal("ranks/2", game.Find("Badge").Get<Image>().Key);
    }
}
