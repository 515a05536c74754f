namespace Wendamar;

// The weekly challenge on the map: a level's items, the start of a challenge, and the panel's button.
sealed partial class WDMap
{
    WeeklyChallengeHomePanel WeeklyPanel => OSRCMap.WeeklyChallengeHomePanel;

    void InitWeeklyPanel()
    {
        WeeklyPanel.InitMapPannel(OSRCMap.WeeklyChallengeRewardOverlay, OSRCMap.WeeklyPrizeAnimationInMap);
        WeeklyPanel.Btn.Clicked += weeklyClicked;
    }

    void weeklyClicked() => StartFromButton(_weeklyTiersPopup());

    IEnumerator _weeklyTiersPopup()
    {
        var tiers = WDPopups.Instance.WeeklyChallengeTiersPopup;
        yield return tiers.ShowUntilChosen();
        if (tiers.State == WeeklyChallengeTiersPopup.EState.PLAY)
            _playClicked();
    }

    IEnumerator CollectWeeklyItems(int beforeCoins)
    {
        yield return WeeklyPanel.Animate(debug: false);
        if (WeeklyPanel.recievedGift is not { } gift)
            yield break;

        // Only the last gift flies, and an earlier tier of the same level may have paid coins.
        if (gift.EGift != WDDataCenter.Gifts.EGift.COINS_PACK)
            _syncWallet();
        StartRoutine(_playRecieveGift(beforeCoins, gift));
    }

    IEnumerator AnnounceWeeklyChallenge(Action onPlay)
    {
        if (!WeeklyChallengeManager.Instance.HandlePopup())
            yield break;
        WDAnalyticsPlayer.Instance.SendWeeklyStarted();
        WeeklyPanel.Refresh();
        var popup = WDPopups.Instance.WeeklyChallengePopup;
        yield return popup.ShowUntilChosen();
        if (popup.State == WeeklyChallengePopup.EState.PLAY)
            onPlay();
    }
}
