namespace Wendamar.Harness;

// Taking rewards on the map.
public sealed partial class GameRun
{
    /// <summary>Enters the next level, has it won with three stars unplayed, and taps on toward the map.</summary>
    public void SkipLevel(int weeklyItems = 0)
    {
        StartLevel();
        var level = WDDataCenter.Instance.ActualLevelData;
        level.Score = level.Level.Star3;
        for (int i = 0; i < weeklyItems; i++)
            WeeklyChallengeManager.Instance.OnItemCollected();
        WDMain.Instance.BeforeLevelWon();
        WDMain.Instance.LevelWon();
        Tap(WaitForPopup<LevelWonPopup>().BtnNext);
        WaitUntil(() => Shows<WDMap>() || Shows<RateusPopup>());
        if (Shows<RateusPopup>())
        {
            WaitForPopup<RateusPopup>();
            Tap("LATER");
        }
        WaitFor<WDMap>();
    }

    /// <summary>From the map to the map: plays some moves of the next level, and has it won.</summary>
    public void PlayAndWinLevel(int moves)
    {
        StartLevel();
        WaitForPlay();
        PlayOn(moves);
        WinAtOnce();
        SettleOnMap();
    }

    /// <summary>Has the level in play won as it stands, and taps on until the map shows.</summary>
    public void WinAtOnce()
    {
        if (Deck.Count > 0)
            Board.TEST_Win();
        Tap(WaitForPopup<LevelWonPopup>().BtnNext);
        BackOutUntil(Shows<WDMap>);
    }

    /// <summary>Taps the chest on screen as soon as it takes a tap: once to open it, again to claim.</summary>
    public void TapChest() => Tap(WaitForPopup<OpenPresentPopupAdapter>().OSPopup.BtnClaim);

    /// <summary>Opens the chest on screen and claims its gifts.</summary>
    public void ClaimChest()
    {
        TapChest();
        TapChest();
        WaitUntil(() => !Shows<OpenPresentPopupAdapter>());
    }

    /// <summary>From the map through the daily bonus's ladder, up to the chest if a gift is due.</summary>
    public void VisitDailyBonus()
    {
        Tap(WaitFor<DailyBonusMap>().BtnDailyBonus);
        Tap(WaitForPopup<DailyBonusAdapter>().DailyBonusPopup.BtnX);
        WaitUntil(() => !Shows<DailyBonusAdapter>());
    }
}
