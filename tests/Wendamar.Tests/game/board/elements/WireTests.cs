/*
 * Plays a wired card and checks which cards along the wires take a new value, and that undo
 * restores the board. Tests compare a BoardView text from before the move with one from after the
 * undo, and Changed tells which of the remaining cards differ from their dealt values.
 */
namespace Wendamar.Tests;

public class WireTests
{
    [Fact]
    public void The_current_passes_a_face_down_card_and_undo_lays_the_wires_again()
    {
        using var game = Play.Level($"{Boards.Row("8H", "2C", "4S", "QD")} wire a; card 40,-80 is KH", "7S");
        string before = BoardView.Of(game);

        game.PlayCards("8H");
        // 4S lies face down and keeps its value, but QD beyond it still changes. KH is on no wire.
        Assert.Equal([true, false, true, false], Changed(game, "2C 4S QD KH"));
        Assert.Equal(2, game.All<ElectricWireEdgeArt>().Count);

        game.Undo();
        Assert.Equal(before, BoardView.Of(game));
        Assert.Equal([game.Card("2C")], game.Card("8H").electricWireConnectedCards);
    }

    [Fact]
    public void A_ring_of_wires_changes_each_card_once()
    {
        // The wires join 1-2, 2-4, 1-3 and 3-4, so the current from card 1 reaches card 4 by two
        // ways, yet the undo record may list it only once.
        using var game = Play.Level(
            $"{Boards.Row("8H", "2C", "4S", "QD")} #1,2,4 wire a #1,3 wire b #3,4 wire c", "7S");
        game.PlayCards("8H");
        var record = (WDGame.UndoDeckToOpen)game.Board._undoArr[^1];
        Assert.Equal([0, 1, 2], record.ElectricWireRandomizedCards.Select(card => card.DeckIndex));
    }

    [Fact]
    public void Moves_wait_until_the_farthest_card_of_the_chain_has_its_new_value()
    {
        using var game = Play.Level($"{Boards.Row("8H", "2C", "4S", "QD", "5D")} wire a", "7S");
        var farthest = game.Card("5D");
        // A bare tap, so that the loop can look at the locks frame by frame until 5D changes; the
        // limit of 300 ends a run in which it does not.
        game.Tap(game.Card("8H"));
        for (int frame = 0; farthest.CardIdx == CardNames.Code("5D"); frame++)
        {
            Assert.InRange(frame, 0, 300);
            Assert.True(game.Board is { _canTouchLocker: > 0, _stacklocker: > 0, _undolocker: > 0 });
            game.Step(1);
        }
    }

    [Theory]
    [InlineData("bonus 1")]
    [InlineData("joker")]
    public void A_neighbour_that_drops_by_itself_or_was_never_dealt_is_passed_over(string neighbour)
    {
        using var game = Play.Level(
            $"{Boards.Settings}; card 0,40 0,0 100,0 #1 {neighbour} #2,3 is 8H,2C #1,2 wire a #2,3 wire b", "7S");
        string before = BoardView.Of(game);
        game.PlayCards("8H");
        Assert.Equal([true], Changed(game, "2C"));
        game.Undo();
        Assert.Equal(before, BoardView.Of(game));
    }

    /// <summary>
    /// Pairs by position and stops at the shorter list, so the values must name the remaining cards
    /// in deck order, without the played one.
    /// </summary>
    static IEnumerable<bool> Changed(GameRun game, string values) =>
        game.Deck.Zip(CardNames.Codes(values), (card, value) => card.CardIdx != value);
}
