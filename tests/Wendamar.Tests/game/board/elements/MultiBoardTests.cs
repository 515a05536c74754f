/*
 * Plays levels made of several boards, separated by "then" in the text, where clearing one board
 * deals the next. The tests check the counter, the undo across a change of boards, what a later
 * board leaves out and how its bonus cards wait. The last one lets the robot play such levels
 * along with sliding and clouded ones.
 */
namespace Wendamar.Tests;

public class MultiBoardTests
{
    const string ThreeBoards = $"{Boards.Settings}; card is 8H; then; column 2 is 10D,9C; then; card is JS";

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void Boards_follow_each_other_and_undo_brings_the_cleared_one_back(float frameTime)
    {
        using var game = Play.Level(ThreeBoards, "7S");
        game.FrameTime = () => frameTime;
        string before = BoardView.Of(game);

        game.Tap(game.Card("8H"));
        // This tap falls into the change of boards and must do nothing: the stack still has five
        // cards, and a single undo leads back to the start.
        game.TapStack();
        // Undo is held back while this lock is above zero, so the test waits for it before going
        // on.
        game.WaitUntil(() => game.Board._undolocker == 0);
        Assert.Equal(("9C", 2, 5), (game.FaceUpCards, game.Level.CardsOnDeck, game.Stack.Count));
        Assert.True(game.Shows("2/3"));

        game.Undo();
        Assert.Equal(before, BoardView.Of(game));
        Assert.Equal((6, true), (game.Board._occupied.Count, game.Shows("1/3")));

        game.PlayCards("8H 9C 10D");
        Assert.Equal((false, true), (game.Board.IsWon, game.Shows("3/3")));
        game.Tap(game.Card("JS"));
        Assert.True(game.Board.IsWon);

        game.DealBoard(Boards.Row("2C"));
        Assert.False(game.Shows<MultiBoard>());
    }

    [Fact]
    public void A_later_board_is_dealt_without_its_joker_place_and_book()
    {
        using var game = Play.Level($"{Boards.Settings}; card is 8H; then; card is 9C; card joker; card book", "7S");
        game.PlayCards("8H");
        // One card in the deck means that neither the joker place nor the book was dealt.
        Assert.Equal(("9C", 1), (game.FaceUpCards, game.Deck.Count));
    }

    [Fact]
    public void A_bonus_card_on_top_of_a_later_board_stays_closed_until_the_next_move_drops_it()
    {
        using var game = Play.Level(
            $"{Boards.Settings}; card is KS; then; card -150,0 is QD; card 0,0 bonus 2; card 150,0 is 2C", "QH");
        game.PlayCards("KS");
        var bonus = game.Deck.Single(card => card.IsBonusCard);
        game.Tap(bonus);
        // Tapping the closed bonus card changes nothing: KS stays open and all three cards stay on
        // the board.
        Assert.Equal(("KS", false, 3), (game.OpenedCard, bonus.IsFaceUp, game.Deck.Count));

        game.PlayCards("QD");
        // QD and the bonus card are gone, and the stack has grown from five to seven.
        Assert.Equal((1, 7), (game.Deck.Count, game.Stack.Count));
    }

    [Theory]
    [InlineData("peak 2; then; peak 2; then; row 3")]
    [InlineData("wide; row 9 at 150,0 #2,7 scrolling")]
    [InlineData("row 2 at 0,150 clouded; fans suits at 0,-200; row 5")]
    public void The_robot_wins_on_changing_sliding_and_clouded_boards(string cards)
    {
        using var game = Play.Level($"stack 30 stars 200,600,1000; {cards}");
        game.Board.StartRobotTest(retries: 5, delay: 0, cr: 0);
        game.WaitUntil(() => !game.Board._is_robot_play, seconds: 120);
        // One win in five attempts is enough, since the deals are left to chance.
        Assert.NotEmpty(game.Board._rtResult!.Wins);
        Assert.Empty(game.CrashReports);
    }
}
