/*
 * Handles a win in two stages: BeforeLevelWon books it, and LevelWon plays what the player sees.
 * The two chest fields carry the state from before the win into the map snapshot, so the booking
 * must come first. The flow ends in the next level or on the map.
 */
namespace Wendamar;

// What follows a won level.
sealed partial class WDMain
{
    const int FirstLevelToAskForReview = 6;
    const int LastLevelWithoutMap = 2;

    /// <summary>Levels won in this run.</summary>
    int _wins;
    bool _couldOpenLevelsChestBeforeWin;
    bool _couldOpenStarsChestBeforeWin;

    /// <summary>Books the win at once, so that closing the game during the celebration loses nothing.</summary>
    public void BeforeLevelWon()
    {
        _wins++;
        // Gives back the life that the level cost. A level started with unlimited lives cost none.
        if (Level.TookLive)
            LivesFeature.Instance.GiveLives(1);
        WeeklyChallengeManager.Instance.OnLevelVictory();
        WDAnalytics.Instance.SendLevelWon();
        // Must be read before the opened level is raised below, as the stars chest is read before
        // its own update.
        _couldOpenLevelsChestBeforeWin = WDLevelsChest.Instance.CanOpen;

        int next = Math.Min(Level.LevelIdx + 1, WDDataCenter.Instance.LevelsSetData.MaxLevel);
        // Replaying an old level must not lower the progress: with level 40 open, winning 10 gives
        // a next of 11 and keeps 40. On the last level, next stays at the maximum.
        WDPlayerData.Instance.OpenedLvl.SetValue(Math.Max(OpenedLevel, next));
        WDPlayerData.Instance.LastLvlTrail.SetValue(1);

        _couldOpenStarsChestBeforeWin = WDStarsChest.Instance.IsReached;
        WDStarsChest.Instance.UpdateReched(Level.CalculteStars());
        StarTournamentManager.Instance.OnLevelWon(Level.CalculteStars());
        // Winning level 5 gives a next of 6, which is enough if it is at least the second win of
        // this run.
        if (next >= FirstLevelToAskForReview && _wins > 1)
            RateUsCenter.Instance.Prepare(this);
    }

    public void LevelWon() => StartRoutine(_levelWonFlow());

    IEnumerator _levelWonFlow()
    {
        int playedLevel = Level.LevelIdx;
        int stars = Level.CalculteStars();
        if (!RateUsCenter.Instance.CanRateTheGame)
            yield return TryInterstitial(WDAnalytics.EAdName.LEVEL_COMPLETE);

        var won = WDPopups.Instance.LevelWonPopup;
        yield return won.ShowUntil(won.Play(stars, showNoAds: false), LevelWonPopup.State.PLAY_NEXT);
        var rateUs = WDPopups.Instance.RateusPopup;
        if (RateUsCenter.Instance.CanRateTheGame)
            yield return rateUs.ShowUntil(rateUs.EnterFlow(), RateusPopup.State.CLOSE);

        // The win may have reached a level that opens more advertisements. They count from here
        // on, after this win's own interstitial.
        _validAdsOpened();
        MapSnapshot.StarsChestReachedWithoutCurrentStars = _couldOpenStarsChestBeforeWin;
        MapSnapshot.LevelsChestReachedWithoutCurrentLevel = _couldOpenLevelsChestBeforeWin;

        // Winning level 1 opens 2 and leads straight into it; winning level 2 opens 3 and goes to
        // the map.
        if (OpenedLevel <= LastLevelWithoutMap)
        {
            GoToGameWithParam(OpenedLevel);
            yield break;
        }
        MapSnapshot.LastLevelWonStars = stars;
        MapSnapshot.ProgressLevelFrom = playedLevel;
        MapSnapshot.ProgressLevelTo = OpenedLevel;
        yield return GoToMap();
    }
}
