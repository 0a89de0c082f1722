namespace TitanLane.Game.Roster;

/// <summary>A name or a tag that an object is known by. It matches exactly, case and all.</summary>
public readonly record struct Mark(string Text, bool IsTag)
{
    public static Mark Name(string name) => new(name, IsTag: false);

    public static Mark Tag(string tag) => new(tag, IsTag: true);

    public bool IsOn(Node node) => (IsTag ? node.Tag : node.Name) == Text;
}
