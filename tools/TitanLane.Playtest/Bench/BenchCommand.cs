/*
 * Runs every window trial in a child process of this same program, started with the hidden --trial
 * option, and compares the game's figures with those of an empty window. Without that option the
 * command goes to Run, which works through the starts, the windowless rules and the longer trials
 * one after another and prints a single JSON object. With it, the process plays the matching
 * script in a window and returns its exit code. Parent and child are tied only by the first line
 * of the child's standard output, so a trial must print nothing there before its result.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Playtest.Bench;

/// <summary>
/// Measures the game beside an empty window. Each window runs in a process of its own, since the time to start and
/// the peak of memory belong to a process.
/// </summary>
static class BenchCommand
{
    const int Starts = 7;

    enum Trial { EmptyStart, GameStart, Empty, Fight, Matches }

    public static Command Create()
    {
        Option<Trial?> trial = new("--trial") { Hidden = true };
        Command command = new("bench", "Measures speed and memory; needs a display and a quiet machine") { trial };
        command.SetAction(parsed => parsed.GetValue(trial) switch
        {
            Trial.EmptyStart => EmptyWindow.Play(_ => TellOfFirstFrame()),
            Trial.Empty => EmptyWindow.Play(EmptyWindow.Frames),
            Trial.GameStart => Session.Play(_ => TellOfFirstFrame()),
            Trial.Fight => Session.Play(session => session.Fight()),
            Trial.Matches => Session.Play(session => session.Matches()),
            _ => Run(),
        });
        return command;
    }

    static int Run()
    {
        Console.Error.WriteLine("Starting both windows in turn...");
        // ToList makes the trials run here, once; left lazy, each of the two medians below would
        // start all the windows again. The two kinds alternate, so a slow spell of the machine
        // falls on both.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Empty: StartMs(Trial.EmptyStart), Game: StartMs(Trial.GameStart))).ToList();
        double emptyStartMs = Meter.Percentile(starts.Select(start => start.Empty), 50);
        double startMs = Meter.Percentile(starts.Select(start => start.Game), 50);

        Console.Error.WriteLine("Running the rules with no window...");
        double simSpeed = RulesBench.SimSpeed(), lateToEarly = RulesBench.LateToEarly();

        Console.Error.WriteLine($"Playing a fight and {Session.MatchCount} matches in the window...");
        var empty = Read<EmptyWindow.Report>(Trial.Empty);
        var fight = Read<Session.FightReport>(Trial.Fight);
        var matches = Read<Session.MatchesReport>(Trial.Matches);

        // MbAfterMatch[2] is the third match and [^1] the last. Both are played with the same
        // hero, as 29 % 27 is 2, so their difference is not due to other art.
        Output.Result(new Dictionary<string, double>
        {
            ["simSpeed"] = simSpeed,
            ["bytesPerFrame"] = fight.BytesPerFrame,
            ["lateToEarly"] = lateToEarly,
            ["frameToEmpty"] = fight.MedianMs / empty.FrameMs,
            ["p99FrameMs"] = fight.P99Ms,
            ["startToEmpty"] = startMs / emptyStartMs,
            ["memoryToEmpty"] = fight.PeakMb / empty.PeakMb,
            ["frameMs"] = fight.MedianMs,
            ["worstFrameMs"] = fight.WorstMs,
            ["emptyFrameMs"] = empty.FrameMs,
            ["startMs"] = startMs,
            ["emptyStartMs"] = emptyStartMs,
            ["peakMb"] = fight.PeakMb,
            ["emptyPeakMb"] = empty.PeakMb,
            ["menuLoadMs"] = matches.LoadMs[PindahScene.MainMenu],
            ["selectionLoadMs"] = matches.LoadMs[PindahScene.Selection],
            ["battleLoadMs"] = matches.LoadMs[PindahScene.Battle],
            ["mbAfter3Matches"] = matches.MbAfterMatch[2],
            ["mbAfter30Matches"] = matches.MbAfterMatch[^1],
            ["peakMbOf30Matches"] = matches.PeakMb,
        }.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2)));
        return 0;
    }

    /// <summary>
    /// The meter first moves this script after a frame has passed, so the blank line marks that
    /// moment for the parent. Ending at once tells the window that the script is over.
    /// </summary>
    static IEnumerable<Wait> TellOfFirstFrame()
    {
        Console.WriteLine();
        yield break;
    }

    static double StartMs(Trial trial) => Spawn(trial).FirstLineMs;

    static T Read<T>(Trial trial) => JsonSerializer.Deserialize<T>(Spawn(trial).Line, JsonSerializerOptions.Web)!;

    static (string Line, double FirstLineMs) Spawn(Trial trial)
    {
        // The assembly's path ends in .dll; the program beside it ends in .exe on Windows and has
        // no extension elsewhere.
        string program = Path.ChangeExtension(
            typeof(BenchCommand).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        ProcessStartInfo start = new(program, ["bench", "--trial", $"{trial}"]) { RedirectStandardOutput = true };
        // Sound is decoded and mixed as for a player, but into no device.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // The tuple is filled from left to right, so the clock is read only once ReadLine has
        // returned.
        var result = (process.StandardOutput.ReadLine()!, watch.Elapsed.TotalMilliseconds);
        process.WaitForExit();
        return process.ExitCode == 0 ? result : throw new InvalidOperationException($"The trial {trial} has failed.");
    }
}
