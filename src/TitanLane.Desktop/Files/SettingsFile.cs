using System.Text.Json;
using System.Text.Json.Serialization;
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Desktop.Files;

/// <summary>
/// The settings that the player may edit. The game writes the file once, and never over an existing one.
/// </summary>
static class SettingsFile
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <param name="tell">Tells the player what is wrong with the file.</param>
    public static Settings Load(string path, Action<string> tell)
    {
        if (!Path.Exists(path))
            return WriteDefaults(path);
        string mistake;
        try
        {
            using var file = File.OpenRead(path);
            return JsonSerializer.Deserialize<Settings>(file, Format)
                ?? throw new JsonException(null, "$", lineNumber: 0, bytePositionInLine: 0);
        }
        catch (JsonException e)
        {
            mistake = Describe(e);
        }
        catch (Exception e) when (DataFolder.IsFault(e))
        {
            mistake = e.Message;
        }
        tell($"The default settings are used, because of a mistake in {path}: {mistake}");
        return new();
    }

    /// <summary>The parser's own message may quote the file, which holds passwords.</summary>
    static string Describe(JsonException e) =>
        e.InnerException is not JsonException && e.Path is ['$', '.', .. var name]
            ? $"on line {e.LineNumber + 1}, \"{name}\" is not a setting or has a value of the wrong kind."
            : $"at line {e.LineNumber + 1}, character {e.BytePositionInLine + 1}, it is not a valid JSON object.";

    static Settings WriteDefaults(string path)
    {
        Settings defaults = new();
        try
        {
            new Disk().Replace(path, JsonSerializer.SerializeToUtf8Bytes(defaults, Format));
        }
        catch (Exception e) when (DataFolder.IsFault(e))
        {
            // The player hears of such a folder when the first save fails.
        }
        return defaults;
    }
}
