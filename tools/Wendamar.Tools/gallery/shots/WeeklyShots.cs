namespace Wendamar.Tools;

/// <summary>The weekly challenge on the map, from its lock to its last tier, and its items on the board.</summary>
static class WeeklyShots
{
    public static void Shoot(Album album)
    {
        ShootLocked(album);
        ShootCollection(album);
        ShootLastTier(album);
        ShootEveryChallenge(album);
        ShootBoard(album);
    }

    static void ShootBoard(Album album)
    {
        using var run = GameRun.InChallenge(challenge: "strawberry-picnic");
        string board = "stack 12 stars 200,600,1000; row 5 is 8H,10S,QD,3C,KH #2 chained #3 scrolling";
        run.DealWithItems(board, items: 5, opened: "7S");
        album.Shoot(run, "items-on-cards");
        run.Tap(run.Card("8H"));
        run.Wait(0.4f);
        album.Shoot(run, "item-flying");
        run.Wait(0.5f);
        album.Shoot(run, "item-counted");
        run.Draw(GameCard.COUNTER - 2);
        run.TapStack();
        run.Wait(0.45f);
        album.Shoot(run, "items-lost");
    }

    static void ShootLocked(Album album)
    {
        using var run = GameRun.OnMap(level: 8);
        album.Shoot(run, "panel-locked");
        WDMain.Instance.StartRoutine(WDPopups.Instance.WeeklyChallengePopup.ShowUntilChosen());
        run.Wait(0.5f);
        album.Shoot(run, "challenge-locked");
    }

    static void ShootCollection(Album album)
    {
        using var run = GameRun.InChallenge(tier: 3, items: 2);
        run.SkipLevel(weeklyItems: 6);
        run.WaitFor<CollectedWeeklyReward>();
        run.Wait(0.9f);
        album.Shoot(run, "items-arriving");
        run.WaitForTierGift();
        album.Shoot(run, "tier-complete");
        run.Tap("CLAIM");
        run.Wait(0.6f);
        album.Shoot(run, "next-reward");

        WeeklyChallengeManager.Instance.GiveDoubleItemsReward(15);
        run.SettleOnMap();
        run.Wait(3);
        album.Shoot(run, "panel-double-items");
        run.OpenTiers();
        album.Shoot(run, "tiers");

        SeverTime.Instance.SetDebugOffLine(true);
        run.Wait(1.1f);
        album.Shoot(run, "tiers-offline");
        run.SettleOnMap();
        album.Shoot(run, "panel-offline");
    }

    static void ShootLastTier(Album album)
    {
        using var run = GameRun.InChallenge(tier: 29, items: 99, challenge: "moonflower-watch");
        run.OpenTiers();
        album.Shoot(run, "tiers-last");
        run.SettleOnMap();
        run.SkipLevel(weeklyItems: 1);
        run.WaitForTierGift();
        run.Tap("CLAIM");
        run.Wait(0.7f);
        album.Shoot(run, "all-tiers-won");
    }

    static void ShootEveryChallenge(Album album)
    {
        using var run = GameRun.InChallenge();
        run.OpenTiers();
        album.Shoot(run, "tiers-first");
        var weekly = WeeklyChallengeManager.Instance;
        foreach (string challenge in weekly.challenges.Keys)
        {
            weekly.StartChallenge(challenge, weekly.PlayerData.endDate.Value);
            run.Tap(run.WaitFor<WeeklyChallengeTiersPopup>().BtnInfo);
            run.Wait(0.5f);
            album.Shoot(run, challenge);
            run.Back();
            run.Step(2);
        }
    }
}
