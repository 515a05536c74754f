/*
 * Shoots the map's chests while locked, filling, opening and giving out their gifts, then the
 * daily bonus and the tournament's chest. Each run arranges its progress before the map opens, and
 * then reaches the chest by tapping, except for the tournament's, which is started directly.
 * ShootOpening is the shared last stretch: it waits for the opening popup, shoots it closed and
 * open, and claims the gifts.
 */
using static Wendamar.WDDataCenter.Gifts;

namespace Wendamar.Tools;

/// <summary>The map's chests, their opening, the flights of their gifts, and the daily bonus.</summary>
static class ChestShots
{
    public static void Shoot(Album album)
    {
        ShootLocked(album);
        ShootLevelsChest(album);
        ShootDailyBonus(album);
        ShootOtherChests(album);
    }

    static void ShootLocked(Album album)
    {
        using var run = GameRun.OnMap(level: 17, arrange: () => WDStarsChest.Instance.UpdateReched(14));
        album.Shoot(run, "filling");
        foreach (var chest in run.All<ChestMap>())
        {
            run.Tap(chest.Btn);
            run.WaitForPopup<ChestPopupAdapter>();
            album.Shoot(run, chest is StarsChestMap ? "stars-locked" : "levels-locked");
            run.SettleOnMap();
        }
    }

    static void ShootLevelsChest(Album album)
    {
        // The chest starts at 17, and the three stars of the skipped level bring it to 20, the
        // count at which ShootOtherChests opens it.
        using var run = GameRun.OnMap(level: 9, arrange: () => WDStarsChest.Instance.UpdateReched(17));
        run.SkipLevel();
        // Waits for the third star. Until the map's stars exist, Find gives null, which compares
        // as not true, so the wait goes on.
        run.WaitUntil(() => run.Find<StarsMap>()?.Stars[2].Node.Active == true);
        album.Shoot(run, "stars-flying", after: 0.25f);
        // Comes 0.25 + 0.6 = 0.85 s after the third star shows.
        album.Shoot(run, "gaining", after: 0.6f);
        run.SettleOnMap();
        album.Shoot(run, "full", after: 0.2f);

        run.Tap(run.WaitFor<LevelsChestMap>().Btn);
        album.Shoot(run, "landing", after: 0.32f);
        album.Shoot(run, "levels-closed", after: 0.6f);
        run.TapChest();
        album.Shoot(run, "bursting", after: 0.5f);
        album.Shoot(run, "levels-open", after: 1);
        run.TapChest();
        album.Shoot(run, "coins-flying", after: 0.75f);
        album.Shoot(run, "gifts-flying", after: 0.6f);
    }

    static void ShootDailyBonus(Album album)
    {
        // The stored day counts from zero: 6 is shot as the seventh.
        foreach (var (day, name) in ((int, string)[])[(2, "daily"), (6, "daily-seventh")])
        {
            using var run = GameRun.OnMap(level: 5, arrange: () =>
                CommonPlayerData.Instance.DailyBonusDay.SetValue(day));
            // The bonus falls due while the map is already open, because the run's own clock is
            // moved a day on.
            run.Device.Clock.Advance(TimeSpan.FromDays(1));
            run.Wait(1.2f);
            // This name doesn't carry the day, so the second round would overwrite the first
            // round's picture.
            if (day == 2)
                album.Shoot(run, "daily-due");
            run.Tap("Collect");
            run.WaitForPopup<DailyBonusAdapter>();
            album.Shoot(run, $"{name}-ladder");
            // Leaving the ladder leads on to the chest, whose popup ShootOpening awaits.
            run.Back();
            ShootOpening(album, run, name);
        }

        // The clock isn't moved here, so the ladder is shot while the bonus is still to wait for.
        using var early = GameRun.OnMap(level: 5);
        early.Tap(early.WaitFor<DailyBonusMap>().BtnDailyBonus);
        early.WaitForPopup<DailyBonusAdapter>();
        album.Shoot(early, "daily-waiting-ladder");
    }

    static void ShootOtherChests(Album album)
    {
        using var run = GameRun.OnMap(level: 12, arrange: () => WDStarsChest.Instance.UpdateReched(20));
        run.Tap("OPEN");
        ShootOpening(album, run, "stars");

        var prize = WDDataCenter.Instance.GiftsData.GetStarTournamentBonus(0);
        var (map, opening) = (WDMain.Instance.Map, WDPopups.Instance.OpenPresentPopupAdapter);
        // The star chest was claimed just before this. The pause lets it finish, since the next
        // chest uses the same popup, and ShootOpening could otherwise find the old one.
        run.Wait(3);
        // Runs as a routine beside the game, which leaves this method free to tap the chest that
        // the routine waits on.
        map.StartRoutine(opening.ShowUntilClaimed(prize, ChestOpenArt.EChestType.StarsTournamentChest));
        ShootOpening(album, run, "tournament");

        WeeklyChallengeManager.Instance.HandlePopup();
        // Both flights start without a wait between them, so that one picture catches the two.
        map.StartRoutine(map._playRecieveGift(0, new Gift(EGift.BANK_LIVES, 5)));
        map.StartRoutine(map.OSRCMap.WeeklyPrizeAnimationInMap.PlayPrizeAnimation(8));
        album.Shoot(run, "hearts-and-items-flying", after: 0.95f);
    }

    /// <summary>
    /// Returns right after the claiming tap, with the gifts still on their way; a caller that goes
    /// on with the same run must allow for that.
    /// </summary>
    static void ShootOpening(Album album, GameRun run, string name)
    {
        run.WaitForPopup<OpenPresentPopupAdapter>();
        album.Shoot(run, $"{name}-closed", after: 0.2f);
        run.TapChest();
        album.Shoot(run, $"{name}-open", after: 1.6f);
        run.TapChest();
    }
}
