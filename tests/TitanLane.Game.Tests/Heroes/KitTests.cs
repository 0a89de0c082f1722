/*
 * Pins what each skill does over time and to an enemy, then checks that random play leaves a hero
 * at rest and that the skill guide agrees with the kits. Two tables hold one string per hero, with
 * a column for each skill in the order of its kit. Course and Outcome build those columns, each
 * from a new battle per skill, so no countdown or effect leaks from one to the next. LeadUpTo must
 * come before the press, because some skills are on offer only in a later stage or form.
 */
using TitanLane.Game.Heroes;
using static TitanLane.Game.Roster.HeroId;
using static TitanLane.Game.Tests.Heroes.HeroFixture;

namespace TitanLane.Game.Tests.Heroes;

/// <summary>Every button of every hero, pressed by its key in the real battle.</summary>
public sealed class KitTests
{
    /// <summary>
    /// Taken from the roster, so a new hero enters the theories that use it by itself. The two
    /// tables below need a row added by hand.
    /// </summary>
    public static TheoryData<HeroId> AllHeroes => [.. HeroRoster.All];

    // A word for each second until the hero is at rest: its speed, then x while a carrier is on, d while it dashes
    // and h while it is hidden. Bars part the buttons.
    [Theory]
    [InlineData(Ozzelin, "0x | 0x | 10xd | 0xd 0x 0xd")]
    [InlineData(Lomvard, "0x | 10x |  | 10xd 10x")]
    [InlineData(Drakmor, "0x | 10xd | 15x 15x 15x 15 10x | 0 0x")]
    [InlineData(Grimvol, "0x | 0x 10x 10x | 10xd | 10x 10x 10x")]
    [InlineData(Saldor, "0x 0 | 0x 10x | 15 15 15 | 10d | 0x | 0x | 15 15 15 | 10d")]
    [InlineData(Kestro, "0x | 0x 10x | 10xd | 0x | 15h 15h 15h 15h 15h | 0xh | 0x")]
    [InlineData(Xell, "0x | 10xd | 15 15 15 | 10 10x 10 10 10x 10 10 10x 10 10x")]
    [InlineData(Ilvaneth, "0x | 0x 10x 10x | 0x | 0d | 0x 0 0x")]
    [InlineData(Feyru, "0x | 10xd | 10xd | 10xd | 10d | 10x 10x 10x 10x 10x 10x")]
    [InlineData(Vestrel, "0x | 10xd | 0x | 0 10x")]
    [InlineData(Mokaru, "0x | 0x 10x | 10xd | 10xd | 0x | 0xd | 0x")]
    [InlineData(Harubin, "0x | 0x | 0xd | 10d 10x")]
    [InlineData(Jorvika, "0x | 0d | 15x 15x 15x 15x 15x | 10h 10h 10h 10h 10h")]
    [InlineData(Varkos, "0x | 0x 10x 10x 10x | 10xd | 15x 15x 15x 15x 15x")]
    [InlineData(Tovra, "0x | 0x | 0x | 0 10x")]
    [InlineData(Eskar, "0x | 0x 10x | 13 13x | 0x 0x 10x")]
    [InlineData(Norrent, "0x | 0x | 15x 15x 15x | 10xdh")]
    [InlineData(Corvane, "0x | 0x 10x | 10xd | 0xh 0xh 0h 10x")]
    [InlineData(Brunok, "0x | 15x 15 15 | 0x | 0x")]
    [InlineData(Ulmaresh, "0x | 0x | 0x | 10xd")]
    [InlineData(Quenzor, "0x | 0x | 0x | 10x")]
    public void EachCastRunsItsCourseAndLeavesTheHeroAtRest(HeroId hero, string expected) =>
        Assert.Equal(expected, string.Join(" | ", HeroKits.Of(hero).Skills.Select(skill => Course(hero, skill))));

