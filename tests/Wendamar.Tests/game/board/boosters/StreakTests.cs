/*
 * Plays runs of cards against the streak meter and checks its bulbs, its rewards and how undo
 * reverses them. A streak text such as 2card,6card lists stages, each a number of cards followed
 * by the bonus it pays. Level deals a board on which the cards of Run can be played in order from
 * the opened 7S, and Bulbs turns the visible bulbs into text. A bonus enters the game's state when
 * it is earned but its flight ends later, so several tests stop the clock in between with Tap and
 * Wait.
 */
namespace Wendamar.Tests;

public class StreakTests
{
    /// <summary>
    /// Each card is one rank above the one before, starting from the opened 7S, and the ace follows
    /// the king.
    /// </summary>
    const string Run = "8H 9H 10H JH QH KH AH";

    static int Coins => EconomyCenter.Instance.Coins;

    /// <summary>
    /// Three stages of two cards: 9H pays a stack card, JH pays coins and KH a joker. AH is the
    /// seventh card and lights the first bulb of the first stage again.
    /// </summary>
    [Fact]
    public void Each_stage_pays_its_bonus_and_the_list_starts_over()
    {
        using var game = Level("2card,2coins,2joker");
        game.PlayCards("8H");
        Assert.Equal(("*-", 3), (Bulbs(game), game.Stack.Count));
        game.PlayCards("9H 10H");
        Assert.Equal(("*-", 4, Play.Fortune + 6), (Bulbs(game), game.Stack.Count, Coins));
        Assert.True(game.Board.StreakBonus.CoinsBonus.Active);

        // Three cards have brought 6 coins; JH brings 4 more and the stage bonus 30, so the
        // balance is 40 up at once. The wallet text shows just the 10 until the flying coins land,
        // and the level's collected coins leave the bonus out.
        game.Tap(game.Card("JH"));
        Assert.Equal((Play.Fortune + 40, "100,010"), (Coins, game.Board.Wallet.TxtCoins.Value));
        game.Settle();
        Assert.Equal(("100,040", 10), (game.Board.Wallet.TxtCoins.Value, game.Level.LevelCollectedCoins));

        game.PlayCards("QH KH AH");
        Assert.Equal(("*-", 5), (Bulbs(game), game.Level.CardsOnStack));
        Assert.Equal((1, 1, 1), (game.Level.StreakMoreCard, game.Level.StreakCoins, game.Level.StreakJoker));
        // Draws down to and including the joker, wherever in the stack it went.
        game.Draw(game.Stack.ToList().FindIndex(card => card.IsJoker) + 1);
        Assert.Equal("joker", game.OpenedCard);
    }

    /// <summary>
    /// With stages of 2 and 3, four cards mean one finished stage and two bulbs of the next, so a
    /// draw falls back to 2. Six cards have gone through the whole list of 5 and begun it again, so
    /// a draw falls back to 0 and not to 5. Undo restores the full count.
    /// </summary>
    [Theory]
    [InlineData(1, "*-", 0, "--")]
    [InlineData(4, "**-", 2, "---")]
    [InlineData(6, "*-", 0, "--")]
    public void A_draw_drops_only_the_open_stage_until_it_is_undone(int played, string lit, int kept, string dark)
    {
        using var game = Level("2coins,3coins");
        game.PlayCards(string.Join(' ', Run.Split(' ')[..played]));
        game.Draw();
        Assert.Equal((kept, dark), (game.Board.streakNumber, Bulbs(game)));
        game.Undo();
        Assert.Equal((played, lit), (game.Board.streakNumber, Bulbs(game)));
    }

    /// <summary>
    /// The times stop each flight at different moments, and a stack of 0 adds the case where the
    /// out-of-moves panel is involved.
    /// </summary>
    [Theory]
    [InlineData("card", 3, 0.1f)]
    [InlineData("card", 0, 0.7f)]
    [InlineData("joker", 3, 1.6f)]
    [InlineData("joker", 0, 3)]
    [InlineData("coins", 3, 0.8f)]
    [InlineData("coins", 3, 3)]
    public void Undo_takes_a_bonus_back_at_any_moment_of_its_flight(string bonus, int stack, float seconds)
    {
        // One card more than asked for, because the draw below takes it.
        using var game = Level($"2{bonus},6card", stack + 1);
        game.Draw();
        game.SetOpenedCard("7S");
        game.PlayCards("8H");
        // Taken with one of two bulbs lit, just before the 9H earns the bonus.
        var before = (BoardView.Of(game), "*-", Coins, game.Board._occupied.Count);

        game.Tap(game.Card("9H"));
        game.Wait(seconds);
        // A paid undo may cost coins, which would spoil the comparison of balances.
        game.Board.undoGiveFree();
        game.Undo();
        Assert.Equal(before, (BoardView.Of(game), Bulbs(game), Coins, game.Board._occupied.Count));
        Assert.Equal((0, 0, 0), (game.Level.StreakMoreCard, game.Level.StreakCoins, game.Level.StreakJoker));
        Assert.False(game.Shows("+30"));
    }

