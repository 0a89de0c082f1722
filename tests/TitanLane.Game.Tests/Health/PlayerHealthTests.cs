/*
 * Checks the health of the player's hero: damage and healing by touch, death and return, kill
 * credit, armour, hiding and regeneration. Most tests put a hero on stage with As, set HealthHero
 * or call Touch, and step the game until the effect shows. The last one leaves the hero's own
 * health aside and puts the generic HeroHealth in its place.
 */
using TitanLane.Game.Announcer;
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Health.Player;
using TitanLane.Game.Tests.Heroes;
using static TitanLane.Game.Roster.HeroId;
using static TitanLane.Game.Tests.Heroes.HeroFixture;

namespace TitanLane.Game.Tests.Health;

public sealed class PlayerHealthTests
{
    /// <summary>
    /// The name has to fit both hero and side: Harubin's big turret shot costs 1500 and Vestrel's
    /// nothing, and skills marked Tim do no harm. A Strip does nothing by its name, so there the
    /// tag alone decides.
    /// </summary>
    [Theory]
    [InlineData("Plr Turret Red Buat Hero Qe(Clone)", "Minion Red", -550)]
    [InlineData("Plr Turret Red Small 03 Harubin(Clone)", "", -500)]
    [InlineData("Plr Turret Red Big Harubin(Clone)", "", -1500)]
    [InlineData("Plr Turret Red Big Vestrel(Clone)", "", 0)]
    [InlineData("Strip", "BaseBlue", 500)]
    [InlineData("Strip", "BaseRed", -500)]
    [InlineData("DMG Skill 03 Haru bin Enemy", "", -600)]
    [InlineData("DMG Skill 03 (1) Vestrel Enemy", "", -300)]
    [InlineData("DMG Pasif Gasing Varkos Enemy(Clone)", "", -300)]
    [InlineData("DMG Skill 03 Quenzor Enemy", "", 0)]
    [InlineData("DMG Skill 02 Quenzor(Clone)", "", 0)]
    [InlineData("DMG Skill 03 Tovra Tim", "Minion Blue", 0)]
    public void ATouchChangesTheHealthByItsNameAndItsTag(string name, string tag, int change)
    {
        var play = As(Harubin);
        // At 2000 the hero survives the largest loss, 1500, and has room for the gain of 500.
        play.Health.HealthHero = 2000;
        play.Touch(name, tag);
        Assert.Equal(2000 + change, play.Health.HealthHero);
    }

    [Fact]
    public void ADeathTakesOneFrameAndTheHeroIsBackAtTheBaseSixSecondsLater()
    {
        var host = new RecordingHost();
        var play = As(Vestrel, host);
        play.Health.HealthHero = 500;
        // The red base takes 500, exactly what is left. By the next check the hero is already at
        // the place of the dead, with its health refilled.
        play.Touch("Strip", "BaseRed");
        Assert.Equal((new Vector2(0, -300), 4000), (play.Hero.Node.Position, play.Health.HealthHero));

        play.Game.Seconds(5.5);
        // The view and the weapon stay hidden throughout the wait.
        Assert.False(play.Game.Shows("MainCameraHero") || play.Game.Shows("Longsword"));

        play.Game.Seconds(3);
        Assert.Equal(new(-245, 0), play.Hero.Node.Position);
        Assert.True(play.Game.Shows("MainCameraHero") && play.Game.Shows("Longsword"));
        // This overload counts only the entries equal to the given one, so other sounds may have
        // played.
        Assert.Single(host.Played, "voice/eliminated");
    }

    [Fact]
    public void TheLastEnemyToHitGetsEveryLaterKillAndAStreakOfOneSurvives()
    {
        var play = As(Ozzelin);
        var announcer = play.Game.The<ItemGameManagerAllHero>();
        (int Own, int Enemies) Die()
        {
            play.Health.HealthHero = 0;
            // Eight seconds outlast the wait, so the hero is alive again for the next death.
            play.Game.Seconds(8);
            return (announcer.StreakOf(Side.Player, Ozzelin).Count, announcer.StreakOf(Side.Enemy, Tovra).Count);
        }

        // The hero has one kill and has not been hit by an enemy hero, so this death credits
        // nobody and leaves the streak of one alone.
        announcer.Credit(Side.Player, Ozzelin);
        Assert.Equal((1, 0), Die());

        // Tovra replaces Eskar as the last to hit. Neither Quenzor's hit nor the minion's shot
        // takes the credit from Tovra afterwards.
        play.Touch("DMG Pasif Eskar Enemy");
        play.Touch("DMG Pasif Tovra Enemy");
        play.Touch("DMG Pasif Quenzor Enemy");
        play.Touch("Shot", "Minion Red");
        Assert.Equal((1, 1), Die());

        // A second kill makes the streak two, and this time death ends it. Tovra gets the kill
        // without hitting again.
        announcer.Credit(Side.Player, Ozzelin);
        play.Game.Frames(2);
        Assert.Equal((0, 2), Die());
        Assert.Equal(Tovra, play.Health.Enemy_X);
    }

