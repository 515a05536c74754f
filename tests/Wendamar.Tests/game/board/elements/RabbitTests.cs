/*
 * Tests the card that the rabbit sits on, which opens once no carrot is in sight. Moves take the
 * carrots away, undo must close the card and bring the rabbit back, and BoardView compares the
 * whole board before and after.
 */
namespace Wendamar.Tests;

public class RabbitTests
{
    [Fact]
    public void The_last_carrot_in_sight_opens_its_card_and_undo_closes_it_again()
    {
        using var game = Play.Level($"{Boards.Settings}; row 3 #1,2 is 8H,9C carrot #3 rabbit", "7S");
        var seat = game.Deck[2];
        game.Tap(seat);
        Assert.True(game.Recorder.Heard(Sounds.CollecterClick));
        game.PlayCards("8H");
        Assert.False(seat.IsFaceUp);
        string before = BoardView.Of(game);

        game.PlayCards("9C");
        // The value the card opened with is kept, because playing 9C again after the undo must
        // give the same one.
        string opened = game.FaceUpCards;
        Assert.True(seat.IsFaceUp);
        game.Undo();
        Assert.Equal(before, BoardView.Of(game));

        game.PlayCards("9C");
        Assert.Equal(opened, game.FaceUpCards);
    }

    [Fact]
    public void It_leaves_once_and_comes_back_to_its_own_card_whatever_is_played_meanwhile()
    {
        using var game = Play.Level($"{Boards.Pile("9C", "8H")} carrot; card 100,0 rabbit; card 200,0", "7S");
        string before = BoardView.Of(game);
        game.Tap(game.Card("8H"));
        // The carrot on 9C lies covered, so the rabbit already sets off with 8H. Playing 9C so
        // soon after must not send it off a second time.
        game.Wait(0.15f);
        game.PlayCards("9C");
        Assert.Single(game.Recorder.Sounds, sound => sound.Clip == Sounds.CollecterExit);

        game.Undo(2);
        Assert.Equal(before, BoardView.Of(game));
        Assert.Same(game.Deck[2], game.Board.CollectorSitsOn);
    }
}
