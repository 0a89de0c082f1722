using System.CommandLine;

namespace TitanLane.Playtest;

static class PlayCommand
{
    public static Command Create()
    {
        Command command = new("play", "Opens the real window straight in a battle, with everything owned");
        var battle = new BattleOptions(command);
        Option<float?> standIn = new("--stand-in")
        {
            Description = "Puts a still enemy hero at this x of the lane (the Blue base is at -245), "
                + "to try the skills that need one near",
            HelpName = "X",
        };
        command.Add(standIn);
        command.SetAction(parsed => ScratchGame.Play(game =>
        {
            battle.Open(game.OwnEverything(), parsed);
            if (parsed.GetValue(standIn) is { } x)
                StandIn.Place(game, x);
        }));
        return command;
    }
}
