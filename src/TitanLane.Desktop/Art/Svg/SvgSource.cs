/*
 * Loads an art file, takes the JSON metadata out of its markup and, if the root names a base, lays
 * both over that base. Read calls itself for the base and then changes the base's tree and
 * metadata in place, so the result is the altered base. Markup is matched by id, JSON by member
 * name; Rig uses the same JSON merge for clips.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml;
using System.Xml.Linq;

namespace TitanLane.Desktop.Art.Svg;

/// <summary>The markup and the metadata of one art file, already laid over its base if it has one.</summary>
sealed record SvgSource(XElement Root, JsonObject Metadata)
{
    static readonly XNamespace Names = "http://www.w3.org/2000/svg";

    const int MostBases = 8;

    /// <summary>Metadata, clips, a clip, its tracks: the keys of a track are never mixed with another's.</summary>
    const int MetadataDepth = 4;

    /// <param name="rootOnly">Stops after the root's attributes, which is far quicker.</param>
    public static SvgSource Read(string path, bool rootOnly, int bases = 0)
    {
        // With the root alone there are no children, so the metadata stays empty and only
        // attributes are laid over the base.
        var root = rootOnly ? ReadRoot(path) : XElement.Load(path);
        var element = root.Element(Names + "metadata");
        // Taken out of the tree, or it would be added as a piece of the picture and refused as an
        // unknown shape.
        element?.Remove();
        var source = new SvgSource(root, element is null ? [] : ParseJson(element.Value));
        if (root.Text("data-base") is not { } name)
            return source;
        // The file asked for counts as 0, so a chain of eight bases is read and a ninth is
        // refused.
        if (bases == MostBases)
            throw new ArtException("data-base goes round in a circle");

        var basis = Read(Path.Combine(Path.GetDirectoryName(path)!, name + ".svg"), rootOnly, bases + 1);
        // The file's attributes win, and those that it leaves out keep the base's value.
        foreach (var attribute in root.Attributes())
            basis.Root.SetAttributeValue(attribute.Name, attribute.Value);
        XElement? lastAdded = null;
        basis.Overlay(root, ref lastAdded);
        Overlay(basis.Metadata, source.Metadata, MetadataDepth);
        return basis;
    }

    public static JsonObject ParseJson(string text) =>
        JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowTrailingCommas = true })!.AsObject();

    /// <summary>Copies the members of one object into another, merging objects down to the given depth.</summary>
    public static void Overlay(JsonObject under, JsonObject over, int depth)
    {
        foreach (var (name, value) in over)
        {
            // At depth 1, or where either side is not an object, the value replaces the old one
            // whole. It is cloned because a JSON node can have only one parent. A null is stored
            // as null and does not remove the member.
            if (depth > 1 && value is JsonObject inner && under[name] is JsonObject existing)
                Overlay(existing, inner, depth - 1);
            else
                under[name] = value?.DeepClone();
        }
    }

    public static bool IsPart(XElement element) => element.Attribute("data-joint") is not null;

    public static bool IsDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "linearGradient" or "radialGradient" or "clipPath" or "title" or "desc";

    static XElement ReadRoot(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var root = new XElement(Names + "svg");
        while (reader.MoveToNextAttribute())
        {
            // Namespace declarations and prefixed attributes have a namespace, so they are passed
            // over.
            if (reader.NamespaceURI == "")
                root.SetAttributeValue(reader.Name, reader.Value);
        }
        return root;
    }

    void Overlay(XElement container, ref XElement? lastAdded)
    {
        foreach (var element in container.Elements())
        {
            // A known id is replaced where it stands, which keeps its place in the painting order.
            // Otherwise "defs" and groups around parts are opened and their children handled
            // singly, definitions go to the front of the root, and the rest is added as a piece.
            if (Find(element.Id) is { } replaced)
                replaced.ReplaceWith(new XElement(element));
            else if (element.Name.LocalName == "defs" || !IsPart(element) && element.Descendants().Any(IsPart))
                Overlay(element, ref lastAdded);
            else if (IsDefinition(element) || container.Name.LocalName == "defs")
                Root.AddFirst(new XElement(Names + "defs", element));
            else
                AddPart(new XElement(element), ref lastAdded);
        }
    }

    void AddPart(XElement part, ref XElement? lastAdded)
    {
        // Goes directly behind the named element and leaves lastAdded alone. If b and then c both
        // come after a, the result is a, c, b.
        if (part.Text("data-after") is { } after)
        {
            (Find(after) ?? throw new ArtException($"data-after names the unknown part {after}")).AddAfterSelf(part);
            return;
        }

        // The first addition goes before the base's first part, so it is painted beneath it, and
        // later ones follow in file order: a and b laid over p and q give a, b, p, q.
        if (lastAdded is not null)
            lastAdded.AddAfterSelf(part);
        else if (Root.Descendants().FirstOrDefault(IsPart) is { } first)
            first.AddBeforeSelf(part);
        else
            Root.AddFirst(part);
        lastAdded = part;
    }

    /// <summary>
    /// Searches the tree afresh each time, since elements are replaced and added between calls.
    /// </summary>
    XElement? Find(string? id) => id is null ? null : Root.Descendants().FirstOrDefault(element => element.Id == id);
}
