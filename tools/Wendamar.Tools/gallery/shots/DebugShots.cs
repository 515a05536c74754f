/*
 * Photographs a tester's run in one pass, first on the map and its elements list, then on a
 * level's board, with ShootPanels opening the test popup on each of the two screens.
 */
namespace Wendamar.Tools;

/// <summary>The test buttons, and every debug panel of the map and the board.</summary>
static class DebugShots
{
    public static void Shoot(Album album)
    {
        using var run = GameRun.AsTester(level: 14);
        ShootPanels(album, run, "map");
        run.Tap(run.WaitFor<DWTestMapCommon>().DDElements);
        album.Shoot(run, "map-elements", after: 0.3f);
        run.SettleOnMap();

        run.StartLevel();
        run.Settle();
        ShootPanels(album, run, "board");
    }

    static void ShootPanels(Album album, GameRun run, string screen)
    {
        album.Shoot(run, screen);
        run.OpenTestPopup();
        foreach (var panel in run.All<TestPanel>())
        {
            // The panels lie in a scroll view, so each is brought to its centre and one step runs
            // before the picture.
            panel.Node.FindAbove<ScrollView>()!.CentreOn(panel.Node);
            run.Step();
            album.Shoot(run, $"{screen}-{panel.Node.Name}");
        }
    }
}
