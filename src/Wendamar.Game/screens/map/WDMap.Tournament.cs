/*
 * Announces a tournament, answers its button and pays out a finished one. The button leads to the
 * announcement while there are no stars, and otherwise to the list or, once the tournament is
 * over, to the finish flow. That flow pays the prize, starts the next tournament and announces it.
 * Either announcement opened from the button can lead on into a level.
 */
namespace Wendamar;

// The star tournament on the map: its announcement, its button, and its prize.
sealed partial class WDMap
{
    static StarTournamentManager Tournament => StarTournamentManager.Instance;
    static StarTournamentStartedPopup TournamentStarted => WDPopups.Instance.StarTournamentStartedPopup;
    static bool HasNickname => CommonPlayerData.Instance.NickName.Value.Length > 0;

    void _starTournamentButtonClicked()
    {
        // A tap is ignored until the server time is ready.
        if (SeverTime.Instance.Ready)
            StartFromButton(_starTournamentButtonClickedFlow());
    }

    IEnumerator _animStarTournamentPopup()
    {
        if (!Tournament.HandlePopup())
            yield break;
        yield return TournamentStarted.OpenToCloseFlow();
        OSRCMap.StarTournamentButton.Refresh();
    }

    IEnumerator _starTournamentButtonClickedFlow()
    {
        if (!Tournament.HasStars)
        {
            yield return TournamentStarted.OpenToCloseFlow();
            yield return PlayIfTournamentInvited();
            yield break;
        }

        if (!HasNickname)
            yield return WDPopups.Instance.NicknamePopup.OpenToCloseFlow();
        // Asked again because the popup can close without a name; the flow then ends and the next
        // tap asks once more.
        if (!HasNickname)
            yield break;

        if (Tournament.status == StarTournamentManager.Status.OVER)
            yield return _starTournamentFinishFlow();
        else
            WDPopups.Instance.StarTournamentListPopup.Open();
    }

    IEnumerator _starTournamentFinishFlow()
    {
        yield return WDPopups.Instance.StarTournamentFinishedPopup.OpenToCloseFlow();
        // The prize is worked out from the final rank before StartsNewTournament is called below.
        // An empty prize skips the chest but still moves on to the next tournament.
        var prize = StarTournamentManager.PrizeFor(Tournament.playerData.finalRank.Value);
        if (prize.Length > 0)
        {
            yield return WDPopups.Instance.OpenPresentPopupAdapter
                .ShowUntilClaimed(prize, ChestOpenArt.EChestType.StarsTournamentChest);
            int beforeCoins = EconomyCenter.Instance.Coins;
            Gifts.GiveGifts("starTournament", prize);
            StartRoutine(_playRecieveGift(beforeCoins, prize));
        }

        Tournament.StartsNewTournament();
        Tournament.RefreshStatus();
        yield return _animStarTournamentPopup();
        yield return PlayIfTournamentInvited();
    }

    IEnumerator PlayIfTournamentInvited()
    {
        // _playClickedFlow clears this flag first, so one invitation starts play only once.
        if (TournamentStarted.DoPlayClickedFlow)
            yield return _playClickedFlow();
    }
}
