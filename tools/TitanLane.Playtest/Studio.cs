using Microsoft.Xna.Framework.Graphics;
using TitanLane.Desktop.Art;
using TitanLane.Desktop.Drawing;
using TitanLane.Desktop.Platform;

namespace TitanLane.Playtest;

/// <summary>Draws stages with the game's own renderer into pictures. On Linux it needs no display.</summary>
sealed class Studio : IDisposable
{
    readonly GraphicsWindow window;
    readonly RenderTarget2D target;

    public Studio(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            _ = Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        window = new();
        window.RunOneFrame();
        target = new(window.GraphicsDevice, width, height);
        window.GraphicsDevice.SetRenderTarget(target);
    }

    /// <summary>Gives a stage this studio's shape, and has its figures followed through the frames not drawn.</summary>
    public void Admit(Stage stage)
    {
        Vector2 size = new(target.Width, target.Height);
        stage.ScreenSize = size / Renderer.PixelScale(size);
        stage.World.Child(nameof(Onlooker)).With(new Onlooker()).OutlivesScene = true;
    }

    /// <summary>A renderer that draws into this studio's picture.</summary>
    public Renderer RendererOf(Stage stage, ArtLibrary? art = null) =>
        new(window.GraphicsDevice, stage, art ?? new(ArtLibrary.ShippedFolder)) { Patient = true };

    public Cutout Snap(Stage stage, ArtLibrary? art = null)
    {
        using var renderer = RendererOf(stage, art);
        return Snap(renderer);
    }

    public Cutout Snap(Renderer renderer)
    {
        renderer.Draw();
        uint[] pixels = new uint[target.Width * target.Height];
        target.GetData(pixels);
        // A window ignores the alpha that drawing leaves behind; a picture file would not.
        return new(Array.ConvertAll(pixels, pixel => pixel | 0xFF000000), target.Width, target.Height, default);
    }

    public void Dispose()
    {
        target.Dispose();
        window.Dispose();
    }

    sealed class Onlooker : Component
    {
        protected override void LateFrame()
        {
            foreach (var figure in Stage.Active<Figure>())
                FigureView.Of(figure).Observe();
        }
    }
}
