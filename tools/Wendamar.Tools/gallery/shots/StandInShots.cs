/*
 * Runs the services without the game, over a plain table, and calls up the purchase, review and
 * advertisement screens one after another. ShootAndLeave closes each with Back and waits, so the
 * next call starts from a clear table.
 */
using Wendamar.LocalServices;

namespace Wendamar.Tools;

/// <summary>What the stand-ins for the outside services show.</summary>
static class StandInShots
{
    const float SettleSeconds = 0.6f;

    public static void Shoot(Album album)
    {
        using var run = GameRun.ServicesOnly(new Device { Resources = Device.ContentWithBlankLevels });
        // Besides being the backdrop, the table is the node on which the purchase and review
        // routines run.
        var table = run.NewCanvas().Picture(Art.Board["table"]);

        void ShootAndLeave(string name, float after = SettleSeconds)
        {
            album.Shoot(run, name, after);
            run.Back();
            run.Wait(SettleSeconds);
        }

        AdsCenter.Instance.ShowBanner();
        foreach (string product in new[] { "pack_4", "remove_ads_v2" })
        {
            table.StartRoutine(IAPStore.Instance.BuyProductID(product));
            ShootAndLeave($"purchase-{product}");
        }

        RateUsCenter.Instance.Prepare(table);
        run.Wait(SettleSeconds);
        table.StartRoutine(RateUsCenter.Instance.RequestRate(5));
        ShootAndLeave("review");

        AdsCenter.Instance.ShowInter();
        ShootAndLeave("interstitial");

        // Clip 1 is taken after 1 second, clip 2 after 2, so each picture also shows a different
        // moment of the countdown.
        for (int clip = 1; clip < Tip.All.Count; clip++)
        {
            AdsCenter.Instance.ShowVideo();
            ShootAndLeave($"rewarded-clip-{clip}", after: clip);
        }

        run.Tap("Ad");
        ShootAndLeave("banner");
    }
}