    /// <summary>
    /// Drawing the only stack card raises the panel; the 8H then earns a new one. The card is in
    /// the list at once, but the panel waits for it to land. If it is taken during the flight, the
    /// panel stays and the card must not be shown again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landing_card_lowers_the_panel_unless_it_was_drawn_meanwhile(bool drawn)
    {
        using var game = Level("1card,6card", stack: 1);
        game.Draw();
        game.SetOpenedCard("7S");
        game.Tap(game.Card("8H"));
        var card = game.Stack[0];
        game.Wait(1);
        if (drawn)
            game.Board._topStackCardHitted();
        game.Settle();
        Assert.Equal((drawn, !drawn), (game.Board._isShowEndThaGame, card.Node.Active));
    }

    /// <summary>
    /// The earned joker lies above the one dealt card, so a draw during its flight opens the joker
    /// and leaves 1.
    /// </summary>
    [Fact]
    public void The_stack_answers_a_tap_while_its_top_card_is_still_flying_to_it()
    {
        using var game = Level("1joker,6card", stack: 1);
        game.Tap(game.Card("8H"));
        game.Wait(1);
        game.Draw();
        Assert.Equal(("joker", 1), (game.OpenedCard, game.Stack.Count));
    }

    /// <summary>
    /// The 8H finishes the stage and also brings the bomb from 1 to 0, so the earned card is
    /// destroyed together with the stack while still on its way.
    /// </summary>
    [Fact]
    public void A_card_that_a_bomb_blows_away_in_flight_leaves_the_panel_up_until_the_move_is_undone()
    {
        using var game = Play.Level($"streak 1card,6card {Boards.Row("8H", "QC", "2D")} #2 bomb 1", "7S");
        string before = BoardView.Of(game);
        game.Tap(game.Card("8H"));
        game.Settle();
        Assert.Equal((0, true), (game.Stack.Count, game.Board._isShowEndThaGame));
        // Only the deck and the opened card may remain as objects; one more would be the flying
        // card left behind.
        Assert.Equal(game.Deck.Count + 1, game.All<GameCard>().Count);

        game.Undo();
        game.Wait(1);
        Assert.Equal(before, BoardView.Of(game));
    }

    /// <summary>
    /// Tapping undo without waiting leaves the drawn card in flight when the 8H is tapped. The tap
    /// must do nothing: 7S stays open and the stack is back at 3, where a bonus would make 4.
    /// </summary>
    [Fact]
    public void No_bonus_is_earned_while_a_drawn_card_is_on_its_way_back_to_the_stack()
    {
        using var game = Level("1card,6card");
        game.Draw();
        game.Tap(game.Board.Undo.Btn);
        game.PlayCards("8H");
        Assert.Equal(("7S", 3), (game.OpenedCard, game.Stack.Count));
    }

    [Fact]
    public void A_coin_stage_is_reported_as_a_reward_the_moment_it_pays_and_its_undo_as_a_take_back()
    {
        using var game = Level("2coins,6card");
        game.PlayCards("8H");
        game.TakeEvents();
        game.Tap(game.Card("9H"));
        Assert.Equal([30], StreakCoinsReported(game));

        game.Board.undoGiveFree();
        game.Undo();
        Assert.Equal([-30], StreakCoinsReported(game));

        // TakeEvents empties the record, so each call sees only what was sent since the last one.
        static IEnumerable<int> StreakCoinsReported(GameRun game) => game.TakeEvents()
            .Where(sent => sent.Name == "rewardReceived" && (string?)sent.Params["rewardSource"] == "streakCoins")
            .Select(sent => (int)sent.Params["coinsReceived"]!);
    }

    /// <summary>
    /// The single 8H clears the board and finishes the stage in one move, so a card is earned when
    /// the level is already won. The empty _occupied shows that this card too is released.
    /// </summary>
    [Fact]
    public void A_card_earned_by_the_winning_move_counts_and_leaves_nothing_behind()
    {
        using var game = Play.Level("streak 1card,6card stack 2 stars 10,20,30; card is 8H", "7S");
        game.PlayCards("8H");
        Assert.Equal(310, game.Level.Score);
        Assert.Empty(game.Board._occupied);
    }

    [Fact]
    public void The_first_levels_have_no_meter()
    {
        using var game = Play.Shipped(2);
        Assert.False(game.Shows<StreakBonus>());
        game.PlayOn();
        Assert.Equal((0, 0), (game.Level.StreakMoreCard, game.Level.StreakCoins));
    }

    /// <summary>
    /// All eight cards lie open. 5C is not part of Run, so the board is not won even when the run
    /// is played to its end.
    /// </summary>
    static GameRun Level(string streak, int stack = 3) => Play.Level(
        $"streak {streak} stack {stack} stars 10,20,30; row 4 is 8H,9H,10H,JH at 0,150; row 4 is QH,KH,AH,5C", "7S");

    /// <summary>The bulbs that can be seen, a star for a lit one.</summary>
    static string Bulbs(GameRun game) => string.Concat(
        game.All<StreakBonusBulb>().Select(bulb => bulb.On.Active ? "*" : bulb.Off.Alpha == 1 ? "-" : ""));
}
