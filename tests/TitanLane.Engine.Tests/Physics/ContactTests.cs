/*
 * Checks when shapes that overlap are told of each other, in which order, and what may change
 * while they are told. Shape builds a box with a probe that notes its contacts, and Step runs a
 * frame and compares the notes. An overlap is told when it begins and not while it lasts, so an
 * empty Step means that no new one was found.
 */
namespace TitanLane.Engine.Tests.Physics;

/// <summary>A contact is noted as "receiver&lt;other".</summary>
public sealed class ContactTests : StageFixture
{
    [Fact]
    public void AnEntryIsToldOnceToBothSidesAndAgainAfterTheyPart()
    {
        Shape("a");
        var b = Shape("b", x: 5);
        Step();
        b.X = 1;
        Step("a<b", "b<a");
        b.X = -1;
        Step();
        b.Position = new(0, 5);
        Step();
        b.Position = Vector2.Zero;
        Step("a<b", "b<a");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void SwitchingAnAncestorOffAndOnIsANewEntryHoweverBrief(int framesOff)
    {
        var parent = Stage.World.Child("parent");
        Shape("a");
        Shape("b", parent: parent);
        Step("a<b", "b<a");
        // Switching on what is already on is no new entry.
        parent.SwitchOn();
        Step();
        // With no frame in between, the stage never sees the shape switched off, so comparing
        // overlaps from frame to frame would miss this entry.
        parent.SwitchOff().SwitchOn().SwitchOff();
        Frames(framesOff);
        parent.SwitchOn();
        Step("a<b", "b<a");
        Step();
    }

    [Fact]
    public void AContactReachesAndNamesOnlyTheShapesOwnObject()
    {
        var parent = Noting(Stage.World.Child("parent"), "contact");
        // The child now has two boxes that overlap, and the empty Step shows that boxes of one
        // object do not touch each other.
        Shape("child", parent: parent).With(new Box(Vector2.One, Layer.Everything, new(-.5f, 0)));
        Step();
        Shape("other", x: 1.5f);
        Step("child<other", "other<child");
    }

    [Fact]
    public void ContactsComeInCreationOrderWhateverThePositionsAndActivations()
    {
        var a = Shape("a", x: 1).SwitchOff();
        Shape("b", x: .5f);
        Shape("c");
        a.SwitchOn();
        // "a" lies furthest right and was switched on last, yet it comes first, both as receiver
        // and as other.
        Step("a<b", "a<c", "b<a", "b<c", "c<a", "c<b");
    }

    [Fact]
    public void AReceiverSwitchedOffByAHandlerHearsNoMoreButIsStillToldOf()
    {
        var shot = Shape("shot");
        shot.With(new Probe { OnContact = _ => shot.SwitchOff() });
        // This second note taker stands behind the probe that switches the shot off, so it does
        // not hear even the contact being told.
        Noting(shot, "contact");
        Shape("left", x: -1.5f);
        Shape("right", x: 1.5f);
        // The shot misses "right", while "right" still hears of the shot, because the contacts
        // were settled before the first was told.
        Step("shot<left", "left<shot", "right<shot");
    }

    [Fact]
    public void AHandlerMayDestroyAndCreate()
    {
        var a = Shape("a");
        var b = Shape("b");
        b.With(new Probe
        {
            OnContact = other =>
            {
                other.Destroy();
                b.Destroy();
                Shape("c");
                Shape("d");
            },
        });
        // "c" and "d" overlap "a" and "b" but appear too late for this frame, and in the next one
        // they find only each other.
        Step("a<b", "b<a");
        Assert.True(a.IsDestroyed);
        Step("c<d", "d<c");
    }

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(1, 1, false)]
    public void EachLayerMustBeInTheOthersMask(int maskOfFirst, int maskOfSecond, bool touch)
    {
        Shape("a", layer: new(1, maskOfFirst));
        Shape("b", layer: new(2, maskOfSecond));
        Step(touch ? ["a<b", "b<a"] : []);
    }

    [Fact]
    public void AReachTurnsWithItsOwner()
    {
        var hero = Stage.World.Child("hero");
        hero.Child("sword", 1).With(Box.Reaching(2, 6, 2, Layer.Everything));
        Shape("behind", x: -7.5f);
        Shape("ahead", x: 7.5f);
        // The sword has no probe, so only the other side notes the contact.
        Step("ahead<sword");
        hero.FacesLeft = true;
        Step("behind<sword");
    }

    [Fact]
    public void BodiesPassThroughEachOtherAndAWrittenPositionAddsToTheVelocity()
    {
        Shape("wall", x: 10);
        var runner = Shape("runner").With(new Body { VelocityX = 60 });
        runner.With(new Probe { OnFrame = () => runner.X += 1 });
        Frames(10);
        Expect("wall<runner", "runner<wall");
        // In a frame the velocity adds 60 / 60 = 1 and the written position another 1, so ten
        // frames make 20, straight through the wall at 10.
        Assert.Equal(20, runner.X, .001);
    }

    [Fact]
    public void NothingMovesOrTouchesWhileTimeStandsStill()
    {
        Stage.Clock.Scale = 0;
        var a = Shape("a").With(new Body { VelocityX = 1 });
        Shape("b");
        // The shapes overlap already, but the entry is kept for the first frame in which time
        // runs.
        Step();
        Assert.Equal(0, a.X);
        Stage.Clock.Scale = 1;
        Step("a<b", "b<a");
    }

    [Fact]
    public void ACrowdThatJumpsAndBlinksGetsTheEntriesThatComparingAllPairsFinds()
    {
        // The fixed seed repeats the same run, so a failure can be reproduced.
        var random = new Random(1);
        var crowd = Enumerable.Range(0, 30).Select(i => Shape($"n{i}", width: 1 + i % 7)).ToList();
        HashSet<(Node, Node)> earlier = [];
        for (var frame = 0; frame < 300; frame++)
        {
            foreach (var node in crowd.Where(_ => random.Next(4) == 0))
                node.Position = new(random.NextSingle() * 40, random.NextSingle() * 5);
            var blinker = crowd[random.Next(crowd.Count)].SwitchOff().Switch(random.Next(3) > 0);
            // A shape that was switched off starts afresh, so its earlier overlaps must count as
            // new even if it is on again at once.
            earlier.RemoveWhere(pair => pair.Item1 == blinker || pair.Item2 == blinker);
            // Looping over the crowd in creation order gives the pairs in the order in which the
            // stage must tell them.
            var now = (from a in crowd from b in crowd where a != b && Overlap(a, b) select (a, b)).ToList();
            Step([.. now.Where(pair => !earlier.Contains(pair)).Select(pair => $"{pair.a}<{pair.b}")]);
            earlier = [.. now];
        }

        static bool Overlap(Node a, Node b)
        {
            // The gap is the distance of the centres less half of both sizes. Zero counts as
            // touching: two shapes of width 2 whose centres are 2 apart have a gap of 0.
            var gap = Vector2.Abs(a.Position - b.Position) - (a.Get<Box>().Size + b.Get<Box>().Size) / 2;
            return a.IsActive && b.IsActive && gap is { X: <= 0, Y: <= 0 };
        }
    }

    Node Shape(string name, float x = 0, Node? parent = null, Layer? layer = null, float width = 2) =>
        (parent ?? Stage.World).Child(name, x)
            .With(new Box(new(width, 2), layer ?? Layer.Everything))
            .With(new Probe { OnContact = other => Note($"{name}<{other}") });
}
