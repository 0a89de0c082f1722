using TitanLane.Desktop;

namespace TitanLane.Playtest;

/// <summary>The real game in its window, on a data folder that is thrown away afterwards.</summary>
static class ScratchGame
{
    /// <inheritdoc cref="Launcher.Play"/>
    public static int Play(Action<Driver> begin, Func<bool>? race = null)
    {
        var folder = Directory.CreateTempSubdirectory("titan-lane-");
        int exitCode = Launcher.Play(folder.FullName, app => begin(new(app)), race);
        // After a failure the log in it is still wanted.
        if (exitCode == 0)
            folder.Delete(recursive: true);
        return exitCode;
    }
}
