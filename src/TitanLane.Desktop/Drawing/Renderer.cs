using Microsoft.Xna.Framework.Graphics;
using TitanLane.Desktop.Art;
using TitanLane.Desktop.Platform;

namespace TitanLane.Desktop.Drawing;

/// <summary>Draws a stage into the device's current target, and holds the textures that its scene needs.</summary>
sealed class Renderer : IDisposable
{
    /// <summary>
    /// When this many pictures are missing at once a page has opened, and the frame waits for them. Fewer come in a
    /// frame or two late, so that play never stalls.
    /// </summary>
    const int PicturesOfAPage = 5;

    /// <summary>How many frames the window must keep a new size before everything is painted anew for it.</summary>
    const int FramesToSettle = 15;

    readonly GraphicsDevice device;
    readonly Stage stage;
    readonly ArtLibrary library;
    readonly Canvas canvas;
    readonly Atlas atlas;
    Painters? painters;
    Vector2 window;
    int steadyFrames;

    public Renderer(GraphicsDevice device, Stage stage, ArtLibrary library)
    {
        (this.device, this.stage, this.library) = (device, stage, library);
        (canvas, atlas) = (new(device), new(device));
        stage.SceneLoaded += Release;
    }

    /// <summary>Whether every frame waits for all its pictures, as a screenshot must.</summary>
    public bool Patient { get; init; }

    /// <summary>Window pixels to a layout pixel.</summary>
    public static float PixelScale(Vector2 window) =>
        Math.Min(window.X / Stage.LayoutSize.X, window.Y / Stage.LayoutSize.Y);

    /// <param name="overlay">A screen that is drawn on top of the stage's own.</param>
    public void Draw(Node? overlay = null)
    {
        Vector2 size = new(device.Viewport.Width, device.Viewport.Height);
        (window, steadyFrames) = (size, size == window ? steadyFrames + 1 : 0);
        if (steadyFrames == FramesToSettle && painters?.Window != window)
            Release();
        painters ??= Prepare();

        var store = painters.Store;
        store.Collect(waitForAll: false);
        Paint(painters, overlay);
        if (store.UnderWay >= (Patient ? 1 : PicturesOfAPage))
        {
            store.Collect(waitForAll: true);
            Paint(painters, overlay);
        }
    }

    public void Dispose()
    {
        stage.SceneLoaded -= Release;
        atlas.Dispose();
        canvas.Dispose();
    }

    Painters Prepare()
    {
        float pixels = PixelScale(window);
        var store = new PictureStore(atlas, library, stage.Log);
        var labels = new LabelPainter(canvas, store, pixels);
        var bars = new BarPainter(canvas, atlas);
        var world = new WorldPainter(stage, canvas, store, labels, bars, window);
        var screen = new ScreenPainter(canvas, store, labels, bars, pixels);
        world.Prepare();
        screen.Prepare(stage.Screen);
        Painters made = new(window, store, world, screen);
        // A rehearsal while the pictures are on their way: it makes the glyphs and has the driver compile its shaders.
        Paint(made, overlay: null);
        store.Collect(waitForAll: true);
        // Loading leaves much garbage and play makes none, so nothing else would give the memory back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        return made;
    }

    void Paint(Painters with, Node? overlay)
    {
        float stretch = PixelScale(window) / PixelScale(with.Window);
        canvas.Begin(stretch);
        with.World.Draw(window / stretch);
        with.Screen.Draw(stage.Screen);
        if (overlay is not null)
            with.Screen.Draw(overlay);
        canvas.Flush();
    }

    void Release()
    {
        atlas.Empty();
        painters = null;
    }

    sealed record Painters(Vector2 Window, PictureStore Store, WorldPainter World, ScreenPainter Screen);
}
