namespace TitanLane.Engine;

/// <summary>A recipe for objects that come into being while a scene runs.</summary>
public sealed class Template
{
    readonly Stage stage;
    readonly Action<Node> build;
    readonly string copyName;

    internal Template(Stage stage, string name, Action<Node> build)
    {
        this.stage = stage;
        this.build = build;
        Name = name;
        copyName = CopyName(name);
    }

    public string Name { get; }

    /// <summary>What the copies of a template of this name are called.</summary>
    public static string CopyName(string name) => name + "(Clone)";

    public Node Copy(Vector2 position)
    {
        var copy = stage.World.Child(copyName, position.X, position.Y);
        build(copy);
        return copy;
    }

    /// <summary>A copy that never runs and is gone after the next frame, to learn what the copies will show.</summary>
    public Node Sample()
    {
        var shelf = stage.World.Child(nameof(Sample)).SwitchOff();
        shelf.Destroy();
        var sample = shelf.Child(copyName);
        build(sample);
        return sample;
    }
}
