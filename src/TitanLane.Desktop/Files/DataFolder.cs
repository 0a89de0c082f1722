namespace TitanLane.Desktop.Files;

/// <summary>
/// The folder of the player's files, held against other copies of the game for as long as this lives.
/// </summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream? hold;

    /// <exception cref="StartException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        string lockPath = PathOf("game.lock");
        try
        {
            Directory.CreateDirectory(FullPath);
            // The system lets go of the file when the process ends, however it ends.
            hold = new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartException($"Titan Lane is already running with the data folder {FullPath}.");
        }
        catch (Exception e) when (IsFault(e))
        {
            // A folder that cannot be written to can still be played from.
        }
    }

    public static string Standard => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TitanLane");

    public string FullPath { get; }

    /// <summary>Whether an exception is the file system's refusal and not a mistake of the program.</summary>
    public static bool IsFault(Exception e) => e is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    public void Dispose() => hold?.Dispose();
}
