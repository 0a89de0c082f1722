/*
 * Runs a program as a child process and lets a test read its output line by line, end it and ask
 * for its exit code. The output arrives on other threads and waits in thread-safe collections.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace TitanLane.Desktop.Tests.Platform;

/// <summary>A process that a test started, and that ends with the test at the latest.</summary>
sealed class RunningProgram : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly BlockingCollection<string> output = [];
    readonly ConcurrentQueue<string> errors = [];

    public RunningProgram(string? display, string file, params string[] arguments)
    {
        ProcessStartInfo start = new(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        // Without this the program could open its window on the desktop's Wayland session instead
        // of the given display.
        start.Environment.Remove("WAYLAND_DISPLAY");
        // No audio device, whatever the machine has.
        start.Environment["ALSOFT_DRIVERS"] = "none";
        process = Process.Start(start)!;
        // The end of the output comes as null and is queued as a line with the errors, so a
        // waiting NextLine gets the reason at once and does not time out.
        process.OutputDataReceived += (_, line) => output.Add(line.Data ?? $"(ended) {Errors}");
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        // Both streams must be read, or the program would block once an unread pipe is full.
        process.BeginErrorReadLine();
    }

    public string Errors => string.Join('\n', errors).Trim();

    /// <summary>Starts one of this solution's programs.</summary>
    public static RunningProgram Own(string? display, string name, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments]);

    public string NextLine() =>
        output.TryTake(out string? line, Patience) ? line : throw new TimeoutException($"No output. {Errors}");

    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        // The wait with a time limit may return before the last output is handled; this one waits
        // for that too.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM, and gives the exit code.</summary>
    public int Terminate()
    {
        // Process.Kill would end the program at once, with no chance to react, hence the shell.
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        return ExitCode();
    }

    public void Dispose()
    {
        // Does no harm if the program has already ended.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