    // For each button: the damage of its hits on one enemy hero, and after a plus the health that the cast gave.
    [Theory]
    [InlineData(Ozzelin, "90 | 490 | 490+1000 | 990+2000")]
    [InlineData(Lomvard, "90 | 490+250 | +2500 | 990")]
    [InlineData(Drakmor, "90 | 290 | 290,290+2002 | 990+2000")]
    [InlineData(Grimvol, "90+51 | 490+411 | 290 | 990+4000")]
    [InlineData(Saldor, "399 | 1111 |  |  | 399 | 300+999 |  | ")]
    [InlineData(Kestro, "90 | 290 | 290 | 490+2000 |  | 290 | 490")]
    [InlineData(Xell, "90 | 490+1000 |  | 281,281,281,281")]
    [InlineData(Ilvaneth, "190 | 290 | 290 |  | 990,990+4000")]
    [InlineData(Feyru, "190 | 290+100 | 290+100 | 290+100 |  | 990+1321")]
    [InlineData(Vestrel, "90 | 490+643 | 490+1001 | 990+2000")]
    [InlineData(Mokaru, "90 | 490+501 | 490 | 990 | 490 | 490 | 990")]
    [InlineData(Harubin, "90 | 490+1000 | 290 | 590+891")]
    [InlineData(Jorvika, "90 |  | 290+1000 | ")]
    [InlineData(Varkos, "90 | 290,490 | 290 | 90+3000")]
    [InlineData(Tovra, "90 | 290+1000 | 490 | 690")]
    [InlineData(Eskar, "90 | 290 | 390+1000 | 990")]
    [InlineData(Norrent, "90 | 490+671 | 290 | 190")]
    [InlineData(Corvane, "90 | 290 | 290+1000 | 690,690")]
    [InlineData(Brunok, "90 | 290 | 490+400 | 990+1000")]
    [InlineData(Ulmaresh, "90 | 390 | 490+1000 | 990")]
    [InlineData(Quenzor, "90 | 490 | 490 | 590+2000")]
    public void EachCastHitsAnEnemyAtTheEndOfItsRangeAndHealsAsItShould(HeroId hero, string expected) =>
        Assert.Equal(expected, string.Join(" | ", HeroKits.Of(hero).Skills.Select(skill => Outcome(hero, skill))));

    [Fact]
    public void JorvikasRunAndWardSetNoAnimation()
    {
        var triggers = HeroKits.Of(Jorvika).Skills.Select(skill =>
        {
            var play = As(Jorvika).LeadUpTo(skill);
            var animation = play.Hero.Animation;
            // Leading up to the skill may already have set triggers. Only a change in the count
            // shows that this cast set one, and LastTrigger alone could be a leftover.
            var before = animation.TriggerCount;
            play.Press(skill).Seconds(.2);
            return animation.TriggerCount == before ? "-" : animation.LastTrigger;
        });
        Assert.Equal("JorvikaPasif JorvikaSkill01 - -", string.Join(' ', triggers));
    }

    [Theory, MemberData(nameof(AllHeroes))]
    public void MashingEveryKeyInAFightLeavesNothingStuck(HeroId hero)
    {
        var play = As(hero);
        // The hero's number is the seed, so a failing run repeats with the same keys, places and
        // waits.
        var random = new Random((int)hero);
        Key[] keys = [Key.J, Key.U, Key.I, Key.O, Key.K, Key.L, Key.H, Key.Space];
        var enemy = play.Enemy(4).Node;
        for (var press = 0; press < 400; press++)
        {
            (play.Hero.Node.X, enemy.X) = (0, random.Next(-12, 13));
            // Waits run from 0 to 29 frames, so presses land during casts, dashes and countdowns
            // as well as between them.
            play.Game.Press(keys[random.Next(keys.Length)]).Frames(random.Next(30));
        }
        // The longest wait is the regeneration's minute.
        play.Game.Seconds(61);
        // The old enemy stands wherever the last round put it, up to 12 away. A new one at 4 lets
        // gated skills be usable, so a grey button then means something is stuck.
        enemy.Destroy();
        play.Enemy(4);

        // The bare number means walking speed with no live carrier, no dash and the health bar
        // showing.
        Assert.Equal("10", State(play));
        Assert.All(Enum.GetValues<CastSlot>(), slot => Assert.True(play.IsUsable(slot) && play.Label(slot) == ""));
        // The blink, the regeneration, a switch of sets, and every skill of the present set and stage.
        var offered = play.Game.All<CastButton>().Where(button => button is not SkillButton { IsOffered: false });
        Assert.All(offered, button =>
            Assert.True(button.Dial.Button.IsEnabled && button.Dial.Seconds.Text == "", button.Dial.Node.Name));
    }

