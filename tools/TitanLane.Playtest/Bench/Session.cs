using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Shell;
using TitanLane.Harness.Matches;

namespace TitanLane.Playtest.Bench;

/// <summary>The scripts that are played in the real window. Each battle is reached through the menus.</summary>
sealed class Session(Driver game, Meter meter)
{
    public const int MatchCount = 30;

    const int FightFrames = 3600, LongestBattleFrames = 10 * 3600;

    /// <summary>In the matches only one frame in so many is drawn, or they would take hours.</summary>
    const int Stride = 240;

    readonly double[] slowestLoadMs = new double[PindahScene.Battle + 1];

    public static int Play(Func<Session, IEnumerable<Wait>> script)
    {
        Driver? game = null;
        var meter = new Meter(meter => script(new(game!, meter)));
        return ScratchGame.Play(driver => (game = driver).Stage.Open(PindahScene.Loading), meter.AfterFrame);
    }

    /// <summary>Every frame is drawn from the start, and those count that show the whole fight.</summary>
    public IEnumerable<Wait> Fight()
    {
        foreach (var frame in Enter(HeroId.Vestrel))
            yield return frame;
        var brawl = new Brawl(game) { WithoutABreak = true };
        List<(double Ms, long Bytes)> counted = [];
        for (int frame = 0; counted.Count < FightFrames; frame++)
        {
            if (frame == LongestBattleFrames)
                throw new TimeoutException($"The four heroes were in view for only {counted.Count} frames.");
            brawl.Step();
            yield return Wait.NextFrame;
            if (brawl.IsInFullView)
                counted.Add(meter.Frame);
        }
        var times = counted.ConvertAll(frame => frame.Ms);
        Output.Result(new FightReport(Meter.Percentile(times, 50), Meter.Percentile(times, 99), times.Max(),
            counted.Average(frame => frame.Bytes), Meter.PeakMb));
    }

    public IEnumerable<Wait> Matches()
    {
        List<double> mbAfterMatch = [];
        for (int match = 0; match < MatchCount; match++)
        {
            // Every hero gets a turn, but the last match is the third again, since some art is larger.
            var hero = HeroRoster.All[match % (MatchCount - 3) % HeroRoster.All.Count];
            foreach (var frame in Enter(hero).Concat(Match()))
                yield return frame;
            mbAfterMatch.Add(Meter.Mb);
        }
        Output.Result(new MatchesReport(slowestLoadMs, [.. mbAfterMatch], Meter.PeakMb));
    }

    IEnumerable<Wait> Enter(HeroId hero)
    {
        game.OwnEverything().SkipTutorials().Send(InputEvent.FocusLost);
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

    /// <param name="PeakMb">From the start of the process, so with the menus and the loading.</param>
    public sealed record FightReport(
        double MedianMs, double P99Ms, double WorstMs, double BytesPerFrame, double PeakMb);

    /// <param name="LoadMs">For each scene the slowest of its loads, up to its first frame on the screen.</param>
    public sealed record MatchesReport(double[] LoadMs, double[] MbAfterMatch, double PeakMb);
}
