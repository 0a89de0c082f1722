using System.CommandLine;
using TitanLane.Playtest.Shots;

namespace TitanLane.Playtest;

static class Program
{
    static int Main(string[] arguments)
    {
        RootCommand root = new("Plays Titan Lane by script. Results are printed as one JSON object a line.")
        {
            MatchCommands.Match(),
            MatchCommands.Sweep(),
            MonkeyCommand.Create(),
            PlayCommand.Create(),
            ProbeCommand.Create(),
            ShotsCommand.Create(),
        };
        return root.Parse(arguments).Invoke();
    }
}
