/*
 * Reads the command line and passes the data folder to Launcher.Play, with a callback that calls
 * Open(0) on the app's stage.
 */
using System.CommandLine;
using TitanLane.Desktop.Files;

namespace TitanLane.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        Option<string> dataDir = new("--data-dir")
        {
            Description = "The folder for the save, the settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Standard,
        };
        // Without the option there are no tokens, so the default passes; an explicit "" is one
        // empty token and is refused.
        dataDir.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError("--data-dir needs a folder.");
        });
        RootCommand command = new("Titan Lane, a side-view lane battle game.") { dataDir };
        command.SetAction(parsed => Launcher.Play(parsed.GetRequiredValue(dataDir), app => app.Stage.Open(0)));
        return command.Parse(arguments).Invoke();
    }
}