    [Theory, MemberData(nameof(AllHeroes))]
    public void TheGuideTellsEverySlotBrieflyWithAllAmountsFilledIn(HeroId hero)
    {
        var notes = SkillGuide.Of(hero);

        // Notes are counted by slot and form, not by skill. Feyru has six skills in the tables
        // above but four notes, because the stages of a slot share one.
        Assert.Equal(hero switch { Saldor => 8, Kestro or Mokaru => 7, _ => 4 }, notes.Count);
        // A placeholder that was not filled in would leave a brace in the text and fail the
        // pattern. The next check catches an amount that came out as zero.
        Assert.All(notes, note => Assert.Matches("^[^{}]{20,110}$", note.Text));
        Assert.All(notes, note => Assert.DoesNotContain(" 0", note.Text));
    }

    [Fact]
    public void TheGuideGivesTheTrueAmountsAndTheWaitAfterTheLastPress()
    {
        var feyru = SkillGuide.Of(Feyru);

        // The second note gives 8, the wait that follows the last of the three stages, and not the
        // short wait between them.
        Assert.Equal([1, 8, 8, 35], feyru.Select(note => note.Cooldown));
        // These amounts are the ones in the damage table, so a change to either skill has to be
        // made in both places.
        Assert.Matches("990.*1321.*30 s", feyru[3].Text);
        Assert.Matches("290.*490", SkillGuide.Of(Varkos)[1].Text);
    }

    /// <summary>
    /// The letters are always added in the order x, d, h, so a state has just one spelling, such as
    /// 10xdh. A hero counts as hidden when its health bar is off.
    /// </summary>
    static string State(Rehearsal play) => $"{play.Hero.kecepatan}{(play.LiveCarriers().Count > 0 ? "x" : "")}"
        + (play.Hero.IsDashing ? "d" : "") + (play.Health.Node.IsOn ? "" : "h");

    static string Course(HeroId hero, Skill skill)
    {
        var host = new RecordingHost();
        var play = As(hero, host).LeadUpTo(skill);
        // A gated skill refuses the press without an enemy, so one is placed exactly at the
        // distance that its gate allows.
        if (skill.Gate is { } gate)
            play.Enemy(gate.attackDistance);
        // Drops the sounds made while leading up to the skill, so that Single sees only those of
        // the cast itself.
        host.Played.Clear();
        play.Press(skill).Seconds(.2);
        Assert.StartsWith("cast-", Assert.Single(host.Played));
        Assert.False(play.ButtonOf(skill).Dial.Button.IsEnabled);

        List<string> seconds = [];
        // The first sample is taken 0.2 seconds after the press and the others a second apart. The
        // loop ends with the countdown, so the number of samples depends on the skill's cooldown.
        for (; play.ButtonOf(skill).Countdown.IsRunning; Second(play))
            seconds.Add(State(play));
        Assert.Equal("10", State(play));
        Assert.True(play.IsUsable(skill.Slot));
        // Cuts the seconds at rest off the end but keeps those in between: 15, 10, 10x, 10 becomes
        // "15 10 10x". If the hero was at rest throughout, the index is -1, nothing is taken and
        // the column is empty.
        return string.Join(' ', seconds.Take(seconds.FindLastIndex(state => state != "10") + 1));
    }

    /// <summary>Lets a second pass, and finds that all that hits in it would hurt a minion as well as a hero.</summary>
    static void Second(Rehearsal play)
    {
        for (var frame = 0; frame < 60; frame++, play.Game.Frames(1))
        {
            // An attack whose name the carriers do not know gives null here, and null is not above
            // 0, so it fails as well.
            Assert.All(play.LiveAttacks(), attack =>
                Assert.True(Carriers.Against(Team.Red, attack.Name)?.ToMinion > 0, $"\"{attack.Name}\" hurts no minion"));
        }
    }

    static string Outcome(HeroId hero, Skill skill)
    {
        var play = As(hero).LeadUpTo(skill);
        // The enemy stands at the very end of the range, so a skill that falls short loses its
        // hits from the string.
        var enemy = play.Enemy(skill.Range);
        var healed = 0f;
        play.Health.HealthHero = 1;
        play.Press(skill);
        for (var frame = 0; frame < 11 * 60; frame++)
        {
            // Health goes back to 1 after each reading, so heals in different frames add up
            // without running into the full bar. The reading before the first frame catches a heal
            // given at the press.
            healed += play.Health.HealthHero - 1;
            play.Health.HealthHero = 1;
            play.Game.Frames(1);
        }
        // The largest heal is a whole health bar, which the cap cuts by the 1 that the hero had.
        return string.Join(',', enemy.Hits) + (healed > 0 ? $"+{(healed == 3999 ? 4000 : healed)}" : "");
    }
}
