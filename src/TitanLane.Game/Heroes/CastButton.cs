using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>A button on the screen, with the label and the shade that show its wait.</summary>
public sealed record Dial(Node Node, Button Button, Label Seconds, Image Sweep);

/// <summary>
/// Ties a button to a countdown: grey and counting while that runs. It sits on the hero, not on the button.
/// </summary>
public class CastButton : Component
{
    readonly Action cast;

    /// <param name="cast">Starts the countdown.</param>
    public CastButton(Dial dial, Countdown countdown, Action cast)
    {
        (Dial, Countdown, this.cast) = (dial, countdown, cast);
        dial.Button.OnPress(Press);
    }

    public Dial Dial { get; }
    public Countdown Countdown { get; }

    /// <summary>Whether a press would cast.</summary>
    public virtual bool IsReady => !Countdown.IsRunning;

    /// <summary>The countdown whose seconds the label shows.</summary>
    protected virtual Countdown? Labelled => Countdown.Current;

    protected override void Created() => Refresh();

    protected override void LateFrame() => Refresh();

    void Press()
    {
        if (IsReady)
            cast();
    }

    void Refresh()
    {
        Dial.Button.IsEnabled = IsReady;
        Dial.Seconds.Text = Labelled is { } labelled ? Numbers.Plain(labelled.Shown) : "";
        Dial.Sweep.Fill = Countdown.Current is { } wait
            ? (float)(wait.Shown - (Stage.Clock.Now - wait.TickedAt)) / wait.Script.Length
            : 0;
    }
}
