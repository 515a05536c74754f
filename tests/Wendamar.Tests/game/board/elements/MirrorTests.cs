/*
 * Checks glass cards, which stay closed until a card is played from the board and then copy its
 * value. FaceUpCards lists what shows in deck order, so a copied value appears at the mirror's
 * place.
 */
namespace Wendamar.Tests;

public class MirrorTests
{
    [Fact]
    public void Uncovered_mirrors_take_the_next_card_played_from_the_board()
    {
        using var game = Play.Level(
            $"{Boards.Settings}; card -200,0 glass; column 2 #1 glass #2 is 8H; card 200,0 is 6D", stack: "7S");
        game.Draw();
        // The drawn 7S is no play from the board, so the first mirror stays closed.
        Assert.Equal("8H 6D", game.FaceUpCards);
        string before = BoardView.Of(game);

        game.PlayCards("8H");
        Assert.Equal("8H 8H 6D", game.FaceUpCards);
        game.Undo();
        game.Wait(0.5f);
        Assert.Equal(before, BoardView.Of(game));

        game.PlayCards("6D");
        // The undo has put 8H back over the second mirror, so just the first one copies 6D.
        Assert.Equal("6D 8H", game.FaceUpCards);
    }

    [Fact]
    public void A_played_mirror_comes_back_open_and_then_closes()
    {
        using var game = Play.Level($"{Boards.Settings}; row 4 is 2C,8H,9D,KS #1 glass", "7S");
        // The second 8H is the mirror itself, which copied the first and kept that value while 9D
        // was played.
        game.PlayCards("8H 9D 8H");
        game.Undo();
        Assert.True(game.Card("8H") is { IsFaceUp: true } mirror && mirror.IsMirror());
        game.Undo(2);
        Assert.Equal("8H 9D KS", game.FaceUpCards);
    }
}
