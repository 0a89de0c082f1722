using System.Diagnostics;
using TitanLane.Desktop.Art;
using TitanLane.Desktop.Drawing;
using TitanLane.Desktop.Sound;
using GameTime = Microsoft.Xna.Framework.GameTime;

namespace TitanLane.Desktop.Platform;

/// <summary>The window that the game is played in: it steps a stage in real time, and draws it.</summary>
sealed class PlayWindow : GraphicsWindow
{
    public const string Title = "Titan Lane";

    readonly FramePacer pacer = new();
    Task<Show>? coming;
    Playing? playing;
    long lastTick;

    PlayWindow()
    {
        Window.Title = Title;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
    }

    /// <exception cref="StartException">There is no display, or it cannot draw the game.</exception>
    public static PlayWindow Open()
    {
        // Asked for a display that is not there, the Wayland library prints complaints of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            _ = Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
        // Otherwise the click that brings the window to the front is swallowed.
        _ = Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        var window = new PlayWindow();
        // With no display SDL falls back on a driver that shows nothing.
        return Sdl.VideoDriver is null or "offscreen" or "dummy" or "evdev"
            ? throw new StartException("Titan Lane needs a display, and there is none.")
            : window;
    }

    /// <summary>Runs until the window is closed or the shell is told to quit.</summary>
    /// <param name="show">Is awaited when the graphics device is open.</param>
    public void Run(Task<Show> show)
    {
        coming = show;
        try
        {
            Run();
        }
        catch (Exception e) when (playing is null
            && e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartException($"Titan Lane needs OpenGL, which this display does not offer: {e.Message}");
        }
    }

    protected override void BeginRun()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, 640, 360);
        var show = coming!.GetAwaiter().GetResult();
        InputRelay input = new(show.Stage);
        playing = new(show, input, new(GraphicsDevice, show.Stage, show.Art));
        input.FullScreenKey += Graphics.ToggleFullScreen;
        input.Listen();
        if (show.Icon is { } icon)
            Sdl.SetWindowIcon(Window.Handle, icon.Pixels, icon.Width, icon.Height);
        lastTick = Stopwatch.GetTimestamp();
    }

    protected override void Update(GameTime gameTime)
    {
        var (show, input, _) = playing!;
        if (show.Shell.WantsToQuit)
            Exit();
        long now = Stopwatch.GetTimestamp();
        int frames = IsRacing ? 1 : pacer.FramesAfter(Stopwatch.GetElapsedTime(lastTick, now));
        lastTick = now;

        bool minimised = (Sdl.GetWindowFlags(Window.Handle) & Sdl.MinimisedFlag) != 0;
        if (frames == 0 || minimised)
        {
            SuppressDraw();
            Thread.Sleep(minimised ? 50 : 1);
            return;
        }

        Vector2 size = new(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        float pixels = Renderer.PixelScale(size);
        show.Stage.ScreenSize = size / pixels;
        input.Deliver(pixels);
        for (int i = 0; i < frames; i++)
        {
            show.Stage.Step();
            show.Notices.Step(show.Stage.ScreenSize);
        }
        show.Speaker?.StartDecoded();
    }

    protected override void Draw(GameTime gameTime) => playing!.Renderer.Draw(playing.Show.Notices.Screen);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            playing?.Input.Dispose();
            playing?.Renderer.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>What the window plays.</summary>
    public sealed record Show(
        Stage Stage, ArtLibrary Art, Cutout? Icon, Notices Notices, Shell Shell, Speaker? Speaker);

    sealed record Playing(Show Show, InputRelay Input, Renderer Renderer);
}
