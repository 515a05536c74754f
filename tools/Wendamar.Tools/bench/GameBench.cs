/*
 * Prepares one saved game and measures the whole program from it. The constructor finds the
 * busiest level and plays a short visit on each of two days to make the save. Frames, Playing,
 * Starting and Sitting then launch probes in processes of their own on copies of that save and
 * turn the readings into figures, while WithoutDrawing plays in this process. These methods are
 * iterators, so nothing is measured until their results are enumerated.
 */
using Microsoft.Extensions.Time.Testing;
using static Wendamar.Tools.Reading;

namespace Wendamar.Tools;

/// <summary>Measures the whole game, for a returning player whose next level is the busiest one.</summary>
sealed class GameBench
{
    const int Starts = 5;
    const int TournamentStars = 24;
    const int HarnessLevels = 10;
    const int LeastTimesRealTime = 200;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the level is known when the save is
    /// made.
    /// </summary>
    readonly int _level = BusiestLevel();
    readonly Dictionary<string, PreferenceValue> _save;

    public GameBench()
    {
        // The clock starts one bonus interval in the past and is moved forward between the two
        // runs. Both use the same device, so the second run finds what the first one stored and
        // counts as a return visit.
        var device = new Device { Clock = new FakeTimeProvider(DateTimeOffset.UtcNow - DailyBonus.UsualInterval) };
        using (var yesterday = GameRun.OnMap(Play.QuietLevel, device: device))
            yesterday.World.Close();
        device.Clock.Advance(DailyBonus.UsualInterval);

        using var run = GameRun.OnMap(_level, arrange: () => GameRun.JoinTournament(TournamentStars), device: device);
        run.World.Close();
        // Read after the world is closed, so that what closing stores is included.
        _save = device.Storage.Values;
    }

    public IEnumerable<Figure> Frames()
    {
        var times = Probe.Run(nameof(FrameTimes), _save);
        yield return Figure.OfFrame($"the busiest board (level {_level})", times[BoardFrame], times[BareBoardFrame]);
        yield return Figure.OfFrame("the map's reward flights", times[FlightsFrame], times[BareFlightsFrame]);
        yield return Figure.OfFrame("the leaderboard scrolling", times[LeaderboardFrame], times[BareLeaderboardFrame]);
    }

    public IEnumerable<Figure> Playing()
    {
        var play = Probe.Run(nameof(FirstUses), _save);
        // The probe counts its long frames with this same limit, so the printed bound agrees with
        // the count. A median of 3 ms gives the floor of 16 ms, and a median of 5 ms gives 20 ms.
        double limit = FirstUses.Limit(play[MedianFrame]);
        yield return new(
            "The longest frame in play, first uses included",
            $"{play[LongestFrame]:F1} ms ({play[LongFrames]} of {play[Reading.Frames]} over)",
            $"median {play[MedianFrame]:F1} ms", $"at most {limit:F1} ms", play[LongFrames] == 0);
        yield return new(
            "A plain board at rest", $"{play[BoardFramesDrawn]} frames, {play[BoardBytes]} bytes", "", "none, nothing",
            play[BoardFramesDrawn] == 0 && play[BoardBytes] == 0);
        yield return Figure.ShareOfCore("A plain board at rest", play[BoardShareOfCore], most: 0.05);
        yield return Figure.ShareOfCore("The map with nothing to collect", play[MapShareOfCore], most: 0.1);
        yield return new(
            "A click is answered", $"in frame {play[FramesToAnswer]}", "", "in frame 1", play[FramesToAnswer] == 1);
        yield return Figure.Ratio(
            "Peak memory", play[PeakMegabytes], Probe.Run(nameof(BareWindow), _save)[PeakMegabytes], "MB", most: 1.6);
    }

    public IEnumerable<Figure> Starting()
    {
        // Game and bare window start in turn, so a slow spell of the machine touches both. ToList
        // matters: the pairs are read twice below, and a lazy query would launch all the processes
        // again.
        var turns = Enumerable.Range(0, Starts)
            .Select(_ => (Game: TimeToShow(nameof(StartUp)), Bare: TimeToShow(nameof(BareWindow)))).ToList();
        yield return Figure.Ratio(
            "Process start to the map",
            turns.Select(turn => turn.Game).Median(), turns.Select(turn => turn.Bare).Median(), "ms", most: 2.5);
    }

    public IEnumerable<Figure> Sitting()
    {
        var sitting = Probe.Run(nameof(LongSitting), _save);
        yield return Figure.Ratio(
            $"Memory after {LongSitting.Levels} levels, against after {LongSitting.Levels / 2}",
            sitting[MegabytesAtTheEnd], sitting[MegabytesHalfway], "MB", most: 1.03);
    }

    public IEnumerable<Figure> WithoutDrawing()
    {
        using var game = GameRun.OnMap(_level, arrange: GameRun.RemoveAds);
        var (start, gameStart) = (Probe.Now, game.World.Clock.UnscaledNow);
        for (int level = 0; level < HarnessLevels; level++)
            game.PlayAndWinLevel(LongSitting.Moves);
        // Game time is in seconds and the probe's clock in milliseconds, hence the factor. For
        // example, 100 game seconds played in 400 ms make 250 times real time.
        double times = (game.World.Clock.UnscaledNow - gameStart) * 1000 / (Probe.Now - start);
        yield return new(
            "The harness without drawing", $"{times:F0} times real time", "", $"at least {LeastTimesRealTime} times",
            times >= LeastTimesRealTime);
    }

    /// <summary>The level that is dealt with the most pictures to be seen.</summary>
    static int BusiestLevel()
    {
        using var game = GameRun.OnMap(Play.QuietLevel);
        var levels = WDDataCenter.Instance.LevelsSetData;
        var list = new DrawList();
        // Levels count from 1. Each is left to settle before its pictures are counted into the one
        // reused list, and on a tie MaxBy keeps the lowest level.
        return Enumerable.Range(1, levels.Count).MaxBy(level =>
        {
            game.Enter(levels.GetLevel(level));
            game.Settle();
            list.Read(game.World.Scene);
            return list.Count;
        });
    }

    /// <summary>
    /// The launch is stamped by this process and the showing by the probe. They can be subtracted
    /// because both come from the machine-wide stopwatch clock.
    /// </summary>
    double TimeToShow(string probe)
    {
        var readings = Probe.Run(probe, _save);
        return readings[Shown] - readings[Launched];
    }
}
