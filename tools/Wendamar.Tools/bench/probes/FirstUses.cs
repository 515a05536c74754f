using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>The <see cref="Tour"/> in a process that has seen nothing yet: its long frames, rests and memory.</summary>
static class FirstUses
{
    const int PlainLevel = 3;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(10);

    /// <summary>The longest that a frame in play may take.</summary>
    public static double Limit(double median) => Math.Max(4 * median, 16);

    public static void Measure(FrameLoop loop)
    {
        var tour = new Tour(loop);
        List<double> frames = [];
        tour.FrameDrawn = milliseconds =>
        {
            // Screens are changed behind the cover, where nothing is seen to halt.
            if (WDTransitions.Instance.Cover.Sheet.Color.A < 1)
                frames.Add(milliseconds);
        };

        tour.ClaimDailyBonus();
        tour.WatchFlights();
        tour.OpenLeaderboard();
        tour.ScrollLeaderboard();
        tour.VisitShop();
        Probe.Report(Reading.MapShareOfCore, AtRest(tour, loop).ShareOfCore);

        tour.StartLevel();
        tour.PlaySomeMoves();
        tour.Game.WinAtOnce();
        tour.WatchFlights();
        tour.Game.SettleOnMap();

        // Creatures, bombs and clouds stir while they wait. A board without them is still.
        tour.FrameDrawn = null;
        tour.Game.Enter(WDDataCenter.Instance.LevelsSetData.GetLevel(PlainLevel));
        tour.Game.Settle();
        var board = AtRest(tour, loop);
        Probe.Report(Reading.BoardFramesDrawn, board.Frames);
        Probe.Report(Reading.BoardBytes, board.Bytes);
        Probe.Report(Reading.BoardShareOfCore, board.ShareOfCore);
        Probe.Report(Reading.FramesToAnswer, FramesToAnswerAClick(tour.Game, loop.View));

        double median = frames.Median();
        Probe.Report(Reading.Frames, frames.Count);
        Probe.Report(Reading.MedianFrame, median);
        Probe.Report(Reading.LongestFrame, frames.Max());
        Probe.Report(Reading.LongFrames, frames.Count(frame => frame > Limit(median)));
        Probe.ReportPeakMemory();
    }

    static Usage AtRest(Tour tour, FrameLoop loop)
    {
        (var counting, tour.FrameDrawn) = (tour.FrameDrawn, null);
        Usage.Of(loop, Settling);
        var usage = Usage.Of(loop, Rest);
        tour.FrameDrawn = counting;
        return usage;
    }

    /// <summary>Clicks the stack of a still board, and counts the frames until the picture has changed.</summary>
    static int FramesToAnswerAClick(GameRun game, WindowView view)
    {
        var (frame, drawn) = (game.World.Clock.Frame, view.FramesDrawn);
        game.TapStack();
        game.WaitUntil(() => view.FramesDrawn > drawn);
        return (int)(game.World.Clock.Frame - frame);
    }
}
