/*
 * Puts the player's Saldor and the AI heroes into one battle and catches them shortly after a
 * cast. Gather opens the battle at a rank, places the heroes and lets them settle. Cast then has
 * each AI hero use one slot and stops .35 seconds later, while the stun shot presses the player's
 * own buttons instead.
 */
using TitanLane.Game.Ai;

namespace TitanLane.Playtest.Shots.Lists;

/// <summary>The AI heroes' skills at each rank's line-up, and a stun.</summary>
sealed class AiShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. from rank in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 20 }
           from slot in new[] { CastSlot.Skill01, CastSlot.Skill02, CastSlot.Skill03 }
           select new Shot($"ai-rank{rank:00}-skill{(int)slot}", game => Cast(Gather(game, rank), slot)),
        new("ai-stun", game => Gather(game, rank: 8).Press(Key.Q).Click("Stun").Seconds(.5)),
    ];

    static Driver Gather(Driver game, int rank)
    {
        game.SkipTutorials().OwnEverything().OpenBattle(HeroId.Saldor, rank).Seconds(3);
        game.Find(ContactNames.Root(HeroId.Saldor, Side.Player)).X = -4;
        // Zip stops at the shorter side, so at most three heroes are placed, in the order that All
        // returns them.
        foreach (var (hero, x) in game.All<AiHero>().Zip([-24, 15, 27]))
        {
            hero.Node.X = x;
            hero.ARAH_DIAM();
            hero.SwitchContainers(false);
        }
        return game.Seconds(1.5);
    }

    static Driver Cast(Driver game, CastSlot slot)
    {
        foreach (var hero in game.All<AiHero>())
            hero.Cast(slot);
        return game.Seconds(.35);
    }
}
