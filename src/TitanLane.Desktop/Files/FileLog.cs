using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Sinks.File;

namespace TitanLane.Desktop.Files;

/// <summary>The log: two files of bounded size, the older dropped when the newer is full.</summary>
sealed class FileLog : FileLifecycleHooks, ILog, IDisposable
{
    public const int FileSizeLimit = 512 * 1024;

    const int RepeatMilliseconds = 10_000, MostRemembered = 256;

    readonly Logger logger;
    readonly Dictionary<string, long> lastWritten = [];

    public FileLog(string path)
    {
        Path = path;
        logger = new LoggerConfiguration().WriteTo.File(
            path,
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Line:l}{NewLine}",
            fileSizeLimitBytes: FileSizeLimit,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2,
            hooks: this).CreateLogger();
    }

    /// <summary>The file that is being written; its name gains a number when the first is full.</summary>
    public string Path { get; private set; }

    /// <summary>Some lines come every frame. They are written now and then, so that they drown nothing.</summary>
    public void Info(string line)
    {
        long now = Environment.TickCount64;
        lock (lastWritten)
        {
            if (lastWritten.TryGetValue(line, out long then) && now - then < RepeatMilliseconds)
                return;
            if (lastWritten.Count == MostRemembered)
                lastWritten.Clear();
            lastWritten[line] = now;
        }
        logger.Information("{Line}", line);
    }

    public void Warning(string line) => logger.Warning("{Line}", line);

    public void Error(string line) => logger.Error("{Line}", line);

    public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
    {
        Path = path;
        return underlyingStream;
    }

    public void Dispose() => logger.Dispose();
}
