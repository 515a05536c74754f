namespace Wendamar.LocalServices;

/// <summary>Stand-ins for every outside service, so that the game is whole with no network and no set-up.</summary>
public static class StandIns
{
    /// <summary>Serves a world before its first frame. Its web requests must pass <see cref="LocalWeb"/>.</summary>
    public static void Serve(World world, ServiceSettings settings, ServiceConditions conditions)
    {
        var desk = new ServiceDesk(world);
        var journal = new EventJournal(world.DataFolder);
        var install = new InstallRecord(world.DataFolder, isNewInstall: world.Preferences.IsEmpty, world.Setup.Log);
        new OutsideServices
        {
            Settings = settings,
            Events = new LocalEvents(desk, journal, conditions),
            CrashReports = new LocalCrashReports(world.Setup.Log),
            PlayerAnalytics = new LocalPlayerAnalytics(desk, journal, conditions),
            Attribution = new LocalAttribution(desk, journal, conditions, install),
            Ads = new HouseAds(desk, conditions),
            Store = new LocalStore(desk, conditions),
            Review = new LocalReview(desk, conditions),
        }.Serve(world);
    }
}
