/*
 * Checks when routines resume, in which order, and what ends them. Waits is a routine that notes
 * its name with 0 at the start and a higher number after each wait, and the tests run it on a
 * shared owner and compare the notes frame by frame.
 */
namespace TitanLane.Engine.Tests.Timing;

public sealed class RoutineTests : StageFixture
{
    readonly Component owner;

    /// <summary>
    /// The owner hangs below a parent, so a test can also end its routines through an ancestor.
    /// </summary>
    public RoutineTests() => owner = Stage.World.Child("parent").Child("owner").Add(new Probe());

    [Theory]
    [InlineData(0, 1)]
    [InlineData(.001, 1)]
    [InlineData(.1, 6)]
    [InlineData(1, 60)]
    [InlineData(1.001, 61)]
    [InlineData(100, 6000)]
    public void AWaitEndsInTheFirstLaterFrameByWhichItHasPassed(double seconds, int frames)
    {
        Frames(108_000); // Half an hour in, where the sums are at their least exact.
        owner.Node.With(new Probe { OnCreated = () => owner.Run(Waits("r", seconds, seconds)) });
        Step("r0");
        for (var wait = 1; wait <= 2; wait++)
        {
            // One frame less must not be enough. Waits round up to whole frames of 1/60 second:
            // 1.001 seconds need 61, and 0.1 takes 6 and not 7 despite rounding errors.
            Frames(frames - 1);
            Expect();
            Step($"r{wait}");
        }
    }

    [Fact]
    public void OnlyAWaitOfZeroEndsWhileTimeStandsStill()
    {
        Stage.Clock.Scale = 0;
        owner.Run(Waits("short", .001));
        owner.Run(Waits("zero", 0, 0));
        // Run takes a routine to its first wait at once, before any frame.
        Expect("short0", "zero0");
        Step("zero1");
        Step("zero2");
        Step();
        Stage.Clock.Scale = 1;
        Step("short1");
    }

    [Fact]
    public void DueRoutinesResumeInTheOrderOfTheirStartAndNotOfTheirDueTimes()
    {
        owner.Run(Waits("a", 0, .9));
        owner.Run(Waits("b", .5));
        Step("a0", "b0", "a1");
        // One frame of 5 seconds makes both due. "b" was due at 0.5 and "a" after 0.9, but "a" was
        // started first.
        Stage.Step(5);
        Expect("a2", "b1");
    }

    [Fact]
    public void ARoutineStartedByAnotherWaitsForALaterFrame()
    {
        owner.After(0, () => owner.Run(Waits("inner", 0)));
        Step("inner0");
        Step("inner1");
    }

    [Theory]
    [InlineData("off")]
    [InlineData("off and on")]
    [InlineData("destroyed")]
    [InlineData("stopped")]
    public void ARoutineIsDroppedForGood(string how)
    {
        // The switch is thrown on the parent, so the owner's own switch stays on.
        var parent = owner.Node.Parent!;
        var routine = owner.Run(Waits("r", .1));
        Step("r0");
        Action end = how switch
        {
            "off" => () => parent.SwitchOff(),
            "off and on" => () => parent.SwitchOff().SwitchOn(),
            "destroyed" => parent.Destroy,
            _ => routine.Stop,
        };
        end();
        Step();
        parent.SwitchOn();
        // The wait needed 6 frames, so 20 would show a routine that had merely been held up.
        Frames(20);
        Expect();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ARoutineDueInTheFrameInWhichAnEarlierOneSwitchesItsOwnerOffDoesNotResume()
    {
        owner.After(0, () => owner.Node.SwitchOff());
        owner.After(0, () => Note("late"));
        Step();
    }

    [Theory]
    [InlineData(1.0 / 60, 60)]
    [InlineData(.1, 10)]
    [InlineData(.3, 4)]
    [InlineData(5, 1)]
    public void ACountedSecondTakesWholeFramesAndDropsTheExcess(double step, int frames)
    {
        var counter = new SecondCounter();
        var ticks = Enumerable.Range(1, 3 * frames).Where(_ => counter.Tick(step));
        Assert.Equal([frames, 2 * frames, 3 * frames], ticks.ToList());
    }

    /// <summary>
    /// An iterator runs when it is enumerated, so the first note marks the Run and not the call of
    /// this method.
    /// </summary>
    IEnumerable<Wait> Waits(string name, params double[] lengths)
    {
        Note(name + 0);
        for (var i = 0; i < lengths.Length; i++)
        {
            yield return Wait.Seconds(lengths[i]);
            Note(name + (i + 1));
        }
    }
}
