/*
 * Opens a Vestrel battle and credits kills straight to the announcer, so that no fight has to be
 * played. Streaks takes a count for each side, and the shots differ in those counts and in how
 * long they wait afterwards.
 */
using TitanLane.Game.Announcer;

namespace TitanLane.Playtest.Shots.Lists;

sealed class AnnouncerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("announcer-double-kill", game => Streaks(game, player: 2, tim: 0, enemy: 0)),
        new("announcer-all-sides", game => Streaks(game, player: 8, tim: 3, enemy: 6)),
        new("announcer-chips", game => Streaks(game, player: 7, tim: 6, enemy: 6).Seconds(3)),
    ];

    static Driver Streaks(Driver game, int player, int tim, int enemy)
    {
        game.SkipTutorials().OpenBattle(HeroId.Vestrel).Seconds(12);
        var announcer = game.The<ItemGameManagerAllHero>();
        // Pairs by position: GetValues yields the sides in ascending value, so the three counts
        // must stand in that same order.
        foreach (var (side, kills) in Enum.GetValues<Side>().Zip([player, tim, enemy]))
        {
            // Only a hero who is in the match is announced, so it does no harm to credit them all.
            foreach (var hero in HeroRoster.On(side).Take(side == Side.Enemy ? 1 : int.MaxValue))
            {
                // Credits one kill at a time, as Credit takes no count.
                for (var kill = 0; kill < kills; kill++)
                    announcer.Credit(side, hero);
            }
        }
        return game.Seconds(.5);
    }
}
