namespace Wendamar.Tools;

/// <summary>The map and a board past the banner's level, for a player who sees advertisements and one who does not.</summary>
static class BannerRoomShots
{
    const int Level = 35;
    const float SettleSeconds = 1;

    public static void Shoot(Album album)
    {
        album.Columns = 3;
        ShootVisit(album, "ads", arrange: null);
        ShootVisit(album, "no-ads", arrange: GameRun.RemoveAds);
    }

    static void ShootVisit(Album album, string name, Action? arrange)
    {
        using var run = GameRun.OnMap(Level, coins: 12500, arrange: arrange);
        album.Shoot(run, $"map-{name}", after: SettleSeconds);
        run.StartPlaying();
        album.Shoot(run, $"board-{name}", after: SettleSeconds);
        run.Draw(run.Stack.Count);
        album.Shoot(run, $"out-of-moves-{name}", after: SettleSeconds);
    }
}
