/*
 * Checks the health of the AI heroes: what hurts or heals them, how they retreat, die and return,
 * and who is credited with the kill. Each test builds its own Arena for a hero, a side and
 * sometimes a rank, then sets HealthHero directly or lets something touch the hero, and steps the
 * game to see the outcome. Positions are multiplied by the arena's Forward, so that one check
 * serves both sides.
 */
using TitanLane.Game.Ai;
using TitanLane.Game.Health.Enemy;
using TitanLane.Game.Tests.Ai;
using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Tests.Health;

public sealed class AiHealthTests
{
    [Theory]
    [MemberData(nameof(Arena.Everyone), MemberType = typeof(Arena))]
    public void HurtOrKilledAtRank1ItGoesHomeAndComesBackArmed(HeroId hero, Side side)
    {
        var arena = new Arena(hero, side, withEnds: true);
        var root = arena.Body.Root;
        // The hero is first hurt and then killed in the same arena, so the second round also
        // proves that it recovered from the first.
        foreach (var health in new[] { 300, 0 })
        {
            arena.Health.HealthHero = health;
            arena.Game.Frames(1);
            Assert.Equal(health == 0, arena.Body.IsDead);
            // The hero must be disarmed at once. Only Ilvaneth on the player's side may still be
            // armed, and only when killed.
            Assert.True(!arena.IsArmed || (hero, side, health) == (Ilvaneth, Side.Tim, 0));
            // Home lies behind the hero, below -230 once multiplied by Forward. A dead hero may
            // already be there, so the wait must be over as well.
            arena.Game.Until(() => root.X * arena.Forward < -230 && !arena.Body.IsDead, 30);
            arena.Game.Until(() => root.X * arena.Forward >= 0, 30);
            Assert.True(arena.IsArmed);
            Assert.InRange(arena.Health.HealthHero, 1200, 4000);
        }
    }

    /// <summary>
    /// A turret's shot hurts only the hero it is named for, so Eskar loses 400 to its own and
    /// nothing to Feyru's. The opposing base costs 800 and turns the hero round, while its own base
    /// heals it, by 1000 or, for Kestro, by 500. The amounts differ by hero: the same Saldor hit
    /// takes 399 from Eskar and 991 from Kestro.
    /// </summary>
    [Theory]
    [InlineData(Eskar, Side.Enemy, "Plr Turret Blue Small 02 Enemy Eskar(Clone)", "", -400, true)]
    [InlineData(Eskar, Side.Enemy, "Plr Turret Blue Big Enemy Feyru(Clone)", "", 0, false)]
    [InlineData(Eskar, Side.Enemy, "Plr Turret Red Buat Hero Tim Blue(Clone)", "", 0, false)]
    [InlineData(Eskar, Side.Enemy, "", "BaseBlue", -800, true)]
    [InlineData(Eskar, Side.Enemy, "", "BaseRed", 1000, false)]
    [InlineData(Eskar, Side.Enemy, "", "Boom Efect Skill Tambahan", -800, false)]
    [InlineData(Eskar, Side.Enemy, "DMG Skill 03 Vestrel Tim", "Minion Blue", -1040, false)]
    [InlineData(Eskar, Side.Enemy, "DMG Skill 03 Brunok Enemy", "Minion Red", 0, false)]
    [InlineData(Eskar, Side.Enemy, "DMG Pasif Saldor Monster", "", -399, false)]
    [InlineData(Kestro, Side.Enemy, "DMG Pasif Saldor Monster", "", -991, false)]
    [InlineData(Kestro, Side.Enemy, "Plr Pasif Saldor Human(Clone)", "", -991, false)]
    [InlineData(Kestro, Side.Enemy, "", "BaseRed", 500, false)]
    [InlineData(Feyru, Side.Tim, "", "BaseBlue", 1000, false)]
    [InlineData(Feyru, Side.Tim, "", "BaseRed", -800, true)]
    [InlineData(Feyru, Side.Tim, "Plr Turret Red Buat Hero Tim Blue(Clone)", "", -397, true)]
    [InlineData(Feyru, Side.Tim, "DMG Skill 03 Haru bin Enemy", "Minion Red", -650, false)]
    [InlineData(Feyru, Side.Tim, "", "Boom Efect Skill Tambahan", 0, false)]
    public void WhatTouchesItChangesItsHealthAndMayTurnIt(
        HeroId hero, Side side, string name, string tag, int change, bool turns)
    {
        var arena = new Arena(hero, side, rank: 90);
        // This leaves room for a gain of 1000 as well as for a loss of 1040.
        arena.Health.HealthHero = 2500;
        arena.Touch(name, tag);
        // A hero has turned when it no longer faces the way it advances.
        Assert.Equal((2500 + change, turns), (arena.Health.HealthHero, arena.Hero.Arah != arena.Forward));
    }

