/*
 * Starts a throwaway game and, as it begins, grants everything, opens the battle that the options
 * describe and may then place a still enemy in it.
 */
using System.CommandLine;
using TitanLane.Game.Battle.Lane;

namespace TitanLane.Playtest;

static class PlayCommand
{
    public static Command Create()
    {
        Command command = new("play", "Opens the real window straight in a battle, with everything owned");
        var battle = new BattleOptions(command);
        Option<float?> standIn = new("--stand-in")
        {
            Description = $"Puts a still enemy hero at this x of the lane (the player starts at {Field.RecallPoint(Team.Blue).X}), "
                + "to try the skills that need one near",
            HelpName = "X",
        };
        command.Add(standIn);
        command.SetAction(parsed => ScratchGame.Play(game =>
        {
            battle.Open(game.OwnEverything(), parsed);
            // The option is nullable so that 0 counts as a place on the lane and only its absence
            // means no enemy.
            if (parsed.GetValue(standIn) is { } x)
                StandIn.Place(game, x);
        }));
        return command;
    }
}
