using System.CommandLine;
using System.Text.Json;
using TitanLane.Desktop;
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Playtest;

/// <summary>The lane with no heroes on it: how the waves meet, and how far one wave gets alone.</summary>
static class LaneCommand
{
    /// <summary>The stored keys that a fallen base writes.</summary>
    static readonly string[] EndKeys =
        ["PangkatRank", "JumlahMach", "JumlahWin", "JumlahLose", "JumlahWinRate", "JumlahSurrender", "TambahanDiamond"];

    public static Command Create()
    {
        Option<bool> unopposed = new("--unopposed") { Description = "Only the first Blue wave, and no Red minions" };
        Option<int> minutes = new("--minutes") { DefaultValueFactory = _ => 10, HelpName = "N" };
        Option<string> window = new("--window")
        {
            Description = "Plays it in the real window, on this data folder, and reads the save from it",
            HelpName = "DATA-DIR",
        };
        Command command = new("lane", "Plays the lane with no heroes") { unopposed, minutes, window };
        command.SetAction(parsed =>
        {
            var (alone, seconds) = (parsed.GetValue(unopposed), parsed.GetValue(minutes) * 60.0);
            if (parsed.GetValue(window) is not { } folder)
            {
                var host = new RecordingHost();
                var watch = new Watch(Driver.Headless(host.Host), alone);
                while (watch.GoesOn(seconds))
                    watch.Game.Stage.Step();
                Output.Result(watch.Report(host.Saved));
                return 0;
            }
            Watch? running = null;
            var exitCode = Launcher.Play(folder, app => running = new(new(app), alone),
                () => running?.GoesOn(seconds) ?? true);
            if (exitCode == 0 && running is not null)
                Output.Result(running.Report(ReadSave(Path.Combine(folder, "save.json"))));
            return exitCode;
        });
        return command;
    }

    static Dictionary<string, object> ReadSave(string path)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(path));
        return save.RootElement.EnumerateObject().ToDictionary(key => key.Name, key => (object)key.Value.ToString());
    }

    /// <summary>Opens the battle with no heroes and notes what happens on the lane, frame by frame.</summary>
    sealed class Watch
    {
        readonly List<object> falls = [];
        readonly HashSet<TurretHealth> fallen = [];
        double? firstStop, resultShown;
        int passes, framesShown;

        public Watch(Driver game, bool alone)
        {
            Game = game;
            game.SkipTutorials().Stage.Open(PindahScene.Battle);
            game.Find("HeroTim").Destroy();
            game.Find("HeroEnemy").Destroy();
            game.Frames(1);
            if (!alone)
                return;
            game.Find("Wave spawner").Destroy();
            Minions(Team.Red).ForEach(minion => minion.Node.Destroy());
        }

        public Driver Game { get; }

        double Now => Game.Stage.Clock.Now;

        /// <summary>Takes note of the last frame, and tells whether to play another.</summary>
        public bool GoesOn(double seconds)
        {
            var blue = Minions(Team.Blue);
            // On an even lane this is when the waves meet; alone, when the first turret is in range.
            if (firstStop is null && blue.Exists(minion => minion.IsShooting))
                firstStop = Now;
            var front = blue.Select(minion => minion.Node.X).DefaultIfEmpty(float.MinValue).Max();
            if (Minions(Team.Red).Exists(red => red.Node.X <= front))
                passes++;
            // A base is given 1 health as it falls, so that it falls once; the end of the match tells of it.
            var end = Game.The<MatchEnd>();
            foreach (var structure in Game.All<TurretHealth>().Where(s => s.HealthTurret <= 0 || IsFallenBase(s, end)))
            {
                if (fallen.Add(structure))
                    falls.Add(new { structure = structure.Node.Name, second = Math.Round(Now, 1) });
            }
            if (resultShown is null && (Game.Shows("PanelVictory") || Game.Shows("PanelDefeat")))
                resultShown = Now;
            // Time stops when the result shows, so the end is told by frames: enough for a look at the window.
            if (resultShown is not null)
                framesShown++;
            return framesShown < 300 && Now < seconds;
        }

        public object Report(IReadOnlyDictionary<string, object> saved) => new
        {
            firstStop = firstStop is { } stop ? Math.Round(stop, 2) : (double?)null,
            framesWithAPass = passes,
            falls,
            result = Game.Shows("PanelVictory") ? "victory" : Game.Shows("PanelDefeat") ? "defeat" : "none",
            seconds = Math.Round(Now, 1),
            saved = EndKeys.ToDictionary(key => key, key => saved.GetValueOrDefault(key)?.ToString()),
        };

        static bool IsFallenBase(TurretHealth structure, MatchEnd end) =>
            structure is TurretHealthBig && end.Result is { } result && result.IsVictory == (structure.Team == Team.Red);

        List<Minion> Minions(Team team) => Game.Stage.Active<Minion>().ToList().FindAll(m => m.Team == team);
    }
}
