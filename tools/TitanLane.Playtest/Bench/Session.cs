using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Shell;
using TitanLane.Harness.Matches;

namespace TitanLane.Playtest.Bench;

/// <summary>An evening's play in the real window: through the menus into one long fight, then match after match.</summary>
sealed class Session(Driver game, Meter meter)
{
    public const int Matches = 30;

    const int FightFrames = 3600, LongestBattleFrames = 10 * 3600;

    /// <summary>In the matches only one frame in so many is drawn, or they would take hours.</summary>
    const int Stride = 120;

    readonly double[] slowestLoadMs = new double[PindahScene.Battle + 1];
    readonly List<(double Ms, long Bytes)> fightFrames = [];

    public static int Play(Func<Driver, Meter, IEnumerable<Wait>> script)
    {
        Driver? game = null;
        var meter = new Meter(meter => script(game!, meter));
        return ScratchGame.Play(driver => (game = driver).Stage.Open(PindahScene.Loading), meter.AfterFrame);
    }

    public IEnumerable<Wait> Script()
    {
        game.OwnEverything().SkipTutorials();
        foreach (var frame in Enter(HeroId.Vestrel).Concat(Fight()))
            yield return frame;
        var times = fightFrames.ConvertAll(frame => frame.Ms);
        FightReport fight = new(Meter.Percentile(times, 50), Meter.Percentile(times, 99), times.Max(),
            fightFrames.Average(frame => frame.Bytes), Meter.PeakMb);

        List<double> mbAfterMatch = [];
        while (mbAfterMatch.Count < Matches)
        {
            // Every hero gets a turn, but the last match is the third again, since some art is larger.
            var hero = HeroRoster.All[mbAfterMatch.Count % (Matches - 3) % HeroRoster.All.Count];
            foreach (var frame in Enter(hero).Concat(Match()))
                yield return frame;
            mbAfterMatch.Add(Meter.Mb);
        }
        Loads loads = new(
            slowestLoadMs[PindahScene.MainMenu], slowestLoadMs[PindahScene.Selection], slowestLoadMs[PindahScene.Battle]);
        Output.Result(new Report(fight, loads, [.. mbAfterMatch], Meter.PeakMb));
    }

    IEnumerable<Wait> Enter(HeroId hero)
    {
        game.Send(InputEvent.FocusLost);
        foreach (int scene in (int[])[PindahScene.MainMenu, PindahScene.Selection, PindahScene.Battle])
        {
            game.Progress.Rank.PangkatRank = 1 + (int)hero;
            game.Progress.Choice.Choose(hero);
            game.Stage.RequestScene(scene);
            yield return Wait.NextFrame;
            slowestLoadMs[scene] = Math.Max(slowestLoadMs[scene], meter.Frame.Ms);
            for (int frame = 0; frame < 20; frame++)
                yield return Wait.NextFrame;
        }
    }

    /// <summary>Every frame is drawn from the start, and those count that show the whole fight.</summary>
    IEnumerable<Wait> Fight()
    {
        var brawl = new Brawl(game) { WithoutABreak = true };
        for (int frame = 0; fightFrames.Count < FightFrames; frame++)
        {
            if (frame == LongestBattleFrames)
                throw new TimeoutException($"The four heroes were in view for only {fightFrames.Count} frames.");
            brawl.Step();
            yield return Wait.NextFrame;
            if (brawl.IsInFullView)
                fightFrames.Add(meter.Frame);
        }
    }

    IEnumerable<Wait> Match()
    {
        var (bot, end) = (new Bot(game, seed: 0), game.The<MatchEnd>());
        for (int frame = 0; game.Stage.Clock.Scale > 0; frame++)
        {
            if (frame == LongestBattleFrames)
                end.BaseFell(Team.Blue);
            bot.Step();
            if (frame % Stride == 0)
                yield return Wait.NextFrame;
            else
                game.Stage.Step();
        }
        yield return Wait.NextFrame;
    }

    public sealed record Report(FightReport Fight, Loads LoadMs, double[] MbAfterMatch, double PeakMb);

    /// <param name="PeakMb">From the start of the process, so with the menus and the loading.</param>
    public sealed record FightReport(double MedianMs, double P99Ms, double WorstMs, double BytesPerFrame, double PeakMb);

    /// <summary>The slowest of each scene's loads, up to its first frame on the screen.</summary>
    public sealed record Loads(double Menu, double Selection, double Battle);
}
