using System.CommandLine;
using TitanLane.Desktop;
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Playtest;

/// <summary>For working the real window from outside: it tells what is there to click.</summary>
static class WatchCommand
{
    public static Command Create()
    {
        Argument<string> folder = new("DATA-DIR");
        Command command = new("watch", "Opens the real game, and prints each change of what it shows") { folder };
        command.SetAction(parsed => Launcher.Play(parsed.GetRequiredValue(folder), app =>
        {
            app.Stage.World.Child(nameof(Reporter)).With(new Reporter(new(app))).OutlivesScene = true;
            app.Stage.Open(PindahScene.Loading);
        }));
        return command;
    }

    /// <param name="Clicks">How many have been taken, so that a sight from before the last one can be told.</param>
    /// <param name="CameraX">In whole world units.</param>
    /// <param name="Seconds">On the battle's clock; 0 outside a battle.</param>
    public sealed record Sight(int Scene, int Clicks, int CameraX, int Seconds, Target[] Targets);

    /// <summary>A widget that a player could work, and its middle in layout pixels.</summary>
    public sealed record Target(string Name, int X, int Y);

    sealed class Reporter(Driver game) : Component
    {
        Sight last = new(-1, 0, 0, 0, []);
        TimerManager? clock;

        protected override void LateFrame()
        {
            Target[] targets =
            [
                .. from widget in game.Reachable()
                   where widget is not Button { State: ButtonState.Disabled }
                   let middle = widget.Node.Bounds.Centre
                   select new Target(widget.Node.Name, (int)middle.X, (int)middle.Y),
            ];
            Sight now = new(
                Stage.SceneIndex,
                last.Clicks + Stage.Input.Touches.Count(touch => touch.Ended),
                (int)(Stage.Camera?.Node.X ?? 0),
                Clock()?.Waktu ?? 0,
                targets.SequenceEqual(last.Targets) ? last.Targets : targets);
            if (now != last)
                Output.Result(last = now);
        }

        /// <summary>The battle's clock, looked for once a battle.</summary>
        TimerManager? Clock()
        {
            if (Stage.SceneIndex != PindahScene.Battle)
                return clock = null;
            return clock ??= game.All<TimerManager>().FirstOrDefault();
        }
    }
}
