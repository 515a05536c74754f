/*
 * Leads from a lost level to a replay or back to the map. LevelLose does the bookkeeping and
 * starts the flow, which shows the lose popup and branches on its final state. A replay first
 * needs a life, taken in OfferReplay; leaving the pre-game popup without PLAY ends on the map.
 */
namespace Wendamar;

// What follows a lost level.
sealed partial class WDMain
{
    /// <summary>A level left after no more draws than this was only looked at, and is no attempt.</summary>
    const int DrawsOfALook = 2;

    public void LevelLose(ELOSE_REASON reason)
    {
        WDAnalytics.Instance.SendLevelLose(reason);
        var attempts = WDPlayerData.Instance.LastLvlTrail;
        // Two draws leave the counter as it is; the third makes the level an attempt.
        if (Level.UserOpenFromStack > DrawsOfALook)
            attempts.SetValue(attempts.Value + 1);
        WeeklyChallengeManager.Instance.OnLevelOnComplete();
        StartRoutine(LevelLostFlow());
    }

    IEnumerator LevelLostFlow()
    {
        var lost = WDPopups.Instance.LevelLosePopup;
        yield return lost.ShowUntil(lost.EnterFlow(), LevelLosePopup.EState.CLOSE, LevelLosePopup.EState.REPLAY);
        yield return lost.State == LevelLosePopup.EState.REPLAY ? OfferReplay() : LoseToMap();
    }

    IEnumerator OfferReplay()
    {
        var preGame = WDPopups.Instance.PreGamePopup;
        preGame.SetPopupStyle(PreGamePopup.EStyle.PRE_GAME, Game.Wallet);
        yield return preGame.ShowUntilChosen(preGame.EnterFlow());

        // Comes round again when PLAY was pressed but no life was obtained, until the player gets
        // one or turns away.
        while (preGame.State == PreGamePopup.EState.PLAY)
        {
            foreach (var outcome in WDPopups.Instance.TryTakeLiveForGameWithPopups())
            {
                // IDLE means that the sequence is still waiting, so a frame must pass before it is
                // asked again. Without this yield the loop would spin within one frame.
                if (outcome == WDPopups.TryTakeLiveState.IDLE)
                {
                    yield return null;
                }
                else if (outcome == WDPopups.TryTakeLiveState.TOOK_LIVE)
                {
                    yield return Replay();
                    yield break;
                }
            }
            // The popups on the way may have changed the coins.
            Game.Wallet.UpdateCoins(EconomyCenter.Instance.Coins);
            yield return preGame.ShowUntilChosen(preGame.ShowAgain());
        }
        yield return LoseToMap();
    }

    IEnumerator Replay()
    {
        yield return TryInterstitial(WDAnalytics.EAdName.LEVEL_FAILED);
        GoToGameWithParam(Level.LevelIdx);
    }

    IEnumerator LoseToMap()
    {
        ResetMapSnapshot();
        yield return TryInterstitial(WDAnalytics.EAdName.LEVEL_FAILED);
        yield return GoToMap();
    }
}
