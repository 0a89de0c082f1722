/*
 * Lets a Monkey loose twice with the same seed and number of frames, first on a fresh save and
 * then on a rich one, and prints a JSON line after each run.
 */
using System.CommandLine;

namespace TitanLane.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { HelpName = "N" };
        Option<int> frames = new("--frames") { DefaultValueFactory = _ => 200_000, HelpName = "N" };
        Command command = new("monkey", "Works the game at random, from a fresh and from a rich save") { seed, frames };
        command.SetAction(parsed =>
        {
            foreach (var rich in new[] { false, true })
            {
                var monkey = new Monkey(parsed.GetValue(seed), rich);
                monkey.Run(parsed.GetValue(frames));
                // What is missed is counted for this run alone, so a panel may be missing from one
                // line and present in the other.
                Output.Result(new
                {
                    save = rich ? "rich" : "fresh",
                    frames = parsed.GetValue(frames),
                    monkey.Scenes,
                    monkey.Panels,
                    missed = monkey.AllPanels.Except(monkey.Panels),
                });
            }
        });
        return command;
    }
}
