/*
 * Follows joker cards that lie in the layout itself and appear only with the joker booster. Once
 * uncovered, such a joker moves to the opened card without a tap, as part of the move that freed
 * it, so one undo takes back both. The tests compare BoardView snapshots around moves and undos,
 * and deal covered joker places with different seeds to see which one is kept.
 */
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
        // The sprite is checked as well as the name, because the opened card's picture is set
        // apart from its value.
        Assert.Equal(game.Board.OpenedCard.Img.Sprite, WDDataCenter.Instance.ActualCardsResourcesData.JokerFace);
        game.Undo();
        Assert.Equal(before, BoardView.Of(game));

        // A card played before the joker has landed ends up on top of it.
        game.Tap(game.Card("8H"));
        // KS does not fit the 8H, so it can be played only because the joker already counts as
        // opened.
        game.PlayCards("KS");
        Assert.Equal("KS", game.OpenedCard);
        Assert.Equal(game.Board.OpenedCard.Img.Sprite, WDDataCenter.Instance.ActualCardsResourcesData.GetFace(48));
        // Two moves, not three: the joker goes back together with the 8H.
        game.Undo(2);
        Assert.Equal(before, BoardView.Of(game));
    }

    /// <summary>
    /// Nothing covers the joker here, so it leaves the deck before the first move and the other
    /// card stays alone.
    /// </summary>
    [Fact]
    public void A_joker_that_the_deal_uncovers_is_the_first_opened_card()
    {
        using var game = Play.Boosted("row 2 #1 joker", joker: true);
        Assert.Equal(("joker", 1), (game.OpenedCard, game.Deck.Count));
        Assert.Empty(game.Board.JokersList);
    }

    [Fact]
    public void Of_several_joker_places_the_booster_keeps_one_chosen_at_random_and_none_without_it()
    {
        // The second row lies over the first, so the jokers stay in the deck where they can be
        // counted.
        const string Covered = "row 3 joker; row 3 is 2C,3C,4C";
        float KeptJoker(int seed)
        {
            using var game = Play.Level(Boards.Row("2C"), seed: seed);
            game.DealBoard($"{Boards.Settings}; {Covered}", joker: true);
            var jokers = game.Deck.Where(card => card.IsJoker).ToArray();
            Assert.Single(jokers);
            Assert.Equal(1, jokers[0].Img.Color.A, 0.01f);
            return jokers[0].Node.LocalPosition.X;
        }

        // The seeds are fixed, so the outcome is repeatable; two different places among eight are
        // enough to show a choice.
        Assert.True(Enumerable.Range(1, 8).Select(KeptJoker).Distinct().Count() > 1);
        using var plain = Play.Level($"{Boards.Settings}; {Covered}");
        Assert.Equal(3, plain.Deck.Count);
        Assert.DoesNotContain(plain.Deck, card => card.IsJoker);
    }
}
