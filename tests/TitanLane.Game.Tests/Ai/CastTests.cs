/*
 * Casts the skills of AI heroes in an Arena and checks their course, their hits and what a hit
 * earns the caster. Skills and Course turn a run into a short string that is compared with a
 * table. The other tests mostly leave the hero a single cast, put a still foe in its way and read
 * the carriers that the foe noted. Time passes only through arena.Game, so everything must be set
 * up before the call that advances it.
 */
using System.Text;
using TitanLane.Game.Ai;
using static TitanLane.Game.Roster.CastSlot;
using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Tests.Ai;

public sealed class CastTests
{
    // For each skill, a letter a second until it is over, then the seconds until it is ready. The hero stands (s),
    // walks (w), runs (r) or dashes (d); a capital means that a carrier is on, and ~ that the hero is hidden.
    [Theory]
    [InlineData(Vestrel, "D:8 S:8 SS:20", "D:8 S:8 sS:20")]
    [InlineData(Ozzelin, "S:8 D:8 DSD:18")]
    [InlineData(Brunok, "Srr:5 S:6 S:30")]
    [InlineData(Corvane, "SW:5 D:7 SW:18", "SW:5 D:7 SW:19")]
    [InlineData(Varkos, "SW:10 D:8 RRRRR:20")]
    [InlineData(Xell, "D:5 s~w~:8 sSssSssSsS:45")]
    [InlineData(Drakmor, "D:10 SSSsW:13 S:25", "D:10 SSSsW:13 W:25")]
    [InlineData(Grimvol, "SS:6 D:10 SSS:30")]
    [InlineData(Feyru, "DwDwD:10 d:8 Ss:30")]
    [InlineData(Eskar, "SS:7 sS:5 SSW:35")]
    [InlineData(Kestro, "SSW:6 DD:6 SSSS:8")]
    [InlineData(Ilvaneth, "SW:6 S:6 SsS:30")]
    [InlineData(Harubin, "S:5 D:7 sS:15")]
    [InlineData(Jorvika, "d:7 RRR:13 w~w~w~:28")]
    [InlineData(Lomvard, "S:5 :11 DW:30")]
    [InlineData(Norrent, "S:7 RR:14 D~D~:6", "S:7 SR:14 D~D~:6")]
    [InlineData(Tovra, "S:5 S:5 sS:17")]
    [InlineData(Ulmaresh, "S:5 S:5 D:15")]
    public void EachSkillRunsItsCourseAndLeavesTheHeroWalkingArmed(
        HeroId hero, string enemy, string? tim = null)
    {
        Assert.Equal(enemy, Skills(hero, Side.Enemy));
        // Without a string of its own the team mate must match the enemy's; heroes who do not play
        // on that side are checked as enemies only.
        if (hero.PlaysOn(Side.Tim))
            Assert.Equal(tim ?? enemy, Skills(hero, Side.Tim));
    }

