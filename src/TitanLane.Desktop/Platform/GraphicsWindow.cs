using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TitanLane.Desktop.Platform;

/// <summary>A window with a graphics device and nothing in it.</summary>
class GraphicsWindow : Microsoft.Xna.Framework.Game
{
    Func<bool>? afterFrame;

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
    protected bool IsRacing => afterFrame is not null;

    /// <summary>Has the frames follow one another with no wait for the clock or the screen, to measure them.</summary>
    /// <param name="goesOn">Called when a frame has been shown. The window closes when it answers false.</param>
    public void Race(Func<bool> goesOn) => (afterFrame, Graphics.SynchronizeWithVerticalRetrace) = (goesOn, false);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (afterFrame?.Invoke() == false)
            Exit();
    }
}
