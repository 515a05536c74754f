/*
 * Photographs the weekly challenge in its stages: locked, collecting, on the last tier, in each
 * challenge's own look, and on the board. Each method begins a run at the level, tier and item
 * count it needs, and most then use SkipLevel or the managers to move on without playing a whole
 * level. Only ShootBoard plays cards, because its items lie on them.
 */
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
        // Five items for five cards, so the chained and the scrolling card are shown with one too.
        run.DealWithItems(board, items: 5, opened: "7S");
        album.Shoot(run, "items-on-cards");
        run.Tap(run.Card("8H"));
        album.Shoot(run, "item-flying", after: 0.4f);
        // Timed from the picture before, so it falls 0.9 seconds after the tap.
        album.Shoot(run, "item-counted", after: 0.5f);
        run.Back();
        run.WaitForPopup<GameSettingsPopup>();
        run.Tap("EXIT LEVEL");
        run.WaitForPopup<RUSureQuitPopupAdapter>();
        album.Shoot(run, "items-at-stake");
        // STAY leads back to the settings, which need a Back of their own; play goes on only once
        // nothing covers the board.
        run.Tap("STAY");
        run.WaitForPopup<GameSettingsPopup>();
        run.Back();
        run.WaitUntil(() => run.IsUncovered);
        // Playing 8H was one move, so COUNTER - 2 draws and the last tap on the stack make COUNTER
        // moves in all. The last is kept apart so that the loss can be photographed as it happens.
        run.Draw(GameCard.COUNTER - 2);
        run.TapStack();
        album.Shoot(run, "items-lost", after: 0.45f);
    }

    static void ShootLocked(Album album)
    {
        using var run = GameRun.OnMap(level: 8);
        album.Shoot(run, "panel-locked");
        WDMain.Instance.StartRoutine(WDPopups.Instance.WeeklyChallengePopup.ShowUntilChosen());
        album.Shoot(run, "challenge-locked", after: 0.5f);
    }

    static void ShootCollection(Album album)
    {
        // The 2 items held and the 6 won below make 8, enough to complete the tier and bring its
        // gift.
        using var run = GameRun.InChallenge(tier: 3, items: 2);
        run.SkipLevel(weeklyItems: 6);
        run.WaitFor<CollectedWeeklyReward>();
        album.Shoot(run, "items-arriving", after: 0.9f);
        run.WaitForTierGift();
        album.Shoot(run, "tier-complete");
        run.Tap("CLAIM");
        album.Shoot(run, "next-reward", after: 0.6f);

        WeeklyChallengeManager.Instance.GiveDoubleItemsReward(15);
        run.SettleOnMap();
        album.Shoot(run, "panel-double-items", after: 3);
        run.OpenTiers();
        album.Shoot(run, "tiers");

        // Set while the tiers are open, so that the popup is seen changing; the panel on the map
        // is then taken offline as well.
        SeverTime.Instance.SetDebugOffLine(true);
        album.Shoot(run, "tiers-offline", after: 1.1f);
        run.SettleOnMap();
        album.Shoot(run, "panel-offline");
    }

    static void ShootLastTier(Album album)
    {
        // One item short of the end: 99 held and 1 won complete the last tier.
        using var run = GameRun.InChallenge(tier: 29, items: 99, challenge: "moonflower-watch");
        run.OpenTiers();
        album.Shoot(run, "tiers-last");
        run.SettleOnMap();
        run.SkipLevel(weeklyItems: 1);
        run.WaitForTierGift();
        run.Tap("CLAIM");
        album.Shoot(run, "all-tiers-won", after: 0.7f);
    }

    static void ShootEveryChallenge(Album album)
    {
        using var run = GameRun.InChallenge();
        run.OpenTiers();
        album.Shoot(run, "tiers-first");
        var weekly = WeeklyChallengeManager.Instance;
        foreach (string challenge in weekly.challenges.Keys)
        {
            // The end date already set is passed on, so only the challenge changes while the popup
            // stays open.
            weekly.StartChallenge(challenge, weekly.PlayerData.endDate.Value);
            run.Tap(run.WaitFor<WeeklyChallengeTiersPopup>().BtnInfo);
            album.Shoot(run, challenge, after: 0.5f);
            run.Back();
            // Two steps let the info close before the next challenge looks for the tiers popup.
            run.Step(2);
        }
    }
}
