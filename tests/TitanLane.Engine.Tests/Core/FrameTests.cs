/*
 * Pins down what happens within one frame of the stage: the order of the steps, the effect of
 * switching objects during them, pausing, and memory use. The tests build objects on the fixture's
 * stage, let Probe components note their steps, and run frames with Step, which compares the notes
 * in order.
 */
namespace TitanLane.Engine.Tests.Core;

public sealed class FrameTests : StageFixture
{
    [Fact]
    public void AFrameTakesItsStepsInOrder()
    {
        string[] all = ["prepare", "created", "physics", "contact", "frame", "late", "destroyed"];
        var a = Noting(Stage.World.Child("a"), all).With(new Box(Vector2.One, Layer.Everything));
        // At -300 a second, b moves 5 units in a step of 1/60 second. It goes from 5 to 0 and
        // meets a in the first frame, so physics has to come before contact.
        var b = Noting(Stage.World.Child("b", 5), all).With(new Box(Vector2.One, Layer.Everything));
        b.With(new Body { VelocityX = -300 }).Get<Probe>().After(0, () => Note("routine"));
        Stage.Screen.Child("button").Add(new Button()).WithKey(Key.J).OnPress(
            () => Note("press"), () => Stage.RequestScene(1), () => Stage.Preferences.Set("k", 1), a.Destroy);
        Send(InputEvent.KeyDown(Key.J));
        // The press asks for a new scene, a save and the end of a, yet a still takes its remaining
        // steps. At the end of the frame a goes first, then the save is made, and then the scene
        // is replaced.
        Step(
            "press", "a prepare", "b prepare", "a created", "b created", "a physics", "b physics",
            "a contact", "b contact", "a frame", "b frame", "a late", "b late", "routine",
            "a destroyed", "saved k=1", "b destroyed", "new created");
    }

    [Fact]
    public void AStepIsTakenOnlyIfItsObjectIsActiveAtThatMoment()
    {
        var earlier = Noting(Stage.World.Child("earlier"), "frame").SwitchOff();
        var switcher = Stage.World.Child("switcher");
        var hidden = Stage.World.Child("hidden");
        var later = Stage.World.Child("later").SwitchOff();
        switcher.With(new Probe
        {
            OnFrame = () =>
            {
                earlier.SwitchOn();
                hidden.SwitchOff();
                later.SwitchOn();
            },
        });
        Noting(hidden, "frame");
        Noting(later, "created", "frame");
        // The turn of "earlier" was over when it was switched on, so it waits for the next frame.
        // "hidden" loses a turn still to come, and "later" is created and takes its turn at once.
        Step("later created", "later frame");
        Step("earlier frame", "later frame");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EarlyCreationStepsComeFirstAlsoForObjectsThatStartWithinAFrame(bool byCreationStep)
    {
        var group = Stage.World.Child("group").SwitchOff();
        Action show = () => group.SwitchOn();
        Stage.World.With(byCreationStep ? new Probe { OnCreated = show } : new Probe { OnFrame = show });
        Noting(group.Child("a"), "prepare", "created");
        Noting(group.Child("b"), "prepare", "created");
        // Both objects prepare before either is created, so a creation step can count on what its
        // neighbours have prepared.
        Step("a prepare", "b prepare", "a created", "b created");
    }

    [Fact]
    public void APauseTakesHoldInTheFrameOfItsPressAndLeavesButtonsAndPerFrameStepsRunning()
    {
        Noting(Stage.World.Child("a"), "physics", "frame");
        // The handler toggles the scale between 1 and 0. Presses are handled before physics, so
        // the first P already stops that frame's physics step and the second brings it back at
        // once.
        Stage.Screen.Child("pause").Add(new Button()).WithKey(Key.P)
            .OnPress(() => Stage.Clock.Scale = 1 - Stage.Clock.Scale);
        Send(InputEvent.KeyDown(Key.P), InputEvent.KeyUp(Key.P));
        Step("a frame");
        Assert.Equal((0, 0), (Stage.Clock.Now, Stage.Clock.FrameTime));
        Send(InputEvent.KeyDown(Key.P));
        Step("a physics", "a frame");
    }

    [Fact]
    public void ABusyFrameAllocatesNothing()
    {
        var blinker = Stage.World.Child("blinker").With(new Box(Vector2.One, Layer.Everything));
        // The blinker sits on top of "a" and changes its state in each frame, so contacts keep
        // starting and ending while memory is measured.
        var probe = new Probe { OnFrame = () => blinker.Switch(!blinker.IsOn) };
        Stage.World.Child("a").With(new Box(Vector2.One, Layer.Everything)).With(new Body()).Add(probe);
        probe.After(99, () => { });
        Stage.Screen.Child("stick").With(new Joystick(Stage.Screen.Child("knob")));
        Send(InputEvent.PointerMove(Vector2.One), InputEvent.KeyDown(Key.D));
        // The first frames let buffers grow to their working size, which would otherwise count as
        // allocation.
        Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
