using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TitanLane.Desktop.Platform;

/// <summary>A window with a graphics device and nothing in it.</summary>
class GraphicsWindow : Microsoft.Xna.Framework.Game
{
    public GraphicsWindow()
    {
        NativeHeap.ReturnLargeBlocks();
        Graphics = new(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)Stage.LayoutSize.X,
            PreferredBackBufferHeight = (int)Stage.LayoutSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected GraphicsDeviceManager Graphics { get; }
}
