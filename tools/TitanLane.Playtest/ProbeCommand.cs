/*
 * Builds a bare screen in the real window and prints a JSON line for each press, submitted text
 * and change of size, so that input can be compared with what arrived. Build puts the button and
 * the entry on the stage, and SizeReporter watches the screen's size from frame to frame.
 */
using System.CommandLine;
using TitanLane.Desktop;

namespace TitanLane.Playtest;

/// <summary>For checking that the window loses no input: the game itself does not say what it heard.</summary>
static class ProbeCommand
{
    public static Command Create()
    {
        Argument<string> folder = new("DATA-DIR");
        Command command = new("probe", "Opens the real window on a button and a text entry, and prints what they hear")
        {
            folder,
        };
        command.SetAction(parsed => Launcher.Play(parsed.GetRequiredValue(folder), app => Build(app.Stage)));
        return command;
    }

    static void Build(Stage stage)
    {
        stage.Screen.Child("Button", Place.At(Anchor.BottomRight, 0, 0, 240, 80))
            .With(new Image("ui/button")).With(new Label("Click, or press Q"))
            .Add(new Button()).WithKey(Key.Q).OnPress(() =>
            {
                // The count is kept in the preferences and read back for printing, so the line
                // shows what they hold.
                stage.Preferences.Set("Presses", stage.Preferences.Int("Presses") + 1);
                Output.Result(new { presses = stage.Preferences.Int("Presses") });
            });

        var field = stage.Screen.Child("Entry", Place.At(0, 0, 480, 80)).With(new Image("ui/field"));
        var entry = field.Add(new TextEntry(field.Add(new Label())));
        entry.Submitted += () => Output.Result(new { text = entry.Text });

        field.Add(new SizeReporter());
    }

    sealed class SizeReporter : Component
    {
        Vector2 size;

        protected override void Frame()
        {
            // The first frame runs before the window listens.
            if (Stage.Clock.FrameNumber == 1)
                return;
            // The size begins at zero, so the first check prints the size at the start, and later
            // ones print only when it has changed.
            if (size != Stage.ScreenSize)
                Output.Result(new { width = (int)Stage.ScreenSize.X, height = (int)Stage.ScreenSize.Y });
            size = Stage.ScreenSize;
        }
    }
}
