using System.Runtime.InteropServices;
using TitanLane.Desktop.Art;
using TitanLane.Desktop.Files;
using TitanLane.Desktop.Platform;
using TitanLane.Desktop.Sound;
using TitanLane.Desktop.Text;
using TitanLane.Game.Scenes;

namespace TitanLane.Desktop;

/// <summary>Puts the game together with the machine's files, window and sound, and answers for how it ends.</summary>
static class Launcher
{
    static readonly PosixSignal[] EndSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <param name="begin">Opens the first scene.</param>
    /// <param name="race">For measuring: see <see cref="GraphicsWindow.Race"/>.</param>
    /// <returns>The process's exit code.</returns>
    public static int Play(string dataFolder, Action<App> begin, Func<bool>? race = null) =>
        Guard(dataFolder, (folder, log) => Run(folder, log, begin, race), Fail);

    /// <summary>Holds the folder and its log round a run, and turns whatever goes wrong into one message.</summary>
    public static int Guard(string dataFolder, Action<DataFolder, ILog> run, Action<string> fail)
    {
        try
        {
            using var folder = new DataFolder(dataFolder);
            using var log = new FileLog(folder.PathOf("titan-lane.log"));
            try
            {
                run(folder, log);
                return 0;
            }
            catch (Exception e) when (e is not StartException)
            {
                log.Error(e.ToString());
                fail($"Titan Lane has stopped on an error ({e.Message}). The details are in {log.Path}.");
            }
        }
        catch (StartException e)
        {
            fail(e.Message);
        }
        return 1;
    }

    static void Run(DataFolder folder, ILog log, Action<App> begin, Func<bool>? race)
    {
        var art = new ArtLibrary(ArtLibrary.ShippedFolder);
        // Begun first, so that the SVG reader and the fonts are warm by the time the window is open.
        var icon = Task.Run(() => PaintIcon(art));
        _ = Task.Run(() => new TextBlock().Set(new(PlayWindow.Title), Stage.LayoutSize, Anchor.Centre, pixels: 1));
        var notices = new Notices();
        var shell = new Shell(log);
        var signals = Array.ConvertAll(EndSignals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            shell.Quit();
        }));

        var save = new SaveFile(folder.FullPath, log, new(), notices.Tell);
        var preferences = new Preferences(save.Load());
        var settings = Task.Run(() => SettingsFile.Load(folder.PathOf("settings.json"), mistake =>
        {
            log.Warning(mistake);
            notices.Tell(mistake);
        }));
        using var window = PlayWindow.Open();
        if (race is not null)
            window.Race(race);
        // Disposed on an exception too, and the stage hands it nothing but whole frames.
        using var saves = new SaveWriter(save, log, notices.Tell);
        // The graphics device takes long to open, and nothing here needs it.
        window.Run(Task.Run(() =>
        {
            var speaker = Speaker.Open(ArtLibrary.ShippedFolder, log);
            var pictures = new PictureFiles(folder.FullPath, art);
            Host host = new() { Log = log, Saves = saves, Speaker = speaker, Pictures = pictures, Shell = shell };
            var app = new App(preferences, host, settings.Result, Random.Shared.Next());
            app.Stage.SceneLoaded += () => speaker?.Prepare(app.Stage);
            begin(app);
            // The first frame is by far the slowest, since its code is still to be compiled.
            app.Stage.Step();
            return new PlayWindow.Show(app.Stage, art, icon.Result, notices, shell, speaker);
        }));
        GC.KeepAlive(signals);
    }

    static Cutout? PaintIcon(ArtLibrary library)
    {
        using var art = library.Load("ui/app-icon");
        return art.RasteriseStill(new Vector2(128) / art.Outline.Size, trim: false);
    }

    static void Fail(string message)
    {
        Console.Error.WriteLine(message);
        // There the console of a game that was started by a double click closes with it.
        if (OperatingSystem.IsWindows())
            _ = Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, PlayWindow.Title, message, 0);
    }
}
