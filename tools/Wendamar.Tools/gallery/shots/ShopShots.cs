/*
 * Opens the shop, the boosters' purchase popups, the lives and the small popups from the map, and
 * changes the player's data between pictures to bring out each look. Every method has its own run,
 * and the order inside it counts, since a balance emptied for one picture stays empty for the
 * next. SettleOnMap comes between popups so that the map's buttons can be tapped again.
 */
namespace Wendamar.Tools;

/// <summary>The shop, the lives and the small popups, each in all its looks.</summary>
static class ShopShots
{
    const float SettleSeconds = 1;

    /// <summary>
    /// Read anew at each use, so it gives the map of the run now going; it needs a run that has
    /// reached its map.
    /// </summary>
    static Map Map => WDMain.Instance.Map.OSRCMap;

    public static void Shoot(Album album)
    {
        ShootShop(album);
        ShootBoosters(album);
        ShootLives(album);
        ShootSmallPopups(album);
    }

    static void ShootShop(Album album)
    {
        // Nine digits of coins test the widest balance the wallet is shown with here.
        using var run = GameRun.OnMap(level: 14, coins: 987_654_321);
        album.Shoot(run, "map", after: SettleSeconds);
        run.Tap(Map.Wallet.BtnWallet);
        var list = run.WaitForPopup<ShopPopupAdapter>().StorePopup.Viewport;
        album.Shoot(run, "whole", after: SettleSeconds);
        // Jumps to the end of the list, as one picture cannot hold both ends.
        list.Offset = list.MaxOffset;
        album.Shoot(run, "whole-end", after: SettleSeconds);
        run.SettleOnMap();

        // Once the beginner bundle is bought, it leaves the shop and the bundles run from the largest.
        CommonPlayerData.Instance.DidBuyBeginerBundle.SetValue(true);
        run.Tap(Map.Wallet.BtnWallet);
        run.WaitForPopup<ShopPopupAdapter>();
        album.Shoot(run, "whole-after-beginner", after: SettleSeconds);
    }

    static void ShootBoosters(Album album)
    {
        using var run = GameRun.OnMap(level: 23, coins: 0);
        foreach (var booster in run.OpenPreGame().GetBoosters())
        {
            // Taking away the whole count makes the tap lead to buying instead of selecting. Back
            // must then return to the pre-game popup before the next booster can be tapped.
            booster.BoosterGood.GiveGood(-booster.BoosterGood.Count);
            run.Tap(booster.boost_btn);
            album.Shoot(run, $"buy-{booster.BoosterGood.AnalyticsName}", after: SettleSeconds);
            run.Back();
            run.WaitForPopup<PreGamePopup>();
        }
    }

    static void ShootLives(Album album)
    {
        using var run = GameRun.OnMap(level: 14, coins: 0);
        var lives = LivesFeature.Instance;
        run.Tap(Map.LivesWallet.BtnLives);
        album.Shoot(run, "lives-full", after: SettleSeconds);
        run.Tap("OPEN BANK");
        album.Shoot(run, "bank-empty", after: SettleSeconds);
        run.Back();
        run.WaitForPopup<LivesPopupAdapter>();
        // Given only after the empty bank has been photographed. The tap below goes to index 4,
        // the fifth cell.
        lives.GiveBankCell(7);
        run.Tap("OPEN BANK");
        run.Tap(run.WaitForPopup<LivesBankPopupAdapter>().OSLivesBankPopup.Cells[4].Btn);
        album.Shoot(run, "bank", after: SettleSeconds);
        run.SettleOnMap();

        // Lives are used up one by one until none is left, so that pressing play asks for a
        // refill; with no coins, REFILL then leads to the picture of being short.
        while (lives.HasLife)
            lives.TryTakeLive();
        run.Tap(run.OpenPreGame().BtnPlay);
        album.Shoot(run, "lives-none", after: SettleSeconds);
        run.Tap("REFILL");
        album.Shoot(run, "short", after: SettleSeconds);
        run.SettleOnMap();

        // With no lives still, emptying the bank as well gives the other look of the same popup.
        CommonPlayerData.Instance.BankCellsCount.SetValue(0);
        run.Tap(run.OpenPreGame().BtnPlay);
        album.Shoot(run, "lives-none-bank-empty", after: SettleSeconds);
        run.SettleOnMap();
        // 120 * 60 minutes are 120 hours, or five days, to show a long time left.
        lives.GiveUnlimitedLives(minutes: 120 * 60);
        run.Tap(Map.LivesWallet.BtnLives);
        album.Shoot(run, "lives-unlimited", after: SettleSeconds);
    }

    static void ShootSmallPopups(Album album)
    {
        // This run has the default region and the one below has gdpr, which is what sets their two
        // settings pictures apart.
        using (var elsewhere = GameRun.OnMap(level: 14))
        {
            elsewhere.Tap(Map.Settings);
            album.Shoot(elsewhere, "settings-without-targeted-ads", after: SettleSeconds);
        }

        using var run = GameRun.OnMap(level: 14, device: new Device { Services = { Region = "gdpr" } });
        run.Tap(Map.InappPurchaseButton);
        album.Shoot(run, "offer", after: SettleSeconds);
        run.SettleOnMap();
        run.Tap(Map.Settings);
        album.Shoot(run, "settings", after: SettleSeconds);
        run.SettleOnMap();

        var popups = WDPopups.Instance;
        popups.StartRoutine(popups.RateusPopup.ShowUntil(popups.RateusPopup.EnterFlow(), RateusPopup.State.CLOSE));
        run.Tap(run.WaitForPopup<RateusPopup>().Stars[3]);
        album.Shoot(run, "rate-us", after: SettleSeconds);
        run.SettleOnMap();

        popups.StartRoutine(popups.NicknamePopup.OpenToCloseFlow());
        album.Shoot(run, "nickname", after: SettleSeconds);
        var field = run.Find<TextField>()!;
        // The longest name allowed, made of a wide letter, shows whether the field holds it.
        run.Type(field, new string('W', NicknamePopup.MAX_NICKNAME_LENGTH));
        album.Shoot(run, "nickname-longest", after: SettleSeconds);
        run.Type(field, "Al");
        album.Shoot(run, "nickname-too-short", after: SettleSeconds);
        // Unlike the short name before it, this one is photographed only after CONFIRM, since the
        // refusal answers the button.
        run.Type(field, "shit");
        run.Tap("CONFIRM");
        album.Shoot(run, "nickname-rejected", after: SettleSeconds);
    }
}
