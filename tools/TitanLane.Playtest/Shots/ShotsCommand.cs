/*
 * Builds the "shots" command, which writes three kinds of picture to a folder: scripted screens,
 * skill sheets and art sheets. Create declares the arguments and hands the parsed values to Run.
 * Run filters each kind by the name's prefix, then draws the screens and skill sheets one after
 * another in a shared Studio, and the art sheets in parallel. Save writes each picture and reports
 * its path.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using TitanLane.Desktop.Art;

namespace TitanLane.Playtest.Shots;

static class ShotsCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("DIR");
        Option<(int Width, int Height)> size = new("--size")
        {
            Description = "The window's size [default: 1280x720]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        Option<string> only = new("--only") { Description = "Only the names that begin so", HelpName = "PREFIX" };
        Command command = new("shots", "Saves a PNG of every screen and panel, and contact sheets of the art")
        {
            folder, size, only,
        };
        // Without --size there is no result to read, and GetValue would give (0, 0), so the
        // default is filled in here. A missing --only becomes "", which every name begins with.
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder),
            parsed.GetResult(size) is null ? (1280, 720) : parsed.GetValue(size),
            parsed.GetValue(only) ?? ""));
        return command;
    }

    static int Run(DirectoryInfo folder, (int Width, int Height) size, string prefix)
    {
        var output = new Output();
        // Ordinal comparison minds case: "Menu" finds none of the "menu-" shots.
        var shots = Shot.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        var sheets = ArtSheets.All(new(ArtLibrary.ShippedFolder))
            .Where(sheet => sheet.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Listing the sheets costs little, as each one carries a function that plays and draws
        // only when it is called below.
        var skills = SkillSheets.All().Where(sheet => sheet.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (shots.Count + sheets.Count + skills.Count == 0)
            output.Error($"No shot's name begins with \"{prefix}\".");

        folder.Create();
        using var studio = new Studio(size.Width, size.Height);
        using var album = new AlbumPicture();
        foreach (var shot in shots)
        {
            // Each shot gets a new game, so that coins, unlocks or an open scene from one script
            // can't show up in the next.
            var game = shot.NewGame(output, album);
            studio.Admit(game.Stage);
            // Only these two exceptions let the run go on to the next shot; any other ends it.
            try
            {
                shot.Reach(game);
            }
            catch (Exception e) when (e is InvalidOperationException or TimeoutException)
            {
                // The picture is still taken: it shows where the script got stuck.
                output.Error($"{shot.Name}: {e}");
            }
            Save(shot.Name, studio.Snap(game.Stage).ToPng());
        }
        // These share the studio's one render target, so they must stay in sequence.
        foreach (var (name, make) in skills)
            Save(name, make(studio).ToPng());
        // Art sheets are made without the studio and so can run side by side. Save is then called
        // from several threads at once, which anything added to it must allow for.
        Parallel.ForEach(sheets, sheet => Save(sheet.Name, sheet.Make().ToPng()));
        // Lets a calling script see from the exit code that an error was reported, even though
        // pictures were saved.
        return output.Errors == 0 ? 0 : 1;

        void Save(string name, byte[] png)
        {
            string file = Path.Combine(folder.FullName, name + ".png");
            File.WriteAllBytes(file, png);
            Output.Result(new { file });
        }
    }

    static (int, int) ParseSize(ArgumentResult result)
    {
        // Needs exactly two positive whole numbers around a small x. "1280x720" passes; "1280",
        // "1x2x3", "0x720" and "1280X720" don't.
        if (result.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out int width) && int.TryParse(second, out int height) && width > 0 && height > 0)
        {
            return (width, height);
        }
        // The error makes the parse fail, so the default returned below never reaches Run.
        result.AddError("A size is written like 1280x720.");
        return default;
    }
}
