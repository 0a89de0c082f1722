/*
 * Gives the bench its baseline by playing a Meter's script between the frames of a window that
 * draws only a background colour. Play hands the meter's AfterFrame to the window, and Frames
 * gathers the times and prints their median.
 */
using TitanLane.Desktop.Drawing;
using TitanLane.Desktop.Platform;

namespace TitanLane.Playtest.Bench;

/// <summary>The yardstick: a window of the game's size that is only cleared and shown.</summary>
sealed class EmptyWindow : GraphicsWindow
{
    const int FrameCount = 3000;

    public static int Play(Func<Meter, IEnumerable<Wait>> script)
    {
        using var window = new EmptyWindow();
        window.Race(new Meter(script).AfterFrame);
        window.Run();
        return 0;
    }

    public static IEnumerable<Wait> Frames(Meter meter)
    {
        List<double> frames = [];
        while (frames.Count < FrameCount)
        {
            // Yielding comes first because the meter's first reading has no start time behind it.
            yield return Wait.NextFrame;
            frames.Add(meter.Frame.Ms);
        }
        Output.Result(new Report(Meter.Percentile(frames, 50), Meter.PeakMb));
    }

    protected override void Draw(Microsoft.Xna.Framework.GameTime gameTime) => GraphicsDevice.Clear(Ink.Night);

    public sealed record Report(double FrameMs, double PeakMb);
}
