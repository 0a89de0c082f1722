using System.Collections.Concurrent;

namespace TitanLane.Desktop;

/// <summary>
/// Tells the player of trouble that play goes on through: on the console, and in a strip over the game.
/// </summary>
sealed class Notices
{
    const double ShownSeconds = 10;

    readonly ConcurrentQueue<string> waiting = [];
    readonly Stage stage = new([]);
    readonly Label label = new(size: 18) { Wraps = true };
    readonly Node strip;
    double secondsLeft;

    public Notices()
    {
        // At the foot of the screen between the home screen's links and its Play button, where the first screens have
        // nothing to press; the top holds the menus' bars. Three lines fit.
        strip = Screen.Child("Notice", Place.At(Anchor.Bottom, 0, 0, 608, 80))
            .With(new Image { Tint = new(0x7a, 0x1c, 0x2c, 0xf0) });
        strip.SwitchOff().Child("Text", Place.Fill(24, 8, 24, 8)).Add(label);
    }

    public Node Screen => stage.Screen;

    /// <summary>May be called from any thread.</summary>
    public void Tell(string message)
    {
        Console.Error.WriteLine(message);
        waiting.Enqueue(message);
    }

    public void Step(Vector2 screenSize)
    {
        stage.ScreenSize = screenSize;
        secondsLeft -= Stage.FixedStep;
        if (secondsLeft <= 0 && waiting.TryDequeue(out string? next))
            (label.Text, secondsLeft) = (next, ShownSeconds);
        strip.Switch(secondsLeft > 0);
    }
}
