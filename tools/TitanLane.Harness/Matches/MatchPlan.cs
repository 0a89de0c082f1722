/*
 * Runs one match frame by frame and sums it up in a report. In each round of the loop the bot
 * presses its keys, the stage advances, and the stall watches then look at where the heroes ended
 * up. The loop stops when the match ends or its time is up, and kills, the longest stall and a
 * hash of the heroes' states are gathered from what is left.
 */
using TitanLane.Game.Ai;
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Health;

namespace TitanLane.Harness.Matches;

public enum Player { Bot, Idle }

/// <param name="Result">"victory", "defeat" or "timeout".</param>
/// <param name="Kills">The Blue team's.</param>
/// <param name="Deaths">The Blue team's.</param>
/// <param name="StateHash">Of where the heroes stood and how they fared, second by second.</param>
public sealed record MatchReport(
    string Hero, int Rank, string Result, int Seconds, int Kills, int Deaths, double LongestAiStall, string StateHash);

/// <summary>A whole match with no window.</summary>
public sealed record MatchPlan(HeroId Hero, int Rank)
{
    public SkinTier? Tier { get; init; }
    public int Seed { get; init; }
    public Player Player { get; init; }
    public int Minutes { get; init; } = 40;

    public MatchReport Play()
    {
        var game = Driver.Headless(seed: Seed).SkipTutorials().OpenBattle(Hero, Rank, Tier);
        var bot = Player == Player.Bot ? new Bot(game, Seed) : null;
        var (end, clock) = (game.The<MatchEnd>(), game.The<TimerManager>());
        var watches = game.All<AiHero>().Select(hero => new StallWatch(hero)).ToList();
        var heroes = game.All<HeroVitals>().ToList();
        var hash = 14695981039346656037;
        // The clock counts seconds, so the default of 40 minutes stops the match at 2400.
        while (!end.HasEnded && clock.Waktu < Minutes * 60)
        {
            bot?.Step();
            game.Stage.Step();
            watches.ForEach(static watch => watch.Step());
            if (game.Stage.Clock.FrameNumber % 60 == 0)
                hash = heroes.Aggregate(hash, static (sum, hero) => Mix(Mix(sum, hero.Node.X), hero.HealthHero));
        }

        // A counter belongs to the team that fell, so Blue's kills are read from Red's counter.
        int Fallen(Team team) => game.All<JumlahKillTim>().Single(counter => counter.Fallen == team).JumlahKill;

        var result = end.Result is null ? "timeout" : end.Result.IsVictory ? "victory" : "defeat";
        var stall = Math.Round(watches.Max(watch => watch.Longest), 1);
        return new($"{Hero}", Rank, result, clock.Waktu, Fallen(Team.Red), Fallen(Team.Blue), stall, $"{hash:x16}");
    }

    /// <summary>
    /// Works on the exact bits of the float, so the slightest drift changes the hash, and so does
    /// the order in which values are mixed in.
    /// </summary>
    static ulong Mix(ulong hash, float value) => (hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
}
