using TitanLane.Harness.Matches;

namespace TitanLane.Game.Tests;

public sealed class WholeGameTests
{
    // Ranks 1 to 21 bring every line-up there is.
    [Fact]
    public void Every_hero_and_line_up_plays_a_match_to_its_end_and_no_AI_hero_gets_stuck()
    {
        var reports = HeroRoster.All.AsParallel().Select(hero => new MatchPlan(hero, Rank: (int)hero + 1).Play()).ToList();
        Assert.All(reports, report => Assert.True(report is { Result: not "timeout", LongestAiStall: <= 30 }, $"{report}"));
    }

    [Fact]
    public void The_same_input_gives_the_same_match_whatever_the_skin()
    {
        var plan = new MatchPlan(HeroId.Vestrel, Rank: 3) { Minutes = 3 };
        var hash = plan.Play().StateHash;
        Assert.Equal(hash, (plan with { Tier = SkinTier.Epic }).Play().StateHash);
        Assert.NotEqual(hash, (plan with { Seed = 1 }).Play().StateHash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_input_breaks_nothing_and_leaves_a_way_home(bool rich)
    {
        var monkey = new Monkey(seed: 1, rich);
        monkey.Run(frames: 30_000);
        Assert.NotEmpty(monkey.Panels);
    }
}
