/*
 * Follows the ladybug that sits on one of several marked cards and keeps it from being played. It
 * needs at least two marked cards, so the tests bring their number down to one or none, by a play,
 * by bonus cards that drop by themselves or by the wand, and expect it to leave. Where they undo,
 * block and ladybug must return to the same card.
 */
namespace Wendamar.Tests;

public class LadybugTests
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(3)]
    public void It_blocks_a_card_until_one_mark_is_left_and_undo_brings_it_back_in_sight(float secondsBeforeUndo)
    {
        using var game = Play.Level($"{Boards.Row("8H", "8C", "2D")} #1,2 ladybug", "7S");
        // Both marked cards are eights that fit 7S, so the test works whichever one the ladybug
        // has chosen.
        var blocked = game.Board._crdblck_current_blockedCard!;
        game.Tap(blocked);
        Assert.Equal("7S", game.OpenedCard);
        Assert.True(game.Recorder.Heard(Sounds.LadybugTouch));

        game.Tap(game.Deck.First(card => card != blocked));
        Assert.False(blocked.CanBlocked() || game.Board.crdblckIsBlocked(blocked));
        // At 0.1 seconds the undo comes shortly after the move, at 3 seconds long after it. Both
        // must end alike.
        game.Wait(secondsBeforeUndo);
        game.Undo();
        game.Wait(3);

        Assert.Equal([true, true, false], game.Deck.Select(card => card.CanBlocked()));
        Assert.True(game.Board.crdblckIsBlocked(blocked));
        Assert.True(blocked.Collider.Contains(game.Find<BettleArt>()!.Node.Position.AsVector2()));
    }

    [Fact]
    public void With_one_mark_it_never_comes()
    {
        using var game = Play.Level($"{Boards.Row("8H", "2D")} #1 ladybug", "7S");
        game.PlayCards("8H");
        Assert.Equal("8H", game.OpenedCard);
        Assert.False(game.Shows<BettleArt>());
    }

    [Fact]
    public void It_leaves_when_all_marked_cards_drop_by_themselves()
    {
        using var game = Play.Level($"{Boards.Settings}; card 200,0; column 3 #1,2 bonus 1 ladybug #3 is 8H", "7S");
        // The place in the deck is kept so that the same card can be looked up after the undo.
        int blocked = game.Deck.ToList().FindIndex(game.Board.crdblckIsBlocked);
        game.PlayCards("8H");
        Assert.False(game.Shows<BettleArt>());

        game.Undo();
        Assert.True(game.Shows<BettleArt>() && game.Board.crdblckIsBlocked(game.Deck[blocked]));
    }

    [Fact]
    public void It_leaves_when_the_wand_uncovers_the_marked_cards_and_they_drop_by_themselves()
    {
        using var game = Play.Boosted(
            "card -40,40 bonus 1 ladybug; card 40,40 bonus 1 ladybug; card 0,0; card 0,-300 bomb 9", wand: true);
        game.Wait(3);
        // The wand takes the card at 0,0, which covers both bonus cards. They drop in turn, so the
        // bomb card is the one left.
        Assert.Single(game.Deck);
        Assert.Null(game.Board._crdblck_current_blockedCard);
        Assert.False(game.Shows<BettleArt>());
    }
}