    /// <summary>
    /// The cases stand on both sides of a step: Brunok has 1700 at rank 10 and 2000 at 11. At high
    /// ranks the first life may be smaller than the later ones, as 6000 against 8000 at rank 121.
    /// </summary>
    [Theory]
    [InlineData(Brunok, 10, 1700, 1700)]
    [InlineData(Brunok, 11, 2000, 2000)]
    [InlineData(Brunok, 16, 2200, 2200)]
    [InlineData(Brunok, 66, 3500, 3500)]
    [InlineData(Brunok, 120, 6000, 6000)]
    [InlineData(Brunok, 121, 6000, 8000)]
    [InlineData(Varkos, 50, 3000, 3000)]
    [InlineData(Varkos, 101, 4000, 4500)]
    public void TheRankSetsAnEnemysFirstAndLaterLives(HeroId hero, int rank, int first, int later)
    {
        var arena = new Arena(hero, Side.Enemy, rank);
        Assert.Equal((first, later), (arena.Health.HealthHero, arena.Health.BatasDarah));
        // BatasDarah holds the later amount from the start, and one frame after the death the
        // health is already back at it.
        arena.Health.HealthHero = 0;
        arena.Game.Frames(1);
        Assert.Equal(later, arena.Health.HealthHero);
    }

    [Fact]
    public void TheLastHeroToHitGetsTheCreditEvenForALaterLife()
    {
        var arena = new Arena(Eskar, Side.Enemy);
        int Kills(Side side) => arena.Set.Announcer.StreakOf(side, Brunok).Count;
        // Without a suffix the hit is the player's, and with Tim it is the ally's. The second one
        // kills, so the credit goes to Tim.
        arena.Touch("DMG Skill 03 Brunok");
        arena.Touch("DMG Skill 03 Brunok Tim");
        Assert.Equal((0, 1), (Kills(Side.Player), Kills(Side.Tim)));
        Assert.True(arena.Game.ShowsText("Eskar eliminated"));

        arena.Game.Until(() => !arena.Body.IsDead, 6);
        arena.Health.HealthHero = 50;
        // A minion ends the second life, yet Tim's Brunok gets this kill too, because a new life
        // does not clear the last hero to hit.
        arena.Touch("", "Minion Blue");
        Assert.Equal((0, 2), (Kills(Side.Player), Kills(Side.Tim)));
    }

    [Fact]
    public void TheWaitIsShownAndGrowsWithTheClock()
    {
        var arena = new Arena(Brunok, Side.Tim);
        arena.Set.Match.Clock.Waktu = 56;
        arena.Health.HealthHero = 0;
        Assert.True(arena.Game.Seconds(2.7).ShowsText("03 = 05"));
        // 2.7 s have already gone by, so 7.3 more make a wait of ten seconds.
        Assert.Equal(7.3, arena.Game.Until(() => !arena.Body.IsDead, 20), .1);
    }

    [Theory]
    [InlineData(Xell, 1700)]
    [InlineData(Drakmor, 1210)]
    public void SomeEnemiesAreHeldAtFullHealthWhileDead(HeroId hero, int health)
    {
        var arena = new Arena(hero, Side.Enemy);
        arena.Health.HealthHero = 0;
        arena.Game.Seconds(2);
        // A hit on the dead hero must not lower the health it is held at.
        arena.Touch("DMG Skill 01 Vestrel");
        Assert.Equal(health, arena.Health.HealthHero);
    }

    [Fact]
    public void TheGenericEnemyHas4000AtAnyRankAndAlwaysWaits20Seconds()
    {
        var arena = new Arena(Brunok, Side.Tim);
        // The generic enemy is built from its own kit, so the arena's Brunok has no part in its
        // figures.
        var body = arena.Generic(EnemyHero.Kit);
        var health = body.Health.Get<HealthEnemyHero>();
        health.HealthHero = 0;
        Assert.Equal(20, arena.Game.Frames(1).Until(() => !body.IsDead, 30), .1);
        Assert.Equal(4000, health.HealthHero);
    }
}
