/*
 * Follows the player between map, level and popups, and checks what each passage costs, books and
 * reports. Most tests begin with OnBoard, which enters a level from the map and so spends a life,
 * then end the level through the board's test calls and walk on through the popups. Others call
 * WDMain's transitions directly, to catch a change of screen at an awkward moment. AssertRing
 * reads the progress ring on the map.
 */
namespace Wendamar.Tests;

/// <summary>The road from screen to screen around a level.</summary>
public class LevelFlowTests
{
    static WDPlayerData Progress => WDPlayerData.Instance;
    static int Lives => LivesFeature.Instance.Lives;

    [Fact]
    public void A_new_player_goes_from_consent_through_two_levels_to_the_map_and_is_there_again_after_a_restart()
    {
        using var game = new GameRun();
        game.Wait(2);
        game.Tap("ACCEPT");
        // The first NEXT leads straight into level 2; the map comes only after the second.
        foreach (int level in (int[])[1, 2])
        {
            game.WaitForPlay();
            Assert.Equal(level, game.Level.LevelIdx);
            game.PlayOn();
            var won = game.WaitForPopup<LevelWonPopup>();
            Assert.Contains($"LEVEL {level}", game.Texts);
            game.Wait(1.1f);
            Assert.Equal($"{game.Level.LevelClearedCoins}", won.Coins.TxtCompletionCoins.Value);
            game.Tap("NEXT");
        }

        var map = game.WaitFor<Map>();
        game.Wait(0.2f);
        // The ring first shows the state before the last win and moves on as the map settles, so
        // it is read early at 2 and again at 3.
        AssertRing(map, "2", 0.2f);
        game.WaitUntil(() => game.IsOnMap);
        AssertRing(map, "3", 0.3f);
        string coins = map.Wallet.TxtCoins.Value;
        // 2,000 is the balance without any winnings, so a different text proves that the two
        // levels paid out.
        Assert.NotEqual("2,000", coins);

        game.KillAndRestart();
        game.WaitUntil(() => game.IsOnMap);
        AssertRing(game.Find<Map>()!, "3", 0.3f);
        Assert.Contains(coins, game.Texts);
        Assert.Equal(5, Lives);
    }

    [Fact]
    public void A_win_is_booked_before_its_popup_and_fills_the_ring_when_it_reaches_a_chest()
    {
        using var game = OnBoard(level: 9, arrange: () => Progress.LastLvlTrail.SetValue(4));
        Assert.Equal(4, Lives);
        game.Board.TEST_Win();
        // Checked right after the win, before a frame is stepped: level 10 is open, the attempts
        // are back to 1 and the life taken at the start is returned.
        Assert.Equal((10, 1, 5), (Progress.OpenedLvl.Value, Progress.LastLvlTrail.Value, Lives));

        // The level is reported as it was played, before it opened the next one and ended the attempts.
        Assert.Equal(4, (int)game.Sent("lvl_won").Single().Params["trail"]!);
        var ended = game.Sent("levelEnded").Single().Params;
        Assert.Equal((9, 4), ((int)ended["userLevel"]!, (int)ended["levelAttempts"]!));

        game.WaitForPopup<LevelWonPopup>();
        int stars = game.Level.CalculteStars();
        game.Wait(1);
        // Counts the different star sounds that were heard, one for each star won.
        Assert.Equal(stars, Sounds.WonStars.Count(game.Recorder.Heard));
        game.Back();
        game.SettleOnMap();

        AssertRing(game.Find<Map>()!, "10", 1);
        Assert.Equal(stars, WDStarsChest.Instance.ReachedValue);
        Assert.False(WDDataCenter.Instance.ActualMapData.LevelsChestReachedWithoutCurrentLevel);
    }

    /// <summary>
    /// Two draws leave the next attempt at 1, while three raise it to 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void A_replay_costs_another_life_and_a_loss_counts_after_three_draws(int draws, int attempt)
    {
        using var game = OnBoard(level: 5);
        game.Level.UserOpenFromStack = draws;
        game.Board.TEST_Lose();
        // The event carries the number of the attempt just played, even when the loss raises the
        // count for the next one.
        Assert.Equal(1, (int)game.Sent("levelEnded").Single().Params["levelAttempts"]!);
        Assert.True(game.WaitForPopup<LevelLosePopup>().LoseLiveIcon.Active);
        game.Tap("REPLAY");
        game.Tap(game.WaitForPopup<PreGamePopup>().BtnPlay);
        game.WaitForPlay();

        // Of five lives the first start takes one and the replay another, which leaves three.
        Assert.Equal((5, attempt, 3), (game.Level.LevelIdx, Progress.LastLvlTrail.Value, Lives));
        Assert.Equal(2, game.Sent("lvl_start").Count());
    }

    [Fact]
    public void A_replay_without_a_life_comes_back_to_the_pre_game_popup_with_its_booster_and_then_to_the_map()
    {
        using var game = OnBoard(level: 7);
        // The lives are emptied after the level began, so it is the replay that finds none.
        while (LivesFeature.Instance.HasLife)
            LivesFeature.Instance.TryTakeLive();
        game.Board.TEST_Lose();
        game.Tap(game.WaitForPopup<LevelLosePopup>().BtnReplay);
        var preGame = game.WaitForPopup<PreGamePopup>();
        var joker = preGame.GetBoosters().First();
        game.Tap(joker.boost_btn);
        game.Tap(preGame.BtnPlay);
        game.BackOutUntil(() => preGame.IsIdle);

        // The booster is still chosen and its count is still 3, so the refused start has not used
        // it up.
        Assert.Equal((3, PreGameBooster.EState.SELECTED), (joker.BoosterGood.Count, joker.State));
        game.Back();
        game.SettleOnMap();
        Assert.False(game.Shows<WDGame>());
    }

