/*
 * Gathers the subcommands under one root and runs the one that the arguments name; its result is
 * the exit code. BenchCommand calls this program again by the name "bench", which must therefore
 * stay valid here.
 */
using System.CommandLine;
using TitanLane.Playtest.Bench;
using TitanLane.Playtest.Shots;

namespace TitanLane.Playtest;

static class Program
{
    static int Main(string[] arguments)
    {
        RootCommand root = new("Plays Titan Lane by script. Results are printed as one JSON object a line.")
        {
            BenchCommand.Create(),
            LaneCommand.Create(),
            MatchCommands.Match(),
            MatchCommands.Sweep(),
            MonkeyCommand.Create(),
            PlayCommand.Create(),
            ProbeCommand.Create(),
            ShotsCommand.Create(),
            WatchCommand.Create(),
        };
        return root.Parse(arguments).Invoke();
    }
}
