namespace TitanLane.Engine.Tests;

/// <summary>An empty stage with a second scene to load, and a list in which a test notes what happens.</summary>
public abstract class StageFixture : ILog, ISaveStore
{
    readonly List<string> notes = [];

    protected StageFixture()
    {
        Scene[] scenes = [new("First", _ => { }), new("Second", stage => Noting(stage.World.Child("new"), "created"))];
        Stage = new(scenes, host: new() { Log = this, Saves = this });
        Stage.Open(0);
    }

    protected Stage Stage { get; }

    protected void Note(string what) => notes.Add(what);

    /// <summary>Checks all that was noted since the last check.</summary>
    protected void Expect(params string[] expected)
    {
        Assert.Equal(expected, notes);
        notes.Clear();
    }

    /// <summary>Runs a frame and checks all that was noted since the last check.</summary>
    protected void Step(params string[] expected)
    {
        Stage.Step();
        Expect(expected);
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Stage.Step();
    }

    protected void Send(params InputEvent[] events) => Array.ForEach(events, Stage.Input.Send);

    /// <summary>Has an object note the named steps as "name step".</summary>
    protected Node Noting(Node node, params string[] steps)
    {
        return node.With(new Probe
        {
            OnPrepare = () => Took("prepare"),
            OnCreated = () => Took("created"),
            OnPhysicsStep = () => Took("physics"),
            OnContact = _ => Took("contact"),
            OnFrame = () => Took("frame"),
            OnLateFrame = () => Took("late"),
            OnDestroyed = () => Took("destroyed"),
        });

        void Took(string step)
        {
            if (steps.Contains(step))
                Note($"{node} {step}");
        }
    }

    void ILog.Info(string line) => Note("info");

    void ILog.Warning(string line) => Note("warning");

    void ILog.Error(string line) => Note("error");

    void ISaveStore.Save(IReadOnlyDictionary<string, object> values) =>
        Note("saved " + string.Join(" ", values.Select(pair => $"{pair.Key}={pair.Value}").Order()));
}
