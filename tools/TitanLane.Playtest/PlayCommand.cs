using System.CommandLine;

namespace TitanLane.Playtest;

static class PlayCommand
{
    public static Command Create()
    {
        Command command = new("play", "Opens the real window straight in a battle, with everything owned");
        var battle = new BattleOptions(command);
        command.SetAction(parsed => ScratchGame.Play(game => battle.Open(game.OwnEverything(), parsed)));
        return command;
    }
}
