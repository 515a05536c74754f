/*
 * Plays the same visit at two levels and shoots it into one album: a board, a purchase sheet over
 * it, a lost level with what follows, then the map, the shop and a board after buying. Each step
 * starts from the screen where the last one ended, so the steps can't be reordered freely.
 */
using Wendamar.LocalServices;

namespace Wendamar.Tools;

/// <summary>Advertisements and the store's sheet over the real screens, at the levels where the former begin.</summary>
static class AdShots
{
    const float SettleSeconds = 1;

    public static void Shoot(Album album)
    {
        ShootVisit(album, level: 11);
        ShootVisit(album, level: 31);
    }

    static void ShootVisit(Album album, int level)
    {
        using var run = GameRun.OnMap(level);

        // Both visits write to one folder, so the level goes into the name, as in "11-board";
        // without it the second visit would overwrite the first.
        void Shoot(string name) => album.Shoot(run, $"{level}-{name}", after: SettleSeconds);

        run.StartPlaying();
        Shoot("board");
        run.Tap(run.Board.Wallet.BtnWallet);
        run.WaitForPopup<ShopPopupAdapter>();
        run.Tap(Listing.Of("pack_1").Product.PriceText);
        Shoot("board-purchase");
        run.BackOutUntil(() => run.IsUncovered);
        run.Board.TEST_Lose();
        run.WaitForPopup<LevelLosePopup>();
        run.Back();
        run.WaitFor<Sheet>();
        Shoot("interstitial");
        run.Tap("CONTINUE");
        run.SettleOnMap();
        Shoot("map");

        run.Tap(WDMain.Instance.Map.OSRCMap.Wallet.BtnWallet);
        var list = run.WaitForPopup<ShopPopupAdapter>().StorePopup.Viewport;
        // Scrolls to the end of the list before the picture and before the tap on pack_12.
        list.Offset = list.MaxOffset;
        Shoot("shop");
        run.Tap(Listing.Of("pack_12").Product.PriceText);
        Shoot("purchase");
        run.Tap("Buy");
        run.Wait(SettleSeconds);
        run.SettleOnMap();
        run.StartPlaying();
        Shoot("board-paid");
    }
}
