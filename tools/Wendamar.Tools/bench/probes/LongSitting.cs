using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>
/// Hundreds of levels in one run, each entered from the map, played for some moves and won. The frames run on the
/// harness's clock, and a real window draws every so many of them. By half-way every level has been seen.
/// </summary>
static class LongSitting
{
    public const int Levels = 500;
    public const int Moves = 6;

    const int FirstLevel = 2;
    const float LongFrame = 0.1f;
    const int FramesToAPicture = 47;

    public static int Measure()
    {
        using var window = new GameWindow();
        using var view = new WindowView(window, Art.InOrderOfNeed(Device.Content));
        using var game = GameRun.OnMap(FirstLevel, arrange: GameRun.RemoveAds);
        window.WaitsForDisplay(false);
        window.Show();
        game.FrameTime = () =>
        {
            if (game.World.Clock.Frame % FramesToAPicture == 0)
                view.Show(game.World.Scene);
            return LongFrame;
        };

        Probe.Report(Reading.MegabytesHalfway, MegabytesAfter(Levels / 2, game));
        Probe.Report(Reading.MegabytesAtTheEnd, MegabytesAfter(Levels / 2, game));
        return 0;
    }

    static double MegabytesAfter(int levels, GameRun game)
    {
        for (int level = 0; level < levels; level++)
        {
            game.PlayAndWinLevel(Moves);
            game.Recorder.Sounds.Clear();
            game.Recorder.Log.Clear();
        }

        // Both readings are taken with the garbage gone, which comes and goes by more than a leak would show.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Probe.Megabytes(Environment.WorkingSet);
    }
}
