/*
 * Turns parts and JSON metadata into indices, clips and tracks once, in the constructor, and
 * throws ArtException on a mistake. The order there matters: parents are looked up in Parts, the
 * sorting by depth walks Parents, and parameters are looked up among finished clips. Tracks
 * address a pose by slot, laid out as in Channels, so a Puppet can apply them without any lookup
 * by name.
 */
using System.Text.Json.Nodes;
using TitanLane.Desktop.Art.Svg;

namespace TitanLane.Desktop.Art;

/// <summary>A piece of a rig that moves as one. <paramref name="Parent"/> is an id; only the root has none.</summary>
public sealed record Part(string? Id, Vector2 Joint, string? Parent, float Shade = 1, bool AddsLight = false);

/// <summary>How a picture moves: its parts, in painting order after the root, and its clips.</summary>
public sealed class Rig
{
    public const string RootId = "root";

    readonly Dictionary<string, Clip> clips = [];
    readonly Dictionary<string, Clip> parameters = [];

    internal Rig(Part[] parts, JsonObject metadata, Func<string, JsonObject> sharedClips)
    {
        Parts = parts;
        Parents = [.. parts.Select(ParentOf)];
        // Puppet places parts in this order and reads the parent's finished transform, so a parent
        // must come before its children. Parents of -1, 2, 0 have depths 0, 2, 1 and give the
        // order 0, 2, 1. Walking the depths also rejects cycles.
        ParentsFirst = [.. Enumerable.Range(0, parts.Length).OrderBy(Depth)];

        JsonObject all = [], own = metadata["clips"]?.AsObject() ?? [];
        // Later names in "use" win over earlier ones, and the file's own clips win over both.
        // Depth 3 merges clips, their members and their tracks, but replaces a track's keys whole.
        foreach (var name in metadata["use"]?.AsArray() ?? [])
            SvgSource.Overlay(all, sharedClips((string)name!), depth: 3);
        SvgSource.Overlay(all, own, depth: 3);
        foreach (var (name, clip) in all)
        {
            bool loop = (bool?)clip!["loop"] ?? false;
            float seconds = (float?)clip["seconds"] ?? 1;
            // Clip divides by its seconds.
            if (seconds <= 0)
                throw new ArtException($"the clip {name} takes no time");
            clips[name] = new Clip(seconds, loop, ReadTracks(clip["tracks"], own[name]?["tracks"], loop));
        }

        foreach (var (name, clip) in metadata["parameters"]?.AsObject() ?? [])
        {
            parameters[name] = clips.GetValueOrDefault((string)clip!)
                ?? throw new ArtException($"the parameter {name} names the unknown clip {clip}");
        }

        // The pose is passed as its own tracks too, so an unknown part in it is an error.
        Stance = Clip.None with { Tracks = ReadTracks(metadata["pose"], metadata["pose"], loop: false) };
        Idle = clips.GetValueOrDefault("idle", Clip.None);
        Ambient = clips.GetValueOrDefault("ambient", Clip.None);
    }

    public Part[] Parts { get; }
    public IReadOnlyDictionary<string, Clip> Clips => clips;
    public IReadOnlyDictionary<string, Clip> Parameters => parameters;
    public Clip Idle { get; }
    internal Clip Stance { get; }
    internal Clip Ambient { get; }
    internal int[] Parents { get; }
    internal int[] ParentsFirst { get; }

    int IndexOf(string id) => Array.FindIndex(Parts, part => part.Id == id);

    int ParentOf(Part part) => part.Parent is null ? -1
        : IndexOf(part.Parent) is >= 0 and var index ? index
        : throw new ArtException($"the part {part.Id} has the unknown parent {part.Parent}");

    int Depth(int part)
    {
        int depth = 0;
        // A climb with more steps than there are parts must have met one twice.
        for (int above = Parents[part]; above >= 0; above = Parents[above])
        {
            if (++depth > Parts.Length)
                throw new ArtException($"the part {Parts[part].Id} is its own ancestor");
        }

        return depth;
    }

    Track[] ReadTracks(JsonNode? tracks, JsonNode? ownTracks, bool loop)
    {
        List<Track> result = [];
        foreach (var (name, keys) in tracks?.AsObject() ?? [])
        {
            // The last dot splits the name, so an id may hold dots: "arm.left.turn" is channel
            // "turn" of part "arm.left".
            int dot = name.LastIndexOf('.');
            int channel = Array.IndexOf(Channels.Names, name[(dot + 1)..]);
            if (dot < 0 || channel < 0 || keys is null)
                throw new ArtException($"the track {name} is not part.channel with keys");
            int part = IndexOf(name[..dot]);
            // A shared clip may name parts that this rig lacks, and those tracks are dropped. The
            // same name among the file's own tracks is an error. For part 2, "alpha" is slot 2 * 7
            // + 6 = 20.
            if (part >= 0)
                result.Add(new Track(part * Channels.Count + channel, keys, loop));
            else if (ownTracks?[name] is not null)
                throw new ArtException($"the track {name} names an unknown part");
        }

        return [.. result];
    }
}
