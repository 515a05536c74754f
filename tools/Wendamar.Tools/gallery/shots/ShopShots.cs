namespace Wendamar.Tools;

/// <summary>The shop, the lives and the small popups, each in all its looks.</summary>
static class ShopShots
{
    const float SettleSeconds = 1;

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
        using var run = GameRun.OnMap(level: 14, coins: 987_654_321);
        ShootSettled(album, run, "map");
        run.Tap(Map.Wallet.BtnWallet);
        var list = run.WaitForPopup<ShopPopupAdapter>().StorePopup.Viewport;
        ShootSettled(album, run, "whole");
        list.Offset = list.MaxOffset;
        ShootSettled(album, run, "whole-end");
    }

    static void ShootBoosters(Album album)
    {
        using var run = GameRun.OnMap(level: 23, coins: 0);
        run.Tap("PLAY");
        foreach (var booster in run.WaitForPopup<PreGamePopup>().GetBoosters())
        {
            booster.BoosterGood.GiveGood(-booster.BoosterGood.Count);
            run.Tap(booster.boost_btn);
            ShootSettled(album, run, $"buy-{booster.BoosterGood.AnalyticsName}");
            run.Back();
            run.WaitForPopup<PreGamePopup>();
        }
    }

    static void ShootLives(Album album)
    {
        using var run = GameRun.OnMap(level: 14, coins: 0);
        var lives = LivesFeature.Instance;
        run.Tap(Map.LivesWallet.BtnLives);
        ShootSettled(album, run, "lives-full");
        run.Tap("OPEN BANK");
        ShootSettled(album, run, "bank-empty");
        run.Back();
        run.WaitForPopup<LivesPopupAdapter>();
        lives.GiveBankCell(7);
        run.Tap("OPEN BANK");
        run.Tap(run.WaitForPopup<LivesBankPopupAdapter>().OSLivesBankPopup.Cells[4].Btn);
        ShootSettled(album, run, "bank");
        run.SettleOnMap();

        while (lives.HasLife)
            lives.TryTakeLive();
        run.Tap("PLAY");
        run.Tap(run.WaitForPopup<PreGamePopup>().BtnPlay);
        ShootSettled(album, run, "lives-none");
        run.Tap("REFILL");
        ShootSettled(album, run, "short");
        run.SettleOnMap();
        lives.GiveUnlimitedLives(minutes: 120 * 60);
        run.Tap(Map.LivesWallet.BtnLives);
        ShootSettled(album, run, "lives-unlimited");
    }

    static void ShootSmallPopups(Album album)
    {
        using var run = GameRun.OnMap(level: 14, device: new Device { Services = { Region = "gdpr" } });
        run.Tap(Map.InappPurchaseButton);
        ShootSettled(album, run, "offer");
        run.SettleOnMap();
        run.Tap(Map.Settings);
        ShootSettled(album, run, "settings");
        run.SettleOnMap();

        var popups = WDPopups.Instance;
        popups.StartRoutine(popups.RateusPopup.ShowUntil(popups.RateusPopup.EnterFlow(), RateusPopup.State.CLOSE));
        run.Tap(run.WaitForPopup<RateusPopup>().Stars[3]);
        ShootSettled(album, run, "rate-us");
        run.SettleOnMap();

        popups.StartRoutine(popups.NicknamePopup.OpenToCloseFlow());
        ShootSettled(album, run, "nickname");
        var field = run.Find<TextField>()!;
        run.Type(field, new string('W', NicknamePopup.MAX_NICKNAME_LENGTH));
        ShootSettled(album, run, "nickname-longest");
        run.Type(field, "Al");
        ShootSettled(album, run, "nickname-too-short");
        run.Type(field, "shit");
        run.Tap("CONFIRM");
        ShootSettled(album, run, "nickname-rejected");
    }

    static void ShootSettled(Album album, GameRun run, string name)
    {
        run.Wait(SettleSeconds);
        album.Shoot(run, name);
    }
}
