/*
 * Drives the popup shown before a level, from the map through to the board or back. GameRun.OnMap
 * prepares the player in its arrange callback, OpenPreGame brings up the popup, and taps choose
 * boosters and start or leave. The results are read from shared state: the stock of each good, the
 * lives, and the booster flags in the current level data. Those flags tell which boosters a level
 * really got, whatever the popup displayed.
 */
using static Wendamar.WDDataCenter.IAP;

namespace Wendamar.Tests;

public class PreGamePopupTests
{
    /// <summary>
    /// Looked up on each use, so it reads the goods of the game now running and not of an earlier
    /// test.
    /// </summary>
    static GoodsCenter.Good Joker => WDHelper.GetGood(EGoods.BOOSTER_1);
    static GoodsCenter.Good Wand => WDHelper.GetGood(EGoods.BOOSTER_3);

    /// <summary>
    /// The level data maps boosters to a flag, so only entries set to true count as taken into the
    /// level.
    /// </summary>
    static IEnumerable<EGoods> LevelBoosters =>
        WDDataCenter.Instance.ActualLevelData.Boosters.Where(booster => booster.Value).Select(booster => booster.Key);

    /// <summary>
    /// Of three boosters at level 14, the first is paid for, the second is free for a time and the
    /// third is locked until 21. Stock goes from 3, 3, 3 to 2, 3, 3 and lives from 5 to 4.
    /// </summary>
    [Fact]
    public void Play_spends_the_chosen_booster_and_a_life_but_nothing_for_a_free_one()
    {
        using var game = GameRun.OnMap(level: 14, arrange: () => WDHelper.GetGood(EGoods.BOOSTER_2).GiveLimtedTime(90));
        var popup = game.OpenPreGame();
        Assert.Contains("LEVEL 14", game.Texts);
        Assert.Contains("LVL 21", game.Texts);
        string clock = popup.GetBooster(EGoods.BOOSTER_2)!.LimitedTimeTxT.Value;
        // Longer than a second, so a running clock must have moved on from the text saved above.
        // Ninety minutes less a moment reads 01:29.
        game.Wait(1.1f);
        Assert.StartsWith("01:29:", clock);
        Assert.DoesNotContain(clock, game.Texts);

        foreach (var booster in popup.GetBoosters())
            game.Tap(booster.boost_btn);
        game.Tap(popup.BtnPlay);
        // A second tap on the same spot must not spend another booster or life.
        game.TapAt(GameRun.ScreenPoint(popup.BtnPlay));
        game.WaitFor<WDGame>();

        Assert.Equal([EGoods.BOOSTER_1, EGoods.BOOSTER_2], LevelBoosters);
        Assert.Equal([2, 3, 3], popup.GetBoosters().Select(booster => booster.BoosterGood.Count));
        Assert.Equal(4, LivesFeature.Instance.Lives);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(21, true)]
    public void A_free_wand_plays_on_the_board_only_once_the_popup_shows_it_unlocked(int level, bool unlocked)
    {
        using var game = GameRun.OnMap(level, arrange: () => Wand.GiveLimtedTime(10));
        var popup = game.OpenPreGame();
        var toggle = popup.GetBooster(EGoods.BOOSTER_3)!;
        game.Wait(1.1f);
        bool showedTimer = game.Shows(toggle.LimitedTimeTxT.Value) && toggle.LimitedTimeTxT.Value.StartsWith("00:09:");
        Assert.Equal(
            (unlocked ? PreGameBooster.EState.LIMITED_TIME : PreGameBooster.EState.LOCK, !unlocked, unlocked),
            (toggle.State, game.Shows("LVL 21"), showedTimer));
        // Locked or free, there is nothing to choose, so the button is dead in both cases.
        Assert.False(toggle.boost_btn.Interactable);

        bool wandPlayed = false;
        // The wand's effect comes and goes while the board is dealt, so it is looked for on every
        // step and remembered.
        game.Stepped += () => wandPlayed |= game.Shows<ClearBoardArt>();
        game.Tap(popup.BtnPlay);
        game.WaitForPlay();

        Assert.Equal((unlocked, unlocked), (LevelBoosters.Contains(EGoods.BOOSTER_3), wandPlayed));
        // Neither the stock nor the remaining free time is used up by the level.
        Assert.Equal((3, true), (Wand.Count, Wand.HasLimitedTime));
    }

    /// <summary>
    /// The booster is chosen and the popup left with Back. Starting a level afterwards must find no
    /// booster set and the stock still at 3.
    /// </summary>
    [Fact]
    public void Closing_spends_nothing_and_forgets_the_choice()
    {
        using var game = GameRun.OnMap(level: 8);
        game.Tap(game.OpenPreGame().GetBooster(EGoods.BOOSTER_1)!.boost_btn);
        game.Back();
        game.WaitUntil(() => game.IsOnMap);
        Assert.Equal(5, LivesFeature.Instance.Lives);

        game.StartLevel();
        Assert.Empty(LevelBoosters);
        Assert.Equal(3, Joker.Count);
    }

    [Fact]
    public void Boosters_spent_for_a_level_that_does_not_start_are_given_back()
    {
        using var game = GameRun.OnMap(level: 8, arrange: () =>
        {
            // Giving the difference sets the stock to exactly 1, for example -2 when 3 are held. A
            // booster that was spent and not returned would then show as 0.
            Joker.GiveGood(1 - Joker.Count);
            // Without lives the level cannot start, which is the failure this test needs after
            // Play was tapped.
            while (LivesFeature.Instance.HasLife)
                LivesFeature.Instance.TryTakeLive();
        });
        var popup = game.OpenPreGame();
        game.Tap(popup.GetBooster(EGoods.BOOSTER_1)!.boost_btn);
        game.Tap(popup.BtnPlay);
        game.WaitUntil(() => !game.Shows<PreGamePopup>());
        game.SettleOnMap();

        Assert.Equal(1, Joker.Count);
    }
}
