using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Battle;

public sealed class LoadingTests
{
    readonly RecordingHost host = new();

    // Asked for from a panel that has stopped time, the loading screen must fill all the same.
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheLoadingScreenLogsItsProgressEveryFrameAndOpensTheMainMenuAfterTwoSeconds(double timeScale)
    {
        var game = Driver.Headless(host.Host).Open(PindahScene.MainMenu);
        game.Stage.Clock.Scale = timeScale;
        game.App.Scenes.MENU_LOADING();
        game.Frames(1);
        Assert.Equal(PindahScene.Loading, game.Stage.SceneIndex);
        host.Infos.Clear();

        double seconds = game.Until(() => game.Stage.SceneIndex == PindahScene.MainMenu, withinSeconds: 5);

        var logged = host.Infos.Where(line => line.All(char.IsAsciiDigit)).Select(int.Parse).ToList();
        Assert.InRange(seconds, 2, 2.05);
        // One line in every frame but the last, which asks for the main menu.
        Assert.Equal((int)Math.Round(seconds / Stage.FixedStep) - 1, logged.Count);
        Assert.Equal((0, 100), (logged[0], logged[^1]));
        Assert.All(logged.Zip(logged.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
    }
}