    [Fact]
    public void ArmourRaisesTheCapButNotTheHealthAndTheImmuneCannotDie()
    {
        var play = new Rehearsal(Driver.Headless().OwnEverything(), Vestrel);
        var spells = play.Game.The<ItemSkillTambahanDiGamePlay>();
        spells.Skill(Spell.Armor1);
        play.Game.Frames(1);
        Assert.Equal((4000, 6000), (play.Health.HealthHero, play.Health.BatasDarah));
        // Two bars show the health, and both must be measured against the new cap: 4000 of 6000.
        Assert.Equal(2, play.Game.All<Bar>().Count(bar => bar.Fill == 4000f / 6000));

        spells.Skill(Spell.Armor2);
        spells.Skill(Spell.Immune);
        // Below zero the immune hero is filled up to the cap, now 7000. A Y of 0 shows that it was
        // not moved to the dead, who lie at -300.
        play.Health.HealthHero = -100;
        play.Game.Seconds(2);
        Assert.Equal((7000, 0), (play.Health.HealthHero, play.Hero.Node.Position.Y));
        Assert.False(play.Game.The<ColldownDead>().IsCounting);
    }

    [Fact]
    public void AHiddenHeroTakesNoHitsButRegeneratesOnAndGetsTheButtonBack()
    {
        var play = As(Jorvika);
        play.Health.HealthHero = 1000;
        play.Game.Press(Key.H).Seconds(1.5).Press(Key.O);
        // Tovra's skill would cost health if it reached the hero, and the 1800 below would not be
        // met.
        play.Touch("DMG Skill 03 Tovra Enemy");
        play.Game.Seconds(57).Press(Key.H).Seconds(1.2);
        Assert.Equal(1800, play.Health.HealthHero);

        play.Game.Seconds(.5).Press(Key.H).Seconds(1.1);
        Assert.Equal(2000, play.Health.HealthHero);
    }

    [Theory]
    [InlineData(Ozzelin, false)]
    [InlineData(Eskar, true)]
    public void ABaseZoneCancelsOnlyOzzelinsRecall(HeroId hero, bool goesOn)
    {
        var play = As(hero);
        play.Game.Press(Key.B);
        play.Touch("Strip", "BaseBlue");
        // The same strip touches both heroes during a recall, and only Ozzelin's is broken off.
        Assert.Equal(goesOn, play.Game.The<Recal>().IsUnderWay);
    }

    [Fact]
    public void TheGenericHealthKnowsQuenzorRegeneratesEverFasterAndSwitchesTheDeadHeroOff()
    {
        var play = As(Vestrel);
        // The hero's own health is switched off so that it does not answer the touches meant for
        // the generic one.
        play.Health.Node.SwitchOff();
        var node = play.Hero.Bind(Casting.Props.Health, play.Hero.Node.Child("Health"));
        var health = node.With(new Box(Vector2.One, Layers.HeroHealth)).Add(new HeroHealth(play.Hero, new()
        {
            Spells = new(),
            ImageBarDarah = new(),
            ImageBarDarahUtama = new(),
            Audio_Kmu_Teriliminasi = node.Add(new SoundSource("voice/eliminated")),
            ColldownDead = play.Game.The<ColldownDead>(),
            HeroDeadTeleport = new(play.Hero.Node, new(0, -300)),
        }));
        play.Touch("Plr Turret Red Big Hero(Clone)");
        // Harubin's health ignores this same hit in the table above, but the generic one counts
        // it.
        play.Touch("DMG Skill 03 Quenzor Enemy");
        Assert.Equal(1900, health.HealthHero);

        health.HealthHero = 100;
        health.CDregen.Start();
        play.Game.Seconds(5.5);
        // Five steps fall within 5.5 s. Each adds 200 more than the one before until they stay at
        // 1000, for a total of 3900.
        Assert.Equal(100 + 400 + 600 + 800 + 1000 + 1000, health.HealthHero);

        health.HealthHero = 0;
        play.Game.Seconds(1.1);
        Assert.False(play.Hero.Node.IsOn);
    }
}
