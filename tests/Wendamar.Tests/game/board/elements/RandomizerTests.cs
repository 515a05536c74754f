/*
 * Tests the card that gives the other cards new values when it is played. The boards mix open,
 * covered, booked and half-hidden cards to show which ones it reaches, and one puts it last, just
 * before the next board is dealt. Undo must restore the old values and also the pool of free ones.
 */
namespace Wendamar.Tests;

public class RandomizerTests
{
    [Theory]
    [InlineData("#1 randomizer")]
    [InlineData("wire a #1 randomizer")]
    public void It_deals_the_face_up_cards_anew_and_undo_gives_their_values_back(string marks)
    {
        using var game = Play.Level($"{Boards.Row("8H", "2C", "QD")} {marks}; column 2 is 4S,5S at 220,0", "7S");
        string before = BoardView.Of(game);

        game.PlayCards("8H");
        Assert.Empty(game.FaceUpCards.Split(' ').Intersect(["2C", "5S"]));
        // With 8H gone the deck is 2C, QD, 4S, 5S by place, so index 2 is the covered card, which
        // keeps its value.
        Assert.Equal("4S", CardNames.Of(game.Deck[2].CardIdx));

        game.Undo();
        Assert.Equal(before, BoardView.Of(game));
        Assert.True(game.Card("8H").IsRandomizer());
        // A value on the board may not also lie in the free pool, or it could be dealt twice.
        Assert.Empty(game.Board._freeCardsValues.Intersect(game.Deck.Select(card => card.CardIdx)));
    }

    [Fact]
    public void It_reaches_under_the_book_but_not_past_a_scrolling_boards_edge()
    {
        using var game = Play.Level(
            $"""
            {Boards.Settings}; wide; card -240,0 is KS; card -120,0 is 8H randomizer; card 280,0 is QD
            card 0,150 is 10S; card 0,190 book; column 2 at 0,-150 #1 key
            """,
            "7S");
        // Both cards are fetched before the move, as they can't be found by name once their values
        // have changed.
        var (sticksOut, underBook) = (game.Card("QD"), game.Card("10S"));
        game.PlayCards("8H");
        Assert.Equal("QD", CardNames.Of(sticksOut.CardIdx));
        Assert.NotEqual("10S", CardNames.Of(underBook.CardIdx));
    }

    [Fact]
    public void As_a_boards_last_card_it_leaves_the_next_board_alone()
    {
        using var game = Play.Level($"{Boards.Row("8H")} randomizer; then; row 2 is 2C,QD", "7S");
        game.PlayCards("8H");
        Assert.Equal("2C QD", game.FaceUpCards);
    }
}
