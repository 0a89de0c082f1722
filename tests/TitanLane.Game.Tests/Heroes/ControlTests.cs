/*
 * Plays single heroes in a headless battle and checks how walking, casting, countdowns, enemies
 * and zones act on one another. Each test gets a Rehearsal from As, sends keys through its Game,
 * lets simulated time pass and then reads position, speed, form or button label. Time moves by the
 * seconds and frames a test asks for, so the order of presses and waits is itself the scenario.
 * Distances are world x with the hero starting at 0, and a negative x lies to its left.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Casting;
using TitanLane.Game.Heroes;
using TitanLane.Game.Heroes.Kits;
using static TitanLane.Game.Roster.CastSlot;
using static TitanLane.Game.Roster.HeroId;
using static TitanLane.Game.Tests.Heroes.HeroFixture;

namespace TitanLane.Game.Tests.Heroes;

public sealed class ControlTests
{
    [Fact]
    public void TheHeroWalksAt10AndACastThatRootsItStillLetsItTurn()
    {
        var play = As(Vestrel);
        play.Game.Hold(Key.D).Seconds(1);
        Assert.Equal(10, play.X, .01);
        Assert.True(play.Hero.Animation["VestrelBerjalan"]);

        // The cast begins before A is held, so half a second of walking left would bring x down to
        // about 5 if the hero were not rooted. Only the facing may change.
        play.Game.Press(Key.J).Release(Key.D).Hold(Key.A).Seconds(.5);
        Assert.Equal(10, play.X, .01);
        Assert.True(play.Hero.Node.FacesLeft);

        play.Game.Release(Key.A).Seconds(1);
        Assert.True(play.Hero.Node.FacesLeft);
        Assert.False(play.Hero.Animation["VestrelBerjalan"]);
    }

    [Fact]
    public void WalkingCancelsARecall()
    {
        var play = As(Vestrel);
        // D is released at once, so the range only leaves room for a small step. The 5 seconds
        // that follow give a recall that was still running time to move the hero.
        play.Game.Press(Key.B).Seconds(3).Hold(Key.D).Release(Key.D).Seconds(5);
        Assert.InRange(play.X, 0, 1);
    }

    [Fact]
    public void AButtonCountsItsSecondsDownTakesNoPressMeanwhileAndWaitsInAPause()
    {
        var play = As(Vestrel);
        play.Game.Press(Key.U).Seconds(.5);
        List<string> labels = [];
        // Each round spends 2 seconds in a pause and just under one outside it. The label must
        // fall by exactly one a round, which fails if the pause counted or if the extra press on U
        // restarted the countdown.
        for (var second = 0; second < 8; second++)
        {
            labels.Add(play.Label(Skill01));
            play.Game.Press(Key.U).Press(Key.Escape).Seconds(2).Press(Key.Escape).Frames(58);
        }

        Assert.Equal(["8", "7", "6", "5", "4", "3", "2", "1"], labels);
        Assert.Equal((true, ""), (play.IsUsable(Skill01), play.Label(Skill01)));
        // About 12 is the length of a single dash, so none of the eight presses made during the
        // countdown moved the hero.
        Assert.Equal(12, play.X, .3);
    }

    [Fact]
    public void TheBlinkJumps10TheWayTheHeroFacesOnceIn30Seconds()
    {
        var play = As(Brunok);
        play.Hero.Node.FacesLeft = true;
        // The press at 29 seconds must be refused, which leaves x at -10. The next one comes at
        // 30.1 seconds and adds the second jump.
        play.Game.Press(Key.K).Seconds(29).Press(Key.K);
        Assert.Equal(-10, play.X);

        play.Game.Seconds(1.1).Press(Key.K);
        Assert.Equal(-20, play.X);
    }

    [Theory]
    [InlineData(Saldor, 1, 10)]
    [InlineData(Xell, 3, 25)]
    [InlineData(Feyru, 3, 15)]
    [InlineData(Harubin, 3, 15)]
    [InlineData(Quenzor, 2, 15)]
    [InlineData(Quenzor, 3, 15)]
    public void AGateIsOpenOnlyWithALivingEnemyInRangeAndNoCountdown(HeroId hero, int skill, float range)
    {
        var slot = (CastSlot)skill;
        var gated = HeroKits.Of(hero)[slot, Form.Second];
        var play = As(hero).LeadUpTo(gated);
        // A tenth beyond the range keeps the gate shut. Moving this same enemy onto the range
        // opens it, so distance is the only thing that changes between the two checks.
        var enemy = play.Enemy(range + .1f).Node;
        Assert.False(play.IsUsable(slot));

        enemy.X = range;
        play.Game.Frames(1);
        Assert.True(play.IsUsable(slot));

        play.Press(gated).Seconds(3);
        Assert.False(play.IsUsable(slot));

        // The countdown has to run out first. Otherwise the button would be grey for that reason
        // and the enemy's removal would prove nothing.
        play.Game.Until(() => play.IsUsable(slot), withinSeconds: 45);
        enemy.Destroy();
        play.Game.Frames(2);
        Assert.False(play.IsUsable(slot));
    }

    /// <summary>
    /// The enemy stands at 8. An end of 5 means the dash stopped 3 short of it, 12 means it went
    /// past that spot, and -7 means the hero moved away from it.
    /// </summary>
    [Theory]
    [InlineData(Drakmor, Key.U, 5)]
    [InlineData(Ozzelin, Key.I, 5)]
    [InlineData(Ozzelin, Key.O, -7)]
    [InlineData(Harubin, Key.O, 5)]
    [InlineData(Ulmaresh, Key.O, 12)]
    public void SomeDashesStopAtAnEnemyHero(HeroId hero, Key key, float end)
    {
        var play = As(hero);
        play.Enemy(8);
        play.Game.Press(key).Seconds(4);
        Assert.Equal(end, play.X, .4);
    }

    [Fact]
    public void HarubinsLeapDoesNotFollowATargetThatDiesFarAway()
    {
        var play = As(Harubin);
        var enemy = play.Enemy(14).Node;
        play.Game.Press(Key.O).Frames(3);
        // The leap is already under way when its target jumps to x 200. Ending between 1 and 5
        // shows that the hero still leapt but did not chase the new position.
        enemy.Position = new(200, -500);
        play.Game.Seconds(2);
        Assert.InRange(play.X, 1, 5);
    }

    [Theory]
    [InlineData(Lomvard, Key.U, 3)]
    [InlineData(Harubin, Key.O, 9)]
    [InlineData(Feyru, Key.O, 5)]
    public void AHitOnAHeroShortensTheCountdown(HeroId hero, Key key, int seconds)
    {
        var play = As(hero);
        play.Enemy(5);
        play.Game.Press(key);
        // Until returns the seconds that passed before the button became usable, which is the
        // shortened countdown. The choice of slot covers only U and O, so a case with another key
        // needs a change here.
        Assert.Equal(seconds, play.Game.Until(() => play.IsUsable(key == Key.U ? Skill01 : Skill03), 40), .1);
    }

    [Fact]
    public void TovraHealsOnEveryMinionThatSheHits()
    {
        var play = As(Tovra);
        play.Health.HealthHero = 100;
        foreach (var tag in (string[])["MinionRed01", "MinionRedBig", "MinionBlue01"])
            play.Game.Stage.World.Child("Minion", 6).Tagged(tag).Add(new Box(Vector2.One, Layers.Unit));
        play.Game.Press(Key.I).Seconds(1);
        // The gain of 2000 fits two heals of 1000, the amount KitTests lists for one hit of this
        // skill. The two red minions account for it and the blue one adds nothing.
        Assert.Equal(2100, play.Health.HealthHero);
    }

    [Fact]
    public void WalkingGivesLomvardOneMoreHealAndThenStartsTheCooldown()
    {
        var play = As(Lomvard);
        play.Health.HealthHero = 100;
        play.Game.Press(Key.I).Seconds(2.5).Hold(Key.A).Seconds(1);
        // An empty label a second into the walk shows that the countdown has not begun while the
        // hero is still moving.
        Assert.Equal("", play.Label(Skill02));

        play.Game.Release(Key.A).Seconds(3);
        Assert.Equal((2100, "13"), (play.Health.HealthHero, play.Label(Skill02)));
    }

    [Theory]
    [InlineData(Lomvard, 15)]
    [InlineData(Brunok, 10)]
    public void TheSpeedZoneServesOnlyLomvardAndASecondDoseHitsTheCap(HeroId hero, float speed)
    {
        var play = As(hero);
        play.Touch(ContactNames.SpeedRun);
        Assert.Equal(speed, play.Hero.kecepatan);

        // The second touch does not add up to 20 but puts Lomvard back at 10. Brunok stays at 10
        // through both touches.
        play.Touch(ContactNames.SpeedRun);
        Assert.Equal(10, play.Hero.kecepatan);
    }

    [Theory]
    [InlineData(Lomvard, 2)]
    [InlineData(Saldor, 2)]
    [InlineData(Vestrel, 0)]
    public void SpaceCastsTwoHeroesBasicAttackEvenWhileItCoolsButNotInAPause(HeroId hero, int casts)
    {
        var host = new RecordingHost();
        // The second press comes 0.3 seconds after the first, while the attack still cools, and
        // counts. The third falls in the pause and does not, hence two sounds. For Vestrel the key
        // casts nothing.
        As(hero, host).Game.Press(Key.Space).Seconds(.3).Press(Key.Space).Press(Key.Escape).Press(Key.Space);
        Assert.Equal(casts, host.Played.Count(sound => sound == "cast-attack"));
    }

    [Theory]
    [InlineData(true, 17)]
    [InlineData(false, 19)]
    public void IlvanethsCooldownRunsOnceFromTheDashOrElseFromTheWindowsEnd(bool dashes, int readyAt)
    {
        var play = As(Ilvaneth);
        play.Game.Press(Key.I).Seconds(2);
        if (dashes)
            play.Game.Press(Key.I);
        play.Game.Seconds(3);

        // Five seconds have passed since the first press, so they are taken off readyAt. With the
        // dash at 2 seconds, being ready at 17 means a countdown of 15. The same 15 without a dash
        // puts the window's end at 4 seconds, which gives 19.
        Assert.Equal(readyAt - 5, play.Game.Until(() => play.IsUsable(Skill02), 20), .1);
        Assert.Equal(dashes ? 12 : 0, play.X, .3);
    }

    [Fact]
    public void FeyrusStagesWaitForTheirPressAndOnlyTheThirdCoolsDown()
    {
        var play = As(Feyru);
        // The 10 idle seconds show that the second stage does not lapse. Three dashes of about 7
        // make up the 21, and afterwards the button must hold the kit's first stage again.
        play.Game.Press(Key.U).Seconds(10).Press(Key.U).Seconds(1.1).Press(Key.U);

        Assert.Equal(8, play.Game.Until(() => play.IsUsable(Skill01), 10), .1);
        Assert.Equal(21, play.X, .5);
        Assert.Same(play.Hero.Kit[Skill01], play.Button(Skill01).Skill);
    }

    [Fact]
    public void KestrosCastsRestartTheirFellowsAndHisSwitchLocksFor5Seconds()
    {
        var play = As(Kestro);
        // One second after O the label of Skill02 reads 5, because that cast restarted its
        // countdown. Without the restart it would be 4.5 seconds into the one from its own press.
        play.Game.Press(Key.I).Seconds(3.5).Press(Key.O).Seconds(1);
        Assert.Equal("5", play.Label(Skill02));

        // The press at 4 seconds is refused and the second form stays. The next one comes at 5.1
        // seconds and switches back.
        play.Game.Press(Key.L).Seconds(4).Press(Key.L);
        Assert.Equal(Form.Second, play.Hero.Form);
        Assert.Contains(play.Game.All<Figure>(), figure => figure.Key == "heroes/kestro/figure-alt");

        play.Game.Seconds(1.1).Press(Key.L);
        Assert.Equal(Form.First, play.Hero.Form);
    }

    [Fact]
    public void MokarusSecondSetIsGreyDuringTheDashAndGoneAfter12Seconds()
    {
        var play = As(Mokaru);
        play.Game.Press(Key.O).Seconds(.5);
        Assert.Equal((Form.Second, false), (play.Hero.Form, play.IsUsable(Skill01)));

        play.Game.Seconds(11);
        Assert.Equal((Form.Second, true), (play.Hero.Form, play.IsUsable(Skill01)));

        // This is 12.5 seconds after the press. The label rounds up, so 30 means that the 30
        // seconds began when the second set ended and not when O was pressed.
        play.Game.Seconds(1);
        Assert.Equal((Form.First, "30"), (play.Hero.Form, play.Label(Skill03)));
    }

    [Fact]
    public void SaldorsFormsShareTheCountdownOfTheChange()
    {
        var play = As(Saldor);
        // The second press, at 1.5 seconds, meets the countdown that the first one started and
        // must not change the form back. At 5.5 seconds the same key works again.
        play.Game.Press(Key.O).Seconds(1.5).Press(Key.O).Seconds(2);
        Assert.Equal((Form.Second, "2"), (play.Hero.Form, play.Label(Skill03)));

        play.Game.Seconds(2).Press(Key.O).Seconds(1.1);
        Assert.Equal(Form.First, play.Hero.Form);
    }

    [Fact]
    public void SaldorsBoltFliesTheWayHeFacesAndEndsOnTheFirstHero()
    {
        var play = As(Saldor);
        var (near, far, behind) = (play.Enemy(-15), play.Enemy(-30), play.Enemy(15));
        play.Hero.Node.FacesLeft = true;
        // Both bolts go left and end on the enemy at -15. The one behind it at -30 and the one on
        // the right stay unhurt.
        play.Game.Press(Key.J).Seconds(2.1).Press(Key.J).Seconds(2.1);
        Assert.Equal((2, 0, 0), (near.Hits.Count, far.Hits.Count, behind.Hits.Count));
    }

    // The cast lasts exactly as long as the spawn point's pause, and the clock's rounding changes as it grows.
    [Fact]
    public void EveryCastOfSaldorsBoltFiresExactlyOne()
    {
        var play = As(Saldor);
        var enemy = play.Enemy(10);
        // The count is checked after each cast, so a missing or doubled bolt fails in the round
        // that caused it. Forty rounds of 2.5 seconds carry the clock to 100 seconds.
        for (var casts = 1; casts <= 40; casts++)
        {
            play.Game.Press(Key.J).Seconds(2.5);
            Assert.Equal(casts, enemy.Hits.Count);
        }
    }

    [Fact]
    public void ASkillThatKillsItsTargetStaysWhereTheTargetFell()
    {
        var play = As(Quenzor);
        var (bystander, target) = (play.Enemy(-14), play.Enemy(12));
        play.Game.Press(Key.O).Frames(2);
        // The target drops far below while sharing the bystander's x. A skill that went on to the
        // bystander, or kept only the target's x, would hit the wrong hero.
        target.Node.Position = new(bystander.Node.X, -500);
        play.Game.Seconds(2);
        Assert.Equal((1, 0), (target.Hits.Count, bystander.Hits.Count));
    }

    [Fact]
    public void TwoZonesHideAndShowXellsThirdButton()
    {
        var play = As(Xell);
        // Touch leaves the tag empty here, so the name alone must tell the hero which zone it met.
        // The strings have to match exactly.
        play.Touch("On Off Skill 03 Hero Xell");
        Assert.False(play.Game.Shows("Nightfall"));

        play.Touch("Tag Base Semua Tim");
        Assert.True(play.Game.Shows("Nightfall"));
    }

    [Fact]
    public void VarkosLeavesOneTopOnTheSideHeThrewTo()
    {
        var play = As(Varkos);
        // Tapping A only turns the hero, so the throw goes left. Single also proves that no second
        // carrier is left alive after 2.5 seconds.
        play.Game.Hold(Key.A).Release(Key.A).Press(Key.U).Seconds(2.5);
        Assert.Equal(-17, Assert.Single(play.LiveCarriers()).X, .3);
    }

    [Fact]
    public void TheGenericHeroCastsOnTheMoveAndHasNoSpeedCap()
    {
        var game = As(Vestrel).Game;
        var root = game.Stage.World.Child("Hero");
        var hero = root.Add(new HeroController(Vestrel, Hero.Kit, root.Add(new Body()), new(), game.The<Recal>()));
        // Each prop needs a child of its own name under the new root, since the final check tells
        // by name which of them the hero has switched on.
        foreach (var prop in (Prop[])[Hero.FlikerKanan, Hero.FlikerKiri, Props.DMGS01])
            hero.Bind(prop, root.Child(prop.Name));
        // Twice the usual 10, so reaching -20 after one second shows both that the cast did not
        // root the hero and that nothing lowered its speed.
        hero.kecepatan = 20;
        hero.Cast(Hero.Kit[Skill01]);
        game.Hold(Key.A).Seconds(1);

        Assert.Equal(-20, root.X, .01);
        Assert.Equal(["FlikerKanan"], root.Children.Where(child => child.IsOn).Select(child => child.Name));
    }
}