    [Theory]
    [MemberData(nameof(Arena.Everyone), MemberType = typeof(Arena))]
    public void EveryCastHitsTheStillFoeThatDrewItFromNearOrFar(HeroId hero, Side side)
    {
        foreach (var (slot, cast) in AiKits.Of(hero, side).Casts.Where(entry => !entry.Cast.Shape.Harmless))
        {
            // At -1 the foe, 3 wide, reaches from 1 behind the hero's position to 2 ahead, so the
            // two overlap; the other distance is just inside the cast's reach.
            foreach (var distance in new[] { -1, cast.Shape.Range - .1f })
            {
                var arena = new Arena(hero, side).Only(slot);
                arena.Hero.ARAH_DIAM();
                arena.Game.Frames(1);
                // Foe measures from where the hero is now, so the hero gets its order and a frame
                // to follow it first.
                var foe = arena.Foe(distance);
                arena.Game.Seconds(2.5);
                // The slot alone is not enough: the carrier must also belong to the caster's side.
                Assert.True(foe.Hits.Exists(hit => hit.Slot == slot && hit.Side == side), $"{slot} at {distance}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Arena.Everyone), MemberType = typeof(Arena))]
    public void EvenTheShortestCountdownEndsWithNothingHittingAndTheRangeBackOn(HeroId hero, Side side)
    {
        var arena = new Arena(hero, side);
        var kit = AiKits.Of(hero, side);
        var casts = kit.Casts.ToDictionary(entry => entry.Slot, entry => Shortest(entry.Cast));
        // The twin differs from the hero's own kit in its countdowns alone, so a carrier or range
        // that relies on a long countdown to be put right shows up here.
        var twin = arena.Twin(new()
        {
            Pasif = casts[Pasif],
            Skill01 = casts[Skill01],
            Skill02 = casts[Skill02],
            Skill03 = casts[Skill03],
            Dashes = kit.Dashes,
            StopAtHero = kit.StopAtHero,
            Drops = kit.Drops,
            Mark = kit.Mark,
        });
        foreach (var (slot, cast) in casts)
        {
            twin.Cast(slot);
            // A countdown of 1 and a cooldown of 1 end after 2 seconds, which leaves half a second
            // to spare.
            arena.Game.Seconds(2.5);
            Assert.False(twin.CountdownOf(slot).IsRunning);
            Assert.All(twin.Node.Tree(), node => Assert.False(
                node.IsActive && node.Find<Box>()?.Layer == Layers.Attack, $"{slot} left \"{node.Name}\" on"));
            // Casts bound to low health are exempt, since their range need not be on in a healthy
            // hero.
            Assert.True(cast.BelowHealth is not null || twin[AiProps.Batas(slot)].IsOn, $"{slot} is not armed");
        }

        // One second a countdown, and a channel's cooldown just as short.
        static AiCast Shortest(AiCast cast) =>
            cast with { Length = 1, Then = cast.Then is { } cooldown ? cooldown with { Length = 1 } : null };
    }

    [Theory]
    [InlineData(Side.Enemy)]
    [InlineData(Side.Tim)]
    public void JorvikasRunAndWardSetNoAnimation(Side side)
    {
        var arena = new Arena(Jorvika, side);
        // Select is lazy, so the casts happen one after another inside string.Join below.
        var triggers = Enum.GetValues<CastSlot>().Select(slot =>
        {
            var (animation, before) = (arena.Body.Animation, arena.Body.Animation.TriggerCount);
            arena.Hero.Cast(slot);
            // The count decides, because LastTrigger keeps its old value: after Skill02 it would
            // still read "JorvikaSkill01".
            return animation.TriggerCount == before ? "-" : animation.LastTrigger;
        });
        Assert.Equal("JorvikaPasif JorvikaSkill01 - -", string.Join(' ', triggers));
    }

    /// <summary>
    /// The last number runs from the foe's arrival to the range being on again. A hit can shorten
    /// it: Harubin's Skill03 takes 15 seconds in the table above but 7 or 8 here, and Lomvard's
    /// Skill01 falls from 5 to 3.
    /// </summary>
    [Theory]
    [InlineData(Vestrel, Side.Enemy, Skill03, 1000, 20)]
    [InlineData(Kestro, Side.Enemy, Skill03, 500, 8)]
    [InlineData(Kestro, Side.Tim, Skill03, 1000, 8)]
    [InlineData(Grimvol, Side.Enemy, Skill03, 0, 30)]
    [InlineData(Grimvol, Side.Tim, Skill01, 0, 6)]
    [InlineData(Jorvika, Side.Tim, Skill02, 1000, 13)]
    [InlineData(Varkos, Side.Enemy, Skill03, 3000, 20)]
    [InlineData(Varkos, Side.Tim, Skill03, 3000, 20)]
    [InlineData(Harubin, Side.Enemy, Skill03, 1000, 7)]
    [InlineData(Harubin, Side.Tim, Skill03, 1000, 8)]
    [InlineData(Lomvard, Side.Enemy, Skill01, 0, 3)]
    public void AHitOnAHeroRewardsTheCaster(HeroId hero, Side side, CastSlot slot, int heal, int readyAfter)
    {
        var arena = new Arena(hero, side, rank: 110).Only(slot);
        arena.Health.HealthHero = 600;
        var foe = arena.Foe(4);
        arena.Game.Frames(1);
        var seconds = arena.Game.Until(() => foe.Hits.Count > 0, 5);
        // Until returns the seconds it took, so the sum covers the wait for the hit and the rest
        // of the attack.
        seconds += arena.Game.Until(() => !arena.LiveCarriers.Any(), 6);
        // The foe goes once the carriers are off, so that it can neither be hit again nor draw the
        // next cast.
        foe.Node.Destroy();
        Assert.Equal(600 + heal, arena.Health.HealthHero);
        Assert.Equal(readyAfter, seconds + arena.Game.Until(() => arena.Range(slot).IsOn, 45), .1);
    }

    [Theory]
    [InlineData(Side.Enemy)]
    [InlineData(Side.Tim)]
    public void LomvardHealsOnlyWhenHurtAndOneChannelAtATime(Side side)
    {
        var arena = new Arena(Lomvard, side, rank: 110).Only(Skill02);
        var casts = 0;
        arena.Hero.Casting += _ => casts++;
        arena.Hero.ARAH_DIAM();
        arena.Foe(10);
        arena.Health.HealthHero = 2000;
        arena.Game.Seconds(3);
        Assert.Equal(0, casts);
        arena.Health.HealthHero = 1000;
        arena.Game.Seconds(20);
        // One cast brings 2500, from 1000 to 3500. That is above the 2000 at which nothing was
        // cast, so no second channel follows within the 20 seconds.
        Assert.Equal((1, 3500), (casts, arena.Health.HealthHero));
    }

    [Theory]
    [InlineData(Drakmor, Skill01, Side.Player, true)]
    [InlineData(Drakmor, Skill01, Side.Tim, false)]
    [InlineData(Ozzelin, Skill02, Side.Player, true)]
    [InlineData(Vestrel, Skill01, Side.Player, false)]
    public void SomeEnemiesDashesStopAtThePlayersHero(HeroId hero, CastSlot slot, Side foe, bool stops)
    {
        var arena = new Arena(hero, Side.Enemy).Only(slot);
        arena.Foe(6, foe);
        // Late enough for a dash to have met the foe, early enough for an unhindered one to be
        // still under way.
        arena.Game.Seconds(.7);
        Assert.Equal(stops, !arena.Hero.IsDashing);
    }

    [Fact]
    public void VarkosLeavesATopOnEitherSideOfHim()
    {
        var arena = new Arena(Varkos, Side.Tim);
        arena.Hero.Cast(Skill01);
        arena.Game.Seconds(2.5);
        // The tops are looked for among the children of the world, not of the hero, and told from
        // other carriers by their damage of 490.
        Assert.Equal(2, arena.Set.World.Children.Count(node => Carriers.Against(Team.Red, node.Name)?.ToHero == 490));
    }

    /// <summary>
    /// Each skill gets a fresh arena, so no countdown or carrier of one skill can colour the course
    /// of the next.
    /// </summary>
    static string Skills(HeroId hero, Side side) =>
        string.Join(' ', new[] { Skill01, Skill02, Skill03 }.Select(slot => Course(new(hero, side), slot)));

    static string Course(Arena arena, CastSlot slot)
    {
        var (hero, course, seconds) = (arena.Hero, new StringBuilder(), 0);
        hero.Cast(slot);
        // Samples fall in the middle of each second, at .5, 1.5 and so on. A countdown of 8
        // seconds is seen running at .5 to 7.5 and over at 8.5, which makes 8.
        for (arena.Game.Seconds(.5); hero.CountdownOf(slot).IsRunning; arena.Game.Seconds(1), seconds++)
        {
            // The order matters: a dash counts as such whatever the direction and speed say, and
            // speed is looked at only in a hero that moves.
            var motion = hero.IsDashing ? 'd' : hero.Arah == 0 ? 's' : hero.kecepatan > 10 ? 'r' : 'w';
            course.Append(arena.LiveCarriers.Any() ? char.ToUpperInvariant(motion) : motion);
            course.Append(arena.Body.Health.IsOn ? "" : "~");
        }
        Assert.Equal(arena.Forward, hero.Arah);
        // Once the skill is ready, each range must be on again, save those of casts that wait for
        // low health.
        Assert.DoesNotContain(hero.Kit.Casts, c => c.Cast.BelowHealth is null && !arena.Range(c.Slot).IsActive);
        // Plain walking at the end is just the wait for the countdown, so "Dwwwwwww" becomes
        // "D:8". A capital W or a trailing ~ stays, and Lomvard's Skill02, all walking, leaves
        // only ":11".
        return $"{course.ToString().TrimEnd('w')}:{seconds}";
    }
}
