/*
 * Checks the typed key and value store on the fixture's stage, and when a frame passes its changes
 * to the save store, which notes them as "saved key=value".
 */
namespace TitanLane.Engine.Tests.Core;

public sealed class PreferencesTests : StageFixture
{
    Preferences Keys => Stage.Preferences;

    [Fact]
    public void AKeyThatIsMissingOfAnotherCaseOrOfAnotherTypeReadsAsNothing()
    {
        Keys.Set("Coin", 7);
        Assert.Equal((7, 0, 0f, ""), (Keys.Int("Coin"), Keys.Int("coin"), Keys.Float("Coin"), Keys.Text("Coin")));
        Keys.Set("Coin", "many");
        Assert.Equal((0, "many"), (Keys.Int("Coin"), Keys.Text("Coin")));
    }

    [Fact]
    public void AllChangesOfAFrameAreSavedTogetherAndAnUnchangedValueNotAtAll()
    {
        Stage.World.With(new Probe { OnFrame = () => Keys.Set("Coin", 0), OnLateFrame = () => Keys.Set("Xell", true) });
        // Setting a missing key to 0 counts as a change, although it read as 0 before. The second
        // frame writes the same values and saves nothing.
        Step("saved Coin=0 Xell=1");
        Step();
    }

    [Fact]
    public void AFrameThatThrowsSavesNothing()
    {
        Stage.World.With(new Probe { OnFrame = () => Keys.Set("Coin", 5) });
        Stage.World.With(new Probe { OnLateFrame = () => throw new IOException() });
        Assert.Throws<IOException>(() => Stage.Step());
        // Coin was set before the throw, but the save comes at the end of the frame, which is not
        // reached.
        Expect();
    }

    [Fact]
    public void ASnapshotKeepsItsValues()
    {
        Keys.Set("Coin", 1);
        var snapshot = Keys.Snapshot();
        Keys.Set("Coin", 2);
        Assert.Equal(1, new Preferences(snapshot).Int("Coin"));
    }
}
