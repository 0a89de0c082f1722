/*
 * Opens scene 0 and lets it run for 1.2 seconds.
 */
namespace TitanLane.Playtest.Shots.Lists;

sealed class ShellShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("loading", game => game.Open(0).Seconds(1.2))];
}
