namespace Wendamar;

// From the play button into the next level.
sealed partial class WDMap
{
    /// <summary>False while the gains are shown and while the life is being taken.</summary>
    bool _canClickedPlay;

    Routine? _playFlow;

    /// <summary>The map stands ready: a tap on play would be taken.</summary>
    public bool CanPlay => _canClickedPlay && !_mapExit;

    void _playClicked()
    {
        if (CanPlay)
            StartFromButton(_playClickedFlow());
    }

    IEnumerator _playClickedFlow()
    {
        TournamentStarted.DoPlayClickedFlow = false;

        // Two announcements may both lead here, and one level must not be paid for twice.
        if (_playFlow is not { HasEnded: false } && !_mapExit)
            yield return _playFlow = StartRoutine(ChooseAndStartLevel());
    }

    IEnumerator ChooseAndStartLevel()
    {
        TestMode.Instance.ClearPass();
        yield return _preGameFlow();
        if (WDPopups.Instance.PreGamePopup.State != PreGamePopup.EState.PLAY)
            yield break;

        // A damaged level ends the run here, before a life is paid for it.
        _ = WDDataCenter.Instance.LevelsSetData.GetLevel(WDPlayerData.Instance.OpenedLvl.Value);
        _canClickedPlay = false;
        foreach (var outcome in WDPopups.Instance.TryTakeLiveForGameWithPopups())
        {
            if (outcome == WDPopups.TryTakeLiveState.IDLE)
            {
                yield return null;
            }
            else if (outcome == WDPopups.TryTakeLiveState.TOOK_LIVE)
            {
                _mapExit = true;
                WDMain.Instance.MapAskGoToGame();
            }
        }
        _syncWallet();
        UpdateOfferButtons();
        _canClickedPlay = true;
    }

    IEnumerator _preGameFlow()
    {
        var preGame = WDPopups.Instance.PreGamePopup;
        preGame.SetPopupStyle(PreGamePopup.EStyle.PRE_GAME, OSRCMap.Wallet);
        preGame.ResetBoostersSelection();
        yield return preGame.ShowUntilChosen(preGame.EnterFlow());
        UpdateOfferButtons();
    }
}
