/*
 * Plays whole matches without a window, through the harness, to catch stalls, differences between
 * equal runs and trouble under random input.
 */
using TitanLane.Harness.Matches;

namespace TitanLane.Game.Tests;

public sealed class WholeGameTests
{
    // Ranks 1 to 21 bring every line-up there is.
    [Fact]
    public void EveryHeroAndLineUpPlaysAMatchToItsEndAndNoAiHeroGetsStuck()
    {
        // Adding one to the hero's number gives every hero a different rank.
        var reports = HeroRoster.All.AsParallel().Select(hero => new MatchPlan(hero, Rank: (int)hero + 1).Play());
        Assert.DoesNotContain(reports, report => report.Result == "timeout" || report.LongestAiStall > 30);
    }

    [Fact]
    public void TheSameInputGivesTheSameMatchWhateverTheSkin()
    {
        var plan = new MatchPlan(HeroId.Vestrel, Rank: 3) { Minutes = 3 };
        var hash = plan.Play().StateHash;
        Assert.Equal(hash, (plan with { Tier = SkinTier.Epic }).Play().StateHash);
        // Another seed must change the hash, or the equality above would prove nothing.
        Assert.NotEqual(hash, (plan with { Seed = 1 }).Play().StateHash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RandomInputBreaksNothingAndLeavesAWayHome(bool rich)
    {
        var monkey = new Monkey(seed: 1, rich);
        monkey.Run(frames: 30_000);
        Assert.NotEmpty(monkey.Panels);
    }
}
