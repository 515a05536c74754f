namespace Wendamar.Tests;

public class BoardJokerTests
{
    [Fact]
    public void An_uncovered_joker_becomes_the_opened_card_until_the_move_is_undone()
    {
        using var game = Play.Boosted("card 200,0 is KS; card -200,0 is 3D; column 2 #1 joker #2 is 8H", joker: true);
        game.SetOpenedCard("7S");
        string before = BoardView.Of(game);

        game.PlayCards("8H");
        Assert.Equal("joker", game.OpenedCard);
        Assert.Equal(game.Board.OpenedCard.Img.Sprite, WDDataCenter.Instance.ActualCardsResourcesData.JokerFace);
        game.Undo();
        Assert.Equal(before, BoardView.Of(game));

        // A card played before the joker has landed ends up on top of it.
        game.Tap(game.Card("8H"));
        game.PlayCards("KS");
        Assert.Equal("KS", game.OpenedCard);
        Assert.Equal(game.Board.OpenedCard.Img.Sprite, WDDataCenter.Instance.ActualCardsResourcesData.GetFace(48));
        game.Undo(2);
        Assert.Equal(before, BoardView.Of(game));
    }

    [Fact]
    public void A_joker_that_the_deal_uncovers_is_the_first_opened_card()
    {
        using var game = Play.Boosted("row 2 #1 joker", joker: true);
        Assert.Equal(("joker", 1), (game.OpenedCard, game.Deck.Count));
        Assert.Empty(game.Board.JokersList);
    }
}
