/*
 * Loads an SVG file as markup plus the JSON in its metadata element, and resolves inheritance
 * between files. Read follows data-base recursively, then lays the root attributes, elements and
 * metadata of the nearer file over the result for its base, which it returns. Elements are matched
 * by id; those without a match are added as definitions or as parts. CheckReferences is a separate
 * step, to be called on a source that was read in full.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace TitanLane.Desktop.Art;

/// <summary>The markup and the metadata of one art file, already laid over its base if it has one.</summary>
sealed partial record SvgSource(XElement Root, JsonObject Metadata)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// A chain may have eight bases; a ninth is taken for a circle, which would otherwise recurse
    /// without end.
    /// </summary>
    const int MostBases = 8;

    /// <summary>Metadata, clips, a clip, its tracks: the keys of a track are never mixed with another's.</summary>
    const int MetadataDepth = 4;

    static readonly HashSet<string> DefinitionNames =
    [
        "defs", "style", "linearGradient", "radialGradient", "pattern", "clipPath", "mask", "filter", "symbol",
        "marker", "title", "desc",
    ];

    /// <param name="rootOnly">Stops after the root's attributes, which is far quicker.</param>
    public static SvgSource Read(string path, bool rootOnly, int bases = 0)
    {
        var root = rootOnly ? ReadRoot(path) : XElement.Load(path);
        var element = root.Element(Svg + "metadata");
        // Were it left in the tree, the overlay below would copy the metadata element into the
        // base as if it were a part.
        element?.Remove();
        var source = new SvgSource(root, element is null ? [] : ParseJson(element.Value));
        if ((string?)root.Attribute("data-base") is not { } name)
            return source;
        if (bases == MostBases)
            throw new ArtException("data-base goes round in a circle");

        var basis = Read(Path.Combine(Path.GetDirectoryName(path)!, name + ".svg"), rootOnly, bases + 1);
        // The nearer file wins for each attribute it sets, and the base keeps the rest.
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
            // From depth 4, the call for the metadata merges "clips", the next merges a clip, the
            // next its tracks, and the last, at depth 1, replaces a track whole. The clone is
            // needed because a JsonNode can have only one parent.
            if (depth > 1 && value is JsonObject inner && under[name] is JsonObject existing)
                Overlay(existing, inner, depth - 1);
            else
                under[name] = value?.DeepClone();
        }
    }

    /// <summary>
    /// The mere presence of data-joint makes a part, whatever its value.
    /// </summary>
    public static bool IsPart(XElement element) => element.Attribute("data-joint") is not null;

    public static bool IsDefinition(XElement element) => DefinitionNames.Contains(element.Name.LocalName);

    public static string? Id(XElement element) => (string?)element.Attribute("id");

    public static float[]? Numbers(XElement element, string attribute, int count)
    {
        if ((string?)element.Attribute(attribute) is not { } text)
            return null;
        string[] words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : throw new ArtException($"{attribute}=\"{text}\" should hold {count} numbers");
    }

    public static Vector2? Point(XElement element, string attribute) =>
        Numbers(element, attribute, 2) is [var x, var y] ? new Vector2(x, y) : null;

    /// <summary>The SVG renderer passes over a broken reference in silence, so they are looked for here.</summary>
    public void CheckReferences()
    {
        var ids = Root.Descendants().Select(Id).ToHashSet();
        // An href counts as an id once its # is gone, so a link out of the document is reported as
        // missing. Other attributes are searched for url(#id), which may occur more than once in a
        // value.
        var missing = Root.DescendantsAndSelf().Attributes()
            .SelectMany(attribute => attribute.Name.LocalName == "href"
                ? [attribute.Value.TrimStart('#')]
                : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value))
            .Where(id => !ids.Contains(id)).Distinct().ToList();
        if (missing.Count > 0)
            throw new ArtException($"nothing has the id {string.Join(", ", missing)}");
    }

    static XElement ReadRoot(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file);
        // The reader stops at the root's start tag, so the rest of the file is never parsed. The
        // result has no children, and hence no metadata.
        reader.MoveToContent();
        var root = new XElement(Svg + "svg");
        while (reader.MoveToNextAttribute())
        {
            // Skips xmlns and prefixed attributes: their names hold a colon, which
            // SetAttributeValue would refuse, or declare a namespace that the new root already
            // has.
            if (reader.NamespaceURI == "")
                root.SetAttributeValue(reader.Name, reader.Value);
        }
        return root;
    }

    void Overlay(XElement container, ref XElement? lastAdded)
    {
        foreach (var element in container.Elements())
        {
            // An element with a known id replaces its namesake with all its children. Otherwise
            // defs and groups that merely hold parts are walked through, without being copied
            // themselves; definitions get a defs of their own at the front, and anything else is
            // added as a part.
            if (Find(Id(element)) is { } replaced)
                replaced.ReplaceWith(new XElement(element));
            else if (element.Name.LocalName == "defs" || !IsPart(element) && element.Descendants().Any(IsPart))
                Overlay(element, ref lastAdded);
            else if (IsDefinition(element) || container.Name.LocalName == "defs")
                Root.AddFirst(new XElement(Svg + "defs", element));
            else
                AddPart(new XElement(element), ref lastAdded);
        }
    }

    void AddPart(XElement part, ref XElement? lastAdded)
    {
        // Each such part goes directly behind its target, so if a and then b name x, the order
        // becomes x, b, a. It leaves lastAdded alone, so the run of other new parts goes on where
        // it was.
        if ((string?)part.Attribute("data-after") is { } after)
        {
            (Find(after) ?? throw new ArtException($"data-after names the unknown part {after}")).AddAfterSelf(part);
            return;
        }

        // New parts keep their own order but come before the first part of the base, and so are
        // painted beneath it: a and b over p and q give a, b, p, q.
        if (lastAdded is not null)
            lastAdded.AddAfterSelf(part);
        else if (Root.Descendants().FirstOrDefault(IsPart) is { } first)
            first.AddBeforeSelf(part);
        else
            Root.AddFirst(part);
        lastAdded = part;
    }

    /// <summary>
    /// Without the null check, an element with no id would match the first one that has none
    /// either.
    /// </summary>
    XElement? Find(string? id) => id is null ? null : Root.Descendants().FirstOrDefault(element => Id(element) == id);

    [GeneratedRegex("""url\(['"]?#([^)'"]+)""")]
    private static partial Regex UrlReference();
}