    [Fact]
    public void From_level_eleven_an_interstitial_stands_between_a_loss_and_the_map()
    {
        using var game = OnBoard(level: 12);
        game.Board.TEST_Lose();
        game.WaitForPopup<LevelLosePopup>();
        game.Back();
        game.Wait(3);
        // Three seconds after leaving the popup the map is still held back; it comes only once
        // CONTINUE is tapped.
        Assert.False(game.Shows<WDMap>());

        game.Tap("CONTINUE");
        game.SettleOnMap();
        Assert.Single(game.Sent("adStarted"));
    }

    [Fact]
    public void The_won_popup_ignores_the_back_key_while_it_enters_and_leaves_once_however_often_it_is_pressed()
    {
        using var game = OnBoard(level: 5);
        game.Board.TEST_Win();
        // The popup is taken as soon as it appears, not when it is ready, because the first back
        // press must fall within its entrance.
        var won = game.WaitFor<LevelWonPopup>();
        game.Recorder.Sounds.Clear();
        game.Back();
        Assert.Equal(LevelWonPopup.State.ENTER, won.GetState());

        game.WaitUntil(() => won.IsIdle);
        game.Back();
        game.Back();
        game.Tap(won.BtnNext);
        Assert.Equal(LevelWonPopup.State.BEFORE_PLAY_NEXT, won.GetState());
        // Three presses make one click, so the second and third no longer reach the popup.
        Assert.Single(game.Recorder.Sounds, sound => sound.Clip == Sounds.ClickedBtn);
        game.SettleOnMap();
    }

    [Fact]
    public void The_cover_takes_taps_from_its_first_frame()
    {
        using var game = GameRun.OnMap(level: 5);
        var play = game.Find<Map>()!.BtnPlay;
        WDMain.Instance.MapAskGoToGame();
        // No frame passes between the request and the tap. The tap goes to the point where the
        // button lies, so an open cover would let it through and bring up the pre-game popup.
        game.TapAt(GameRun.ScreenPoint(play));

        Assert.False(game.Shows<PreGamePopup>());
    }

    [Fact]
    public void A_popup_whose_flow_is_stopped_does_not_stay_over_the_next_screen()
    {
        using var game = GameRun.OnMap(level: 5);
        game.Tap("PLAY");
        // The change of screen is asked for while PLAY is still bringing up its popup, which must
        // then go away with the map.
        WDMain.Instance.MapAskGoToGame();
        game.WaitForPlay();
        Assert.True(game.IsUncovered);

        game.Back();
        game.Tap(game.WaitForPopup<GameSettingsPopup>().BtnExit);
        // The same from the other side: the exit tap has started its own popup when the level is
        // left. The wait for the map would run out if that popup stayed.
        WDMain.Instance.GameAskGoToMap();
        game.WaitUntil(() => game.IsOnMap);
    }

    [Fact]
    public void A_level_begun_while_the_map_still_shows_its_gains_puts_the_map_away_and_gives_way_to_it_in_turn()
    {
        using var game = OnBoard(level: 8);
        game.Board.TEST_Win();
        game.Tap(game.WaitForPopup<LevelWonPopup>().BtnNext);
        game.WaitUntil(() => game.Shows<WDMap>() && game.IsUncovered);
        // Confirms that the map has not finished its entrance, or the test would not meet the
        // overlap it is about.
        Assert.False(game.Find<WDMap>()!.CanPlay);

        // As a tournament's invitation may, before the way into the map has ended.
        WDMain.Instance.MapAskGoToGame();
        game.WaitForPlay();
        Assert.False(game.Shows<WDMap>());

        game.Tap(game.Board.SettingsButton);
        game.Tap(game.WaitForPopup<GameSettingsPopup>().BtnExit);
        game.WaitForPopup<RUSureQuitPopupAdapter>();
        game.Tap("QUIT");
        game.WaitForPopup<LevelLosePopup>();
        game.Back();
        game.WaitUntil(() => game.IsOnMap);
        Assert.False(game.Shows<WDGame>());

        game.StartPlaying();
        // After the interrupted passages a newly started board must hold no lock on undo, or the
        // player could not take back a move.
        Assert.True(game.Board is { _undolocker: 0, Undo._locked: false });
    }

    /// <summary>
    /// Starting play takes a life, so a test that begins with five goes on with four. The caller
    /// owns the returned run and disposes of it.
    /// </summary>
    static GameRun OnBoard(int level, Action? arrange = null)
    {
        var game = GameRun.OnMap(level, arrange: arrange);
        game.StartPlaying();
        return game;
    }

    static void AssertRing(Map map, string number, float progress)
    {
        Assert.Equal(number, map.BIgProgress.Text.Value);
        // The picture is filled only between 0.088 and 0.912, so progress is scaled into that
        // band: 0.3 gives 0.088 + 0.2472 = 0.3352.
        Assert.Equal(0.088 + 0.824 * progress, map.BIgProgress.ImgFull.FillAmount, tolerance: 0.001);
    }
}
