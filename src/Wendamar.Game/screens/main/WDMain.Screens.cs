namespace Wendamar;

// Switching between the map and the board.
sealed partial class WDMain
{
    const int TestLevelNumber = 100;

    ITransitioner? _current_t;

    public void GoToGameWithParam(int lvl_idx)
    {
        Level.LevelIdx = lvl_idx;
        Level.TookLive = LivesFeature.Instance.Status != LivesFeature.EStatus.UNLIMTED;
        StartRoutine(GoToGame());
    }

    public void MapAskGoToGame() => GoToGameWithParam(OpenedLevel);

    public void GameAskGoToMap()
    {
        ResetMapSnapshot();
        StartRoutine(GoToMap());
    }

    /// <summary>Plays a level record at once: no cover, no life taken, no word to the weekly challenge.</summary>
    public IEnumerator _TEST_GoToGame(WDevel lvl, int jokerCountFromLM, bool booster1, bool booster2, bool booster3)
    {
        AdsCenter.Instance.ShowBanner();
        Game.jokerCountFromLM = jokerCountFromLM;
        Level.Boosters[WDDataCenter.IAP.EGoods.BOOSTER_1] = booster1;
        Level.Boosters[WDDataCenter.IAP.EGoods.BOOSTER_2] = booster2;
        Level.Boosters[WDDataCenter.IAP.EGoods.BOOSTER_3] = booster3;
        Level.LevelIdx = TestLevelNumber;
        Level.Level = lvl;
        yield return EnterBoardAtOnce();
    }

    /// <summary>Leaves the current screen for the level that is set as the actual one, without a cover.</summary>
    internal IEnumerator EnterBoardAtOnce()
    {
        _current_t?.AfterExit();
        HideCurrentScreen();
        ShowAsCurrent(Game);
        yield return Game.BeforeEnter();
        yield return Game.AfterEnter();
    }

    /// <summary>
    /// Redraws all that a purchase changes on the screen in sight, which may still be entering, and on the popups
    /// over it: coins, goods, lives and the offers to buy advertisements off. The other screen redraws its own as it
    /// enters.
    /// </summary>
    public void ShowPurchase()
    {
        if (Map.Node.Active)
            Map.TestRefrash();
        else if (Game.Node.Active)
            Game._refreshAfterStore();
        WDPopups.Instance.ShowPurchase();
    }

    /// <summary>Has the map show things as they stand, with no gains to animate.</summary>
    static void ResetMapSnapshot()
    {
        MapSnapshot.LastLevelWonStars = 0;
        MapSnapshot.StarsChestReachedWithoutCurrentStars = WDStarsChest.Instance.IsReached;
        MapSnapshot.LevelsChestReachedWithoutCurrentLevel = WDLevelsChest.Instance.CanOpen;
        MapSnapshot.ProgressLevelFrom = MapSnapshot.ProgressLevelTo = OpenedLevel;
    }

    IEnumerator GoToGame()
    {
        AdsCenter.Instance.ShowBanner();
        yield return Switch(WDTransitions.Instance.Transitior, Game, whileCovered: () =>
        {
            Level.Level = WDDataCenter.Instance.LevelsSetData.GetLevel(Level.LevelIdx);
            WeeklyChallengeManager.Instance.OnLevelStarted();
            HideCurrentScreen();
        });
    }

    IEnumerator GoToMap() => Switch(WDTransitions.Instance.GTMTransitioner, Map, whileCovered: () =>
    {
        HideCurrentScreen();
        World.Preferences.Flush();
    });

    IEnumerator Switch(Transitior transition, ITransitioner next, Action whileCovered)
    {
        WDTransitions.Instance.Cover.BlockInput();
        var steps = transition.TransitionAction(_current_t, next);
        while (steps.MoveNext())
        {
            if (transition.Status() == MBTransitiorStatus.OUT)
                whileCovered();
            else if (transition.Status() == MBTransitiorStatus.IN)
                ShowAsCurrent(next);
            yield return steps.Current;
        }
    }

    /// <summary>
    /// The screen in sight is the one that the next switch leaves, even while its entrance still plays: the map can
    /// start a level before its gains have played out, and that switch must leave the map and not the board before it.
    /// </summary>
    void ShowAsCurrent(ITransitioner screen)
    {
        _current_t = screen;
        ((IOnNode)screen).Node.Active = true;
    }

    void HideCurrentScreen() => (_current_t as IOnNode)?.Node.Active = false;
}
