using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>
/// The busiest scenes of the <see cref="Tour"/>. Each of the game's frames is followed by its <see cref="BareFrame"/>,
/// so that whatever else the machine is doing slows both alike.
/// </summary>
static class FrameTimes
{
    public static void Measure(FrameLoop loop)
    {
        var tour = new Tour(loop);
        using var bare = new BareFrame(loop.Window);

        tour.ClaimDailyBonus();
        Compare(tour.WatchFlights, Reading.FlightsFrame, Reading.BareFlightsFrame);
        tour.OpenLeaderboard();
        Compare(tour.ScrollLeaderboard, Reading.LeaderboardFrame, Reading.BareLeaderboardFrame);
        tour.StartLevel();
        Compare(tour.PlaySomeMoves, Reading.BoardFrame, Reading.BareBoardFrame);

        void Compare(Action scene, Reading ofGame, Reading ofBare)
        {
            List<(double Game, double Bare)> frames = [];
            tour.FrameDrawn = milliseconds => frames.Add((milliseconds, bare.Time(loop.View.List)));
            scene();
            tour.FrameDrawn = null;
            Probe.Report(ofGame, frames.Select(frame => frame.Game).Median());
            Probe.Report(ofBare, frames.Select(frame => frame.Bare).Median());
        }
    }
}
