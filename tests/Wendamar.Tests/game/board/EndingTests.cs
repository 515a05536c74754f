/*
 * Checks the ways in which a level ends: a win with its payout, a loss, quitting, running out of
 * cards, and leaving in mid-animation. Tests play through taps, keys and popups as a player would,
 * and read the board's lockers and counters to see what is blocked. Money is checked twice, since
 * the balance is paid at once while the wallet's text follows the animation. Results and rewards
 * are read from the events sent, which also shows that nothing is reported twice.
 */
namespace Wendamar.Tests;

public class EndingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_win_pays_at_once_for_the_level_and_each_card_left(int stack)
    {
        using var game = Play.Level($"stack {stack} stars 1,2,3; card is 8H", "7S", coins: 1000);
        game.Tap(game.Card("8H"));
        // The card itself scores 10 and each card left in the stack 100, so a stack of 7 gives
        // 710.
        Assert.Equal(10 + 100 * stack, game.Level.Score);

        game.WaitFor<LevelClearedArt>();
        Assert.Equal(0, game.Board._toTopAnimCounter);
        // The balance is complete while the show is still running: 1000, 1 for the card, 100 for
        // the level and 1 for each card left. The wallet's text is compared only once the popup is
        // up.
        Assert.Equal(1101 + stack, EconomyCenter.Instance.Coins);
        game.WaitForPopup<LevelWonPopup>();
        Assert.Equal(WDRewords.FormatCoins(1101 + stack), game.Board.Wallet.TxtCoins.Value);
        Assert.Empty(game.Board._occupied);
        Assert.Equal(["levelCollected", "levelCleared"], RewardSources(game));
    }

    [Fact]
    public void The_wallet_shows_the_coins_of_the_show_as_each_card_takes_off()
    {
        using var game = Play.Level("stack 3 stars 1,2,3; card is 8H", "7S", coins: 1000);
        game.Tap(game.Card("8H"));
        List<string> shown = [];
        // The condition doubles as a sampler: it notes the wallet's text whenever it differs from
        // the last one noted, so each amount appears once and in order.
        game.WaitUntil(() =>
        {
            if (game.Board.Wallet.TxtCoins.Value is var coins && (shown is [] || shown[^1] != coins))
                shown.Add(coins);
            return game.Shows<LevelWonPopup>();
        });
        // The steps are 1 for the played card, 100 for the level, then 1 for each of the three
        // cards left.
        Assert.Equal([.. new[] { 1001, 1102, 1103, 1104 }.Select(WDRewords.FormatCoins)], shown);
    }

    [Fact]
    public void Nothing_can_be_undone_or_opened_during_the_show()
    {
        using var game = Play.Level(Boards.Row("8H"), "7S");
        game.Tap(game.Card("8H"));
        game.Tap(game.Board.Undo.Btn);
        game.Tap(game.Board.SettingsButton);
        game.Back();
        game.TapStack();
        // An undo would have brought back 7S, and a tap on the stack would have left four cards.
        Assert.Equal(("8H", 5), (game.OpenedCard, game.Stack.Count));
        Assert.True(game.IsUncovered);
        var board = game.Board;
        // Each locker stands at exactly one, so the win has locked once and the ignored taps have
        // added nothing.
        Assert.Equal((1, 1, 1), (board._settingsLocker, board._storeLocker, board._showEndLocker));
    }

    [Fact]
    public void The_panel_is_up_while_the_stack_is_empty_and_ends_the_level()
    {
        using var game = Play.Level("stack 1 stars 10,20,30; row 2 is 8H,2C", "7S");
        var end = game.Board.EndTheGameIns.EndThaGame;
        Assert.False(game.CanTap(end));
        game.Draw();
        Assert.True(game.CanTap(end));

        // The stack takes a touch while the panel is still sinking behind it.
        game.Tap(game.Board.Undo.Btn);
        // The undo puts the drawn card back, which has to take the panel down again.
        game.WaitUntil(() => game.Stack.Count == 1);
        Assert.False(game.CanTap(end));
        game.Draw();

        game.Tap(end);
        game.WaitForPopup<LevelLosePopup>();
        // No life was taken for this level, so it ends without asking for confirmation.
        Assert.False(game.Shows<RUSureQuitPopupAdapter>());
    }

    [Fact]
    public void Taps_aimed_at_the_stack_as_it_runs_out_buy_nothing_and_end_nothing()
    {
        using var game = Play.Level("stack 2 stars 10,20,30; row 2 is 8H,2C", "5S", coins: 5000);
        game.Draw();
        // The box is read while a card is left, because the stack is empty for most of the taps
        // that follow.
        var box = game.Stack[0].Collider.Box;
        // Five points: the centre and four near the corners, at 0.9 of the half extents so that
        // they still lie on the card.
        Vector2[] aims = [box.Centre, .. from x in new[] { -0.9f, 0.9f } from y in new[] { -0.9f, 0.9f }
                                         select box.Centre + box.HalfWidth * x + box.HalfHeight * y];

        // About once a second, the last draw and then on, as the panel rises and stands.
        foreach (var aim in Enumerable.Repeat(aims, 3).SelectMany(it => it))
        {
            game.TapAt(Camera.WorldToScreen(new(aim, 0)).AsVector2());
            game.Wait(0.25f);
        }

        // The panel is up and waiting, but none of the fifteen taps has pressed anything on it.
        Assert.True(game.Board._isShowEndThaGame);
        Assert.Equal((0, 5000, 0), (game.Stack.Count, EconomyCenter.Instance.Coins, game.Level.MoreCardsUsed));
        Assert.True(game.IsBoardAtRest);
        Assert.False(game.Shows<RUSureQuitPopupAdapter>() || game.Shows<LevelLosePopup>());
    }

    [Fact]
    public void With_a_life_at_stake_only_quitting_ends_the_level()
    {
        using var game = Play.Level("stack 1 stars 10,20,30; card", "7S");
        game.Level.TookLive = true;
        game.Draw();
        // Opens the confirmation from the panel, gives one answer and waits until the popup is
        // gone. It can be called again only if the level goes on.
        void Answer(Action answer)
        {
            game.Tap(game.Board.EndTheGameIns.EndThaGame);
            game.WaitForPopup<RUSureQuitPopupAdapter>();
            answer();
            game.WaitUntil(() => !game.Shows<RUSureQuitPopupAdapter>());
        }

        // Staying and the back key both return to the board, which the next call relies on to
        // reach the panel again.
        Answer(() => game.Tap("STAY"));
        Answer(game.Back);
        Assert.True(game.IsBoardAtRest);
        Answer(() => game.Tap("QUIT"));
        game.WaitForPopup<LevelLosePopup>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panel_warns_of_the_life_at_stake_until_lives_turn_unlimited(bool tookLife)
    {
        using var game = Play.Level(Boards.Row("2C"));
        // The flag is set before the deal and the draw, so it is in place when the panel comes up.
        game.Level.TookLive = tookLife;
        game.DealBoard("stack 1 stars 10,20,30; card");
        var badge = game.Board.EndTheGameIns.Lives;
        game.Draw();
        Assert.Equal(tookLife, badge.Active);

        LivesFeature.Instance.GiveUnlimitedLives(30);
        // Unlimited lives don't change a badge that is already showing. It goes only after the
        // shop has been opened and closed and the board is at rest again.
        Assert.Equal(tookLife, badge.Active);
        game.Tap(game.Board.Wallet.BtnWallet);
        game.WaitForPopup<ShopPopupAdapter>();
        game.Back();
        game.WaitUntil(() => game.IsBoardAtRest);
        Assert.False(badge.Active);
    }

    [Fact]
    public void The_back_key_opens_the_settings_which_resume_or_give_the_level_up()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        game.Back();
        game.WaitForPopup<GameSettingsPopup>();
        // A second press of the back key closes the settings and the level goes on.
        game.Back();
        game.WaitUntil(() => game.IsBoardAtRest);

        game.Tap(game.Board.SettingsButton);
        game.WaitForPopup<GameSettingsPopup>();
        game.Tap("EXIT LEVEL");
        game.WaitForPopup<LevelLosePopup>();
        Assert.False(game.Shows<GameSettingsPopup>());
    }

    /// <summary>Ways to end a level while a bomb blows the stack away, each with the result that it reports.</summary>
    static readonly Dictionary<string, (Action<GameRun> End, string Result)> EndsDuringABlast = new()
    {
        ["forced win"] = (game => game.Board.TEST_Win(), "victory"),
        ["forced loss"] = (game => game.Board.TEST_Lose(), "defeat"),
        ["given up"] = (game =>
        {
            game.Tap(game.Board.SettingsButton);
            game.WaitForPopup<GameSettingsPopup>();
            game.Tap("EXIT LEVEL");
        }, "aborted"),
    };

    /// <summary>
    /// Only the names go to the theory, which looks the action up again, since xUnit can't
    /// serialise a delegate into a test case of its own.
    /// </summary>
    public static TheoryData<string> WaysToEndDuringABlast => [.. EndsDuringABlast.Keys];

    [Theory]
    [MemberData(nameof(WaysToEndDuringABlast))]
    public void A_level_ended_while_a_bomb_blows_the_stack_away_ends_once_and_raises_no_out_of_moves_panel(string way)
    {
        var (end, result) = EndsDuringABlast[way];
        using var game = Play.Level($"{Boards.Row("8H", "QC", "2D")} #2 bomb 3", "7S", stack: "4C 5C");
        game.PlayCards("8H QC");
        game.Draw();
        game.TapStack();
        // A short wait puts the ending inside the blast, before the stack has finished emptying.
        game.Wait(0.05f);
        end(game);

        // Leaves enough time for a late panel or a second result to appear before the checks.
        game.Wait(2);
        // Comparing the whole list shows both that the result is right and that it was sent once.
        Assert.Equal([result], EndResults(game));
        var panel = game.Board.EndTheGameIns.Node;
        // The stack is empty, which would normally raise the panel, but the level is already over.
        Assert.Equal((0, false, 0f), (game.Stack.Count, game.Board._isShowEndThaGame, panel.Alpha));
    }

    [Fact]
    public void A_level_quit_from_the_risen_panel_while_a_bomb_goes_off_keeps_the_panel_down()
    {
        using var game = Play.Level("stack 1 stars 200,600,1000; row 3 is 8H,QC,5D #2 bomb 3", "7S", stack: "4C");
        // The stack has run out before the blast, so the panel is up while it goes off; the life at stake brings
        // the quit confirmation in between.
        game.Level.TookLive = true;
        game.PlayCards("8H");
        game.Draw();
        // This is the third move after 8H and the draw, so the bomb with its count of 3 goes off
        // here.
        game.Tap(game.Card("5D"));
        game.Wait(0.05f);
        game.Tap(game.Board.EndTheGameIns.EndThaGame);
        game.WaitForPopup<RUSureQuitPopupAdapter>();
        game.Tap("QUIT");

        game.Wait(2);
        Assert.Equal(["defeat"], EndResults(game));
        // Both the flag and the opacity are checked, as the panel must be down in the board's
        // logic and on screen.
        Assert.Equal((false, 0f), (game.Board._isShowEndThaGame, game.Board.EndTheGameIns.Node.Alpha));
    }

    [Fact]
    public void A_lost_level_takes_no_more_taps_while_it_waits_for_its_advertisement()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S", reached: 40);
        game.PlayCards("8H");
        game.Board.TEST_Lose();
        game.WaitForPopup<LevelLosePopup>();
        // Backs out of the lose popup, so that nothing covers the buttons tapped below.
        game.BackOutUntil(() => game.IsUncovered);

        foreach (var button in new[] { game.Board.Undo.Btn, game.Board.Wallet.BtnWallet, game.Board.SettingsButton })
            game.TapAt(GameRun.ScreenPoint(button));
        Assert.True(game.Shows<WDGame>());
        // A working undo would have brought 7S back.
        Assert.Equal("8H", game.OpenedCard);
        Assert.False(game.Shows<ShopPopupAdapter>() || game.Shows<GameSettingsPopup>());
    }

    [Fact]
    public void A_pause_reports_only_the_coins_that_are_new()
    {
        using var game = Play.Level(Boards.Row("8H", "9C", "2C"), "7S");
        game.PlayCards("8H 9C");
        for (int i = 0; i < 2; i++)
        {
            game.World.SetPaused(true);
            game.World.SetPaused(false);
            // The undo lowers the coins before the second pause, which then has nothing new to
            // report.
            game.Undo();
        }
        // The first pause reports the coins of both moves, and the second adds no event.
        Assert.Equal(["levelCollected"], RewardSources(game));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    public void Leaving_in_the_middle_of_anything_leaves_nothing_behind(float secondsAfterWin)
    {
        using var game = Play.Level(Boards.Row("8H"), "7S");
        game.Board._goodCardsList.Add(game.Stack[0]);
        game.Tap(game.Card("8H"));
        game.Wait(secondsAfterWin);
        // This count includes inactive cards in the pool, so it shows whether the next deal
        // creates or loses any.
        int cardObjects = game.Board.Node.AllBelow<GameCard>().Count();

        game.DealBoard(Boards.Row("3D"));
        Assert.Equal(cardObjects, game.Board.Node.AllBelow<GameCard>().Count());
        // One card on the board, one opened and five in the stack.
        Assert.Equal(7, game.All<GameCard>().Count);
        // The win animation fades and scales cards, so reused ones must be back at full opacity
        // and size.
        Assert.All(game.All<GameCard>(), card => Assert.Equal((1, 1), (card.Img.Color.A, card.Node.LocalScale.X)));
        Assert.False(game.Shows<LevelClearedArt>() || game.Shows<CoinOnCardArt>());
        Assert.False(game.Shows<StarsProgressStarAnimArt>());
        Assert.Empty(game.Board._goodCardsList);
        Assert.Equal(0, game.Board.StarsProgress.Slider.Value);
    }

    [Fact]
    public void A_card_that_goes_back_to_the_pool_hands_no_promise_on()
    {
        using var game = Play.Level(Boards.Row("8H"), "2S", stack: "KD");
        // The promise is tied to the card object, which the board uses again. Left in the list, it
        // would apply to whatever that object becomes next.
        game.Board._goodCardsList.Add(game.Stack[0]);
        game.Draw();
        Assert.Empty(game.Board._goodCardsList);
    }

    [Fact]
    public void A_card_that_goes_back_to_the_pool_hands_no_lock_on()
    {
        using var game = Play.Level(Boards.Row("2C"));
        game.Enter(LevelText.Level(
            $"{Boards.Settings}; row 2 at 0,150 clouded #1 bonus 1; fans 3,4,5,6 at 0,-200; row 4"));
        var bonus = game.Deck[0];
        // Waits until the lock has really been set, as the check after settling would prove
        // nothing otherwise.
        game.WaitUntil(() => game.Board.crdlckr_isLocked(bonus));
        game.Settle();
        Assert.False(game.Board.crdlckr_isLocked(bonus));
    }

    /// <summary>
    /// Lists the result of each level end reported so far, in the order sent, so a double report
    /// shows up as a second entry.
    /// </summary>
    static IEnumerable<string?> EndResults(GameRun game) =>
        game.Sent("levelEnded").Select(sent => (string?)sent.Params["levelResult"]);

    static IEnumerable<string?> RewardSources(GameRun game) =>
        game.Sent("rewardReceived").Select(sent => (string?)sent.Params["rewardSource"]);
}
