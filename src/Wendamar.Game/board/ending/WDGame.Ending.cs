namespace Wendamar;

// The two ends of a level. Both keep the board locked until it is left.
sealed partial class WDGame
{
    /// <summary>The level on the board has been won.</summary>
    public bool IsWon { get; private set; }

    void _levelWon()
    {
        IsWon = true;
        if (CrownRushManager.Instance.IsActive())
            CrownRushManager.Instance.LevelWin();
        scoreLvlWon();
        _endPlay(PBCommon.Instance.Win);
        if (!_is_robot_play)
            StartRoutine(_winFlow());
    }

    IEnumerator _winFlow()
    {
        WDMain.Instance.BeforeLevelWon();
        sendlevelCollectedAnalytics();
        _payLevelCleared();

        // The show takes over the stack, onto which a bonus card may still be throwing.
        yield return Wait.Until(() => _toTopAnimCounter == 0 && _stacklocker == 0 && !_isStackSliding);
        yield return actMagictime();
        WDMain.Instance.LevelWon();
    }

    void _levelLoose(WDMain.ELOSE_REASON reason)
    {
        sendlevelCollectedAnalytics();
        if (CrownRushManager.Instance.IsActive())
            CrownRushManager.Instance.LevelLose();
        _endPlay(PBCommon.Instance.Lose);
        WDMain.Instance.LevelLose(reason);
    }

    /// <summary>The board lies bare between the popups that follow, so none of its buttons may work any more.</summary>
    void _endPlay(AudioClip sound)
    {
        lockTouch();
        lockUndo();
        lockSettings();
        lockStore();
        // A level can end while a bomb still blows the stack away, whose panel must then stay down for good.
        lockShowEndTheGame();
        _hideEndThaGame();
        toturialEndOfGame();
        _closeGameSetting();
        _retireTestButton();
        _playSound(sound);
    }

    /// <summary>Reports the coins collected on the board that were not reported yet.</summary>
    static void sendlevelCollectedAnalytics()
    {
        int unreported = ActualLevel.LevelCollectedCoins - ActualLevel.LevelCollectedCoinsSended;
        if (unreported <= 0)
            return;
        ActualLevel.LevelCollectedCoinsSended = ActualLevel.LevelCollectedCoins;
        _reportCoins("levelCollected", unreported);
    }

    static void _reportCoins(string source, int coins) =>
        WDAnalytics.Instance.SendGiveGifts(source, [new(WDDataCenter.Gifts.EGift.COINS_PACK, coins)]);
}
