using System.CommandLine;
using TitanLane.Desktop;

namespace TitanLane.Playtest;

static class PlayCommand
{
    public static Command Create()
    {
        Command command = new("play", "Opens the real window straight in a battle, with everything owned");
        var battle = new BattleOptions(command);
        command.SetAction(parsed =>
        {
            var folder = Directory.CreateTempSubdirectory("titan-lane-");
            int exitCode = Launcher.Play(
                folder.FullName, app => battle.Open(new Driver(app).OwnEverything().SkipTutorials(), parsed));
            // After a failure the log in it is still wanted.
            if (exitCode == 0)
                folder.Delete(recursive: true);
            return exitCode;
        });
        return command;
    }
}
