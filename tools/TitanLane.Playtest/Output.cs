using System.Text.Json;

namespace TitanLane.Playtest;

/// <summary>Results go to standard output; the game's warnings and errors go to standard error.</summary>
sealed class Output : ILog
{
    public int Errors { get; private set; }

    public static void Result(object result) =>
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));

    public void Info(string line) { }

    public void Warning(string line) => Console.Error.WriteLine($"warning: {line}");

    public void Error(string line)
    {
        Errors++;
        Console.Error.WriteLine($"error: {line}");
    }
}
