namespace TitanLane.Desktop.Tests;

/// <summary>A folder of a test's own.</summary>
sealed class Scratch : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("titan-lane-test-").FullName;

    public string PathOf(string name) => Path.Combine(Folder, name);

    public string Write(string name, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), content);
        return PathOf(name);
    }

    public string Read(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Writes art that is 100 pixels square, with its origin in the middle unless told otherwise.</summary>
    public void Svg(string key, string body, string attributes = "") => Write(
        key + ".svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {attributes}>{body}</svg>""");

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
