namespace TitanLane.Desktop.Files;

/// <summary>The steps of replacing a file so that it is whole at every moment. Tests make each of them fail.</summary>
class Disk
{
    public void Replace(string path, byte[] content)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var file = Create(temporary))
            {
                Write(file, content);
                Flush(file);
            }
            Rename(temporary, path);
        }
        catch
        {
            // A part written on a full disk would keep it full, and every later write would fail too.
            Remove(temporary);
            throw;
        }
    }

    protected virtual FileStream Create(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    protected virtual void Write(FileStream file, byte[] content) => file.Write(content);

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    protected virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Leaves the failure that is under way to be reported, rather than one of its own.</summary>
    static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (DataFolder.IsFault(e))
        {
        }
    }
}
