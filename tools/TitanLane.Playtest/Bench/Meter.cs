using System.Diagnostics;

namespace TitanLane.Playtest.Bench;

/// <summary>
/// Runs a script between a window's frames, and measures the frames without it. The script yields to let one pass.
/// </summary>
sealed class Meter(Func<Meter, IEnumerable<Wait>> script)
{
    const double BytesPerMb = 1024 * 1024;

    IEnumerator<Wait>? steps;
    long startedAt, bytesAtStart;

    /// <summary>The resident memory of this process.</summary>
    public static double Mb => Environment.WorkingSet / BytesPerMb;

    public static double PeakMb => Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMb;

    /// <summary>The last frame: its input, rules, drawing and showing.</summary>
    public (double Ms, long Bytes) Frame { get; private set; }

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length * percent / 100];
    }

    /// <summary>Tells whether the script goes on.</summary>
    public bool AfterFrame()
    {
        Frame = (Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytesAtStart);
        bool goesOn = (steps ??= script(this).GetEnumerator()).MoveNext();
        (bytesAtStart, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        return goesOn;
    }
}
