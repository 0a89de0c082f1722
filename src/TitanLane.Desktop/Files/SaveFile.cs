namespace TitanLane.Desktop.Files;

/// <summary>The save on disk, and beside it the last good copy.</summary>
/// <param name="tell">Tells the player which files were damaged and where they are kept. Called at most once.</param>
sealed class SaveFile(string folder, ILog log, Disk disk, Action<string> tell)
{
    readonly string path = Path.Combine(folder, "save.json");
    readonly string copyPath = Path.Combine(folder, "save.good.json");

    /// <summary>The damaged files, until each has been kept under another name.</summary>
    readonly Queue<Damaged> damaged = [];

    /// <summary>The names they are kept under, for the player.</summary>
    readonly List<string> kept = [];

    /// <summary>What was found and loaded, the first half of what the player is told.</summary>
    string found = "";

    /// <exception cref="StartException">There is a save, but it cannot be opened.</exception>
    public Dictionary<string, object> Load()
    {
        byte[]? content = Open(path);
        var values = content is null ? null : SaveFormat.Read(content);
        var (copyContent, copy) = LoadCopy(isNeeded: values is null);
        if (values is not null && (copy is null || HaveSameTypes(values, copy)))
            return values;

        string then = copy is null ? "the game starts afresh" : "the last good copy is loaded";
        string instead = copy is null ? $"with no good copy, {then}" : then;
        if (content is not null || copy is not null)
            log.Warning($"{path} is {(content is null ? "missing" : "damaged")}; {instead}.");
        if (content is not null)
            damaged.Enqueue(new(path, "save", "save", content));
        // The next write would replace it.
        if (copy is null && copyContent is not null)
            damaged.Enqueue(new(copyPath, "save.good", "good copy", copyContent));
        found = damaged.Count switch
        {
            0 => "",
            2 => $"The save and its last good copy were damaged and {then}",
            _ when content is null => $"The last good copy of the save was damaged and {then}",
            _ => $"The save was damaged and {then}",
        };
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

    /// <returns>What the copy holds, and null for its values if it is damaged.</returns>
    (byte[]? Content, Dictionary<string, object>? Values) LoadCopy(bool isNeeded)
    {
        try
        {
            return Open(copyPath) is { } content ? (content, SaveFormat.Read(content)) : (null, null);
        }
        catch (StartException) when (!isNeeded)
        {
            return (null, null);
        }
    }

    void SetAside()
    {
        while (damaged.TryPeek(out var file))
        {
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"{file.Stem}.damaged-{number}.json"))
                .First(name => !Path.Exists(name));
            disk.Replace(aside, file.Content);
            damaged.Dequeue();
            kept.Add(Path.GetFileName(aside));
            File.Delete(file.Path);
            log.Warning($"The damaged {file.Name} is kept as {aside}.");
        }
        if (found == "")
            return;
        string files = kept.Count == 1 ? "file is" : "files are";
        tell($"{found}; the damaged {files} kept as {string.Join(" and ", kept)}.");
        found = "";
    }

    /// <param name="Stem">The start of the name it is kept under.</param>
    /// <param name="Name">What the log calls it.</param>
    sealed record Damaged(string Path, string Stem, string Name, byte[] Content);
}
