/*
 * Covers the life of a node: switching, mirroring, destroying, copying from a template and being
 * found by component. The tests arrange nodes on the fixture's stage and read either the notes of
 * a stepped frame or the node's own properties.
 */
namespace TitanLane.Engine.Tests.Core;

public sealed class NodeTests : StageFixture
{
    [Fact]
    public void AnObjectIsActiveOnlyWhileItAndAllItsAncestorsAreOn()
    {
        var top = Stage.World.Child("top").SwitchOff();
        var middle = top.Child("middle");
        var leaf = Noting(middle.Child("leaf"), "created", "frame");
        Step();
        // IsOn tells of the node's own switch, so it is true here although the ancestor that is
        // off keeps the leaf inactive.
        Assert.True(leaf.IsOn);
        Assert.Empty(Stage.Active<Probe>().ToList());
        top.SwitchOn();
        Step("leaf created", "leaf frame");
        top.SwitchOff();
        middle.SwitchOff();
        top.SwitchOn();
        Step();
        middle.SwitchOn();
        // The creation step is not repeated when the leaf becomes active again.
        Step("leaf frame");
    }

    [Fact]
    public void AnObjectSwitchedOffBeforeItsFirstFrameIsCreatedWhenItComesBack()
    {
        var node = Noting(Stage.World.Child("a"), "prepare", "created").SwitchOff();
        Step();
        node.SwitchOn().SwitchOff().SwitchOn();
        Step("a prepare", "a created");
    }

    [Fact]
    public void FacingLeftMirrorsWhatHangsBelow()
    {
        var hero = Stage.World.Child("hero", 10, 1);
        var hand = hero.Child("hand", 2, 3);
        var tip = hand.Child("tip", 1);
        hero.FacesLeft = true;
        // Mirrored about the hero at 10, the offsets 2 and 1 count to the left: 10 - 2 - 1 = 7.
        // The height is not mirrored: 1 + 3 = 4.
        Assert.Equal(new(7, 4), tip.Position);
        hand.FacesLeft = true;
        // Two mirrorings cancel out, so the tip lies to the right of the hand again: 10 - 2 + 1 =
        // 9.
        Assert.Equal((9, false), (tip.X, tip.IsMirrored));
        // X is a position in the world. Writing 4 puts the hand 6 ahead of the hero who faces
        // left, and turning him right makes that 10 + 6 = 16.
        hand.X = 4;
        hero.FacesLeft = false;
        Assert.Equal(16, hand.X);
    }

    [Fact]
    public void DestroyingWaitsForTheFramesEndTakesTheChildrenAndMayBeRepeated()
    {
        var parent = Stage.World.Child("parent");
        var child = Noting(parent.Child("child"), "frame", "destroyed");
        parent.Destroy();
        parent.Destroy();
        child.Destroy();
        Assert.False(child.IsDestroyed);
        Step("child frame", "child destroyed");
        // Calls on a node that is already destroyed do nothing, so late handlers may still hold
        // one.
        child.SwitchOff().SwitchOn().Destroy();
        Step();
        Assert.True(child is { IsDestroyed: true, IsActive: false });
        Assert.Empty(Stage.World.Children);
    }

    [Fact]
    public void ACopyBearsItsTemplatesNameAndASampleNeverRuns()
    {
        var template = Stage.Template("Shot", shot => Noting(shot.Child("Tip", 1), "created"));
        template.Sample();
        // Neither the template nor its sample notes a creation step here, and neither is among the
        // world's children below.
        Step();
        var copy = template.Copy(new(4, 2));
        Step("Tip created");
        Assert.Equal("Shot(Clone)", Assert.Single(Stage.World.Children).Name);
        Assert.Equal(new(5, 2), copy.Children[0].Position);
    }

    [Fact]
    public void ASearchFindsActiveComponentsOfAKindInCreationOrder()
    {
        var first = Stage.World.Child("first").SwitchOff().With(new Bar());
        Stage.World.Child("hidden").With(new Bar()).SwitchOff();
        Stage.World.Child("gone").With(new Bar()).Destroy();
        Stage.World.Child("last").With(new Label());
        first.SwitchOn();
        Step();
        // Look matches both Bar and Label. "first" was switched on last and still leads, because
        // the order is that of creation.
        Assert.Equal(["first", "last"], Stage.Active<Look>().ToList().Select(look => look.Node.Name));
    }
}
