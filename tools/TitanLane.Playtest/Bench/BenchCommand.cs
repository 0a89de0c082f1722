using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace TitanLane.Playtest.Bench;

/// <summary>
/// Measures the game beside an empty window. Each window runs in a process of its own, since the time to start and
/// the peak of memory belong to a process.
/// </summary>
static class BenchCommand
{
    const int Starts = 7;

    enum Trial { EmptyStart, GameStart, Empty, Game }

    public static Command Create()
    {
        Option<Trial?> trial = new("--trial") { Hidden = true };
        Command command = new("bench", "Measures speed and memory; needs a display and a quiet machine") { trial };
        command.SetAction(parsed => parsed.GetValue(trial) switch
        {
            Trial.EmptyStart => EmptyWindow.Play(_ => TellOfFirstFrame()),
            Trial.Empty => EmptyWindow.Play(EmptyWindow.Frames),
            Trial.GameStart => Session.Play((_, _) => TellOfFirstFrame()),
            Trial.Game => Session.Play((game, meter) => new Session(game, meter).Script()),
            _ => Run(),
        });
        return command;
    }

    static int Run()
    {
        Console.Error.WriteLine("Starting both windows in turn...");
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Empty: StartMs(Trial.EmptyStart), Game: StartMs(Trial.GameStart))).ToList();
        double emptyStartMs = Meter.Percentile(starts.Select(start => start.Empty), 50);
        double startMs = Meter.Percentile(starts.Select(start => start.Game), 50);

        Console.Error.WriteLine("Running the rules with no window...");
        double simSpeed = RulesBench.SimSpeed(), lateToEarly = RulesBench.LateToEarly();

        Console.Error.WriteLine($"Playing a fight and {Session.Matches} matches in the window...");
        var empty = Read<EmptyWindow.Report>(Trial.Empty);
        var game = Read<Session.Report>(Trial.Game);

        Output.Result(new Dictionary<string, double>
        {
            ["simSpeed"] = simSpeed,
            ["bytesPerFrame"] = game.Fight.BytesPerFrame,
            ["lateToEarly"] = lateToEarly,
            ["frameToEmpty"] = game.Fight.MedianMs / empty.FrameMs,
            ["p99FrameMs"] = game.Fight.P99Ms,
            ["startToEmpty"] = startMs / emptyStartMs,
            ["memoryToEmpty"] = game.Fight.PeakMb / empty.PeakMb,
            ["frameMs"] = game.Fight.MedianMs,
            ["worstFrameMs"] = game.Fight.WorstMs,
            ["emptyFrameMs"] = empty.FrameMs,
            ["startMs"] = startMs,
            ["emptyStartMs"] = emptyStartMs,
            ["peakMb"] = game.Fight.PeakMb,
            ["emptyPeakMb"] = empty.PeakMb,
            ["menuLoadMs"] = game.LoadMs.Menu,
            ["selectionLoadMs"] = game.LoadMs.Selection,
            ["battleLoadMs"] = game.LoadMs.Battle,
            ["mbAfter3Matches"] = game.MbAfterMatch[2],
            ["mbAfter30Matches"] = game.MbAfterMatch[^1],
            ["peakMbOf30Matches"] = game.PeakMb,
        }.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2)));
        return 0;
    }

    static IEnumerable<Wait> TellOfFirstFrame()
    {
        Console.WriteLine();
        yield break;
    }

    static double StartMs(Trial trial) => Spawn(trial).FirstLineMs;

    static T Read<T>(Trial trial) => JsonSerializer.Deserialize<T>(Spawn(trial).Line, JsonSerializerOptions.Web)!;

    static (string Line, double FirstLineMs) Spawn(Trial trial)
    {
        string program = Path.ChangeExtension(
            typeof(BenchCommand).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        ProcessStartInfo start = new(program, ["bench", "--trial", $"{trial}"]) { RedirectStandardOutput = true };
        // Sound is decoded and mixed as for a player, but into no device.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var result = (process.StandardOutput.ReadLine()!, watch.Elapsed.TotalMilliseconds);
        process.WaitForExit();
        return process.ExitCode == 0 ? result : throw new InvalidOperationException($"The trial {trial} has failed.");
    }
}
