/*
 * Turns command-line options into match plans, plays them and prints one JSON line for each. Plan
 * reads the options that both commands share, while the hero and the rank come from BattleOptions
 * for a single match and from the crossing of ranks and heroes for a sweep. A sweep plays in
 * parallel, so its lines come in the order in which the matches end.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using TitanLane.Harness.Matches;

namespace TitanLane.Playtest;

/// <summary>Whole matches with no window.</summary>
static class MatchCommands
{
    static readonly Option<int> Seed = new("--seed") { Description = "Varies the bot's reactions", HelpName = "N" };
    static readonly Option<Player> Who = new("--player");
    static readonly Option<int> Minutes = new("--minutes") { DefaultValueFactory = _ => 40, HelpName = "N" };

    public static Command Match()
    {
        Command command = new("match", "Plays one match") { Seed, Who, Minutes };
        var battle = new BattleOptions(command);
        command.SetAction(parsed =>
        {
            var plan = Plan(parsed, parsed.GetValue(battle.Hero), parsed.GetValue(battle.Rank));
            Output.Result((plan with { Tier = parsed.GetValue(battle.Tier) }).Play());
        });
        return command;
    }

    public static Command Sweep()
    {
        Option<int[]> ranks = new("--ranks")
        {
            Description = "[default: 1-21]",
            HelpName = "FROM-TO",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseRanks,
        };
        Command command = new("sweep", "Plays every hero at each rank, on all cores") { ranks, Seed, Who, Minutes };
        command.SetAction(parsed =>
        {
            // The result is null when --ranks was not given, and then ranks 1 to 21 are played.
            var plans =
                from rank in parsed.GetResult(ranks) is null ? Enumerable.Range(1, 21) : parsed.GetRequiredValue(ranks)
                from hero in HeroRoster.All
                select Plan(parsed, hero, rank);
            Parallel.ForEach(plans, new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
                plan => Output.Result(plan.Play()));
        });
        return command;
    }

    static MatchPlan Plan(ParseResult parsed, HeroId hero, int rank) => new(hero, rank)
    {
        Seed = parsed.GetValue(Seed),
        Player = parsed.GetValue(Who),
        Minutes = parsed.GetValue(Minutes),
    };

    static int[] ParseRanks(ArgumentResult result)
    {
        // "7" splits into one part, which is both the first and the last, and gives only 7; "3-5"
        // gives 3, 4 and 5. "5-3", "-3" and "1-2-3" are refused.
        var ends = result.Tokens[0].Value.Split('-');
        if (ends.Length <= 2 && int.TryParse(ends[0], out var from) && int.TryParse(ends[^1], out var to) && from <= to)
            return [.. Enumerable.Range(from, to - from + 1)];
        result.AddError("Ranks are written like 7 or 1-21.");
        return [];
    }
}
