using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml;
using TitanLane.Desktop.Art.Svg;

namespace TitanLane.Desktop.Art;

/// <summary>The pictures of an assets folder, by key. Safe to use from many threads.</summary>
public sealed class ArtLibrary(string folder)
{
    const string PortraitSuffix = "#portrait";

    readonly ConcurrentDictionary<string, JsonObject> sharedClips = new();

    /// <summary>The folder that ships beside the executable.</summary>
    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public IEnumerable<string> Keys => Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/')[..^".svg".Length])
        .Order(StringComparer.Ordinal);

    /// <exception cref="ArtException">The file is missing or has a mistake.</exception>
    public Artwork Load(string key) =>
        Read(key, rootOnly: false, (source, portrait) => new Artwork(source, SharedClips, portrait));

    /// <summary>A picture's size, at a small part of the cost of loading it.</summary>
    /// <exception cref="ArtException">The file is missing or has a mistake.</exception>
    public Outline Measure(string key) =>
        Read(key, rootOnly: true, (source, portrait) => Outline.Of(source.Root, portrait));

    T Read<T>(string key, bool rootOnly, Func<SvgSource, bool, T> make)
    {
        bool portrait = key.EndsWith(PortraitSuffix, StringComparison.Ordinal);
        string file = portrait ? key[..^PortraitSuffix.Length] : key;
        try
        {
            return make(SvgSource.Read(Path.Combine(folder, file + ".svg"), rootOnly), portrait);
        }
        catch (Exception e) when (e is ArtException or IOException or XmlException or JsonException
            or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new ArtException($"{key}: {e.Message}");
        }
    }

    JsonObject SharedClips(string name)
    {
        var clips = sharedClips.GetOrAdd(name, _ =>
            SvgSource.ParseJson(File.ReadAllText(Path.Combine(folder, "clips", name + ".json"))));
        // A JSON node builds its children on first use, so even reading it is not thread-safe.
        lock (clips)
            return clips.DeepClone().AsObject();
    }
}
