/*
 * Checks how the stage changes scenes. A request is kept until the end of the frame, so the tests
 * make it, run a frame and compare the notes. The fixture's scene 0 is empty, and scene 1 notes
 * "new created".
 */
namespace TitanLane.Engine.Tests.Core;

public sealed class SceneTests : StageFixture
{
    [Fact]
    public void ALoadReplacesAllButTheSurvivorsAndStartsAtFullSpeed()
    {
        var survivor = Noting(Stage.World.Child("survivor"), "created", "destroyed");
        survivor.OutlivesScene = true;
        survivor.Get<Probe>().After(Stage.FixedStep, () => Note("survivor's routine"));
        Noting(Stage.World.Child("hidden"), "destroyed").SwitchOff();
        Noting(Stage.Screen.Child("panel"), "destroyed")
            .Get<Probe>().After(Stage.FixedStep, () => Note("panel's routine"));
        // The stopped clock keeps both routines from ending in the first frame. The survivor's
        // routine ends in the second, which shows that the load set the scale back to 1, and the
        // panel's went with its object.
        Stage.Clock.Scale = 0;
        Stage.RequestScene("Second");
        Assert.Equal(0, Stage.SceneIndex);
        Step("survivor created", "hidden destroyed", "panel destroyed", "new created");
        Assert.Equal(1, Stage.SceneIndex);
        Step("survivor's routine");
    }

    [Fact]
    public void TheLastRequestOfAFrameWinsAndASceneCanReplaceItself()
    {
        Noting(Stage.World.Child("old"), "destroyed");
        Stage.RequestScene(1);
        Stage.RequestScene(0);
        // Had scene 1 been loaded, "new created" would be noted too.
        Step("old destroyed");
    }

    [Fact]
    public void AnUnknownSceneIsAnErrorAndTheSceneStays()
    {
        Noting(Stage.World.Child("old"), "destroyed");
        Stage.RequestScene("second");
        Stage.RequestScene(2);
        Stage.RequestScene(-1);
        // Names are compared with their case, and the two scenes have the indexes 0 and 1. The old
        // object is not destroyed, so nothing was loaded.
        Step("error", "error", "error");
    }

    [Fact]
    public void APressBegunInOneSceneDoesNotEndOnAButtonOfTheNext()
    {
        Stage.Screen.Child("old").Add(new Button()).OnPress(() => Note("old"));
        Send(InputEvent.PointerDown(Vector2.One));
        Stage.RequestScene(0);
        Step();
        Stage.Screen.Child("new").Add(new Button()).OnPress(() => Note("new"));
        // The new button lies under the pointer, but it did not get the press, so the release must
        // not count for it.
        Send(InputEvent.PointerUp(Vector2.One));
        Step();
    }
}
