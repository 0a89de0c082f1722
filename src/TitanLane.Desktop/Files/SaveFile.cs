namespace TitanLane.Desktop.Files;

/// <summary>The save on disk, and beside it the last good copy.</summary>
sealed class SaveFile(string folder, ILog log, Disk disk)
{
    readonly string path = Path.Combine(folder, "save.json");
    readonly string copyPath = Path.Combine(folder, "save.good.json");

    /// <summary>What a damaged save held, until it has been kept under another name.</summary>
    byte[]? damaged;

    /// <exception cref="StartException">There is a save, but it cannot be opened.</exception>
    public Dictionary<string, object> Load()
    {
        byte[]? content = Open(path);
        var values = content is null ? null : SaveFormat.Read(content);
        var copy = LoadCopy(isNeeded: values is null);
        if (values is not null && (copy is null || HaveSameTypes(values, copy)))
            return values;

        string instead = copy is null ? "with no good copy, the game starts afresh" : "the last good copy is loaded";
        if (content is not null || copy is not null)
            log.Warning($"{path} is {(content is null ? "missing" : "damaged")}; {instead}.");
        damaged = content;
        try
        {
            SetAside();
            if (copy is not null)
                Write(copy);
        }
        catch (Exception e) when (DataFolder.IsFault(e))
        {
            log.Warning($"The save cannot be repaired yet: {e.Message}");
        }
        return copy ?? [];
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        SetAside();
        byte[] content = SaveFormat.Write(values);
        disk.Replace(path, content);
        disk.Replace(copyPath, content);
    }

    /// <summary>
    /// A value of another type would read as 0 and soon be overwritten; the copy knows the right types.
    /// </summary>
    static bool HaveSameTypes(Dictionary<string, object> values, Dictionary<string, object> copy) =>
        values.All(pair => !copy.TryGetValue(pair.Key, out object? known) || known.GetType() == pair.Value.GetType());

    static byte[]? Open(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException && !Path.Exists(file))
        {
            return null;
        }
        catch (Exception e) when (DataFolder.IsFault(e))
        {
            throw new StartException($"The save {file} cannot be opened, and has been left as it is: {e.Message}");
        }
    }

    Dictionary<string, object>? LoadCopy(bool isNeeded)
    {
        try
        {
            return Open(copyPath) is { } content ? SaveFormat.Read(content) : null;
        }
        catch (StartException) when (!isNeeded)
        {
            return null;
        }
    }

    void SetAside()
    {
        if (damaged is null)
            return;
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.json")).First(name => !Path.Exists(name));
        disk.Replace(aside, damaged);
        damaged = null;
        File.Delete(path);
        log.Warning($"The damaged save is kept as {aside}.");
    }
}
