/*
 * Checks how the tutorial, settings and pause menus of a battle open, close and hold up the match.
 * Each test clicks buttons by name in a headless game and then asks which panels or texts are on
 * show.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Menu;

public sealed class BattleMenusTests
{
    [Fact]
    public void TheFirstMatchOpensWithTheControlsAndNoLaterOneDoes()
    {
        var game = Driver.Headless().OwnEverything().Open(PindahScene.Selection).Click("Feyru").Click("Start");
        Assert.True(game.Shows("TutorAwalScene_MenuRank"));
        // This Escape is used up by the tutorial, so the pause panel must not open from the same
        // press.
        game.Press(Key.Escape);
        Assert.False(game.Shows("TutorAwalScene_MenuRank") || game.Shows("PanelPause"));

        game.Click("Pause").Click("Restart");
        Assert.False(game.Shows("TutorAwalScene_MenuRank"));
        Assert.True(game.Shows("<$>Hero Feyru"));
    }

    [Fact]
    public void TheMatchWaitsBehindTheTutorialAndTheSettings()
    {
        var game = Driver.Headless().OwnEverything().Open(PindahScene.Selection).Click("Feyru").Click("Start");
        Assert.True(game.Seconds(3).ShowsText("00:00"));
        Assert.True(game.Click("Got it").Seconds(2.5).ShowsText("00:02"));
        Assert.True(game.Click("Settings").Click("King").Seconds(3).ShowsText("00:02"));
        // The clock shows whole seconds. It had run 2.5 before the settings opened and goes on
        // from there, so one more second makes 3.5 and shows 00:03.
        Assert.True(game.Press(Key.Escape).Seconds(1).ShowsText("00:03"));
    }

    [Fact]
    public void TheEffectButtonsSwapAndEscapeLeavesBothMenus()
    {
        var game = Driver.Headless().OpenBattle(HeroId.Vestrel).Click("Settings");
        var manager = game.The<ItemGamePlayManager>();
        // The button for the present state is the disabled one, so effects start turned on.
        Assert.Equal((false, true), Pressable());
        game.Click("Turn off");
        Assert.Equal((true, false), Pressable());
        game.Click("Turn on");
        Assert.Equal((false, true), Pressable());

        Assert.True(game.Click("King").Shows("CanvasMenuKing"));
        game.Press(Key.Escape);
        Assert.False(game.Shows("CanvasMenuKing") || game.Shows("CanvasMenusetting") || game.Shows("PanelPause"));

        (bool, bool) Pressable() => (manager.OnEfect.IsEnabled, manager.OffEfect.IsEnabled);
    }
}
