/*
 * Combines wires, bonus cards, keys, fans, the rabbit and the edge of wide boards, where one
 * element's change touches another. Most tests make one or two moves and undo them or read which
 * cards show. BoardInvariants, created before the first move, supplies the view to return to and
 * checks the board once it is at rest.
 */
namespace Wendamar.Tests;

/// <summary>Elements that meet on one card or in one move.</summary>
public class MeetingElementsTests
{
    /// <summary>
    /// In the first two cases 8H uncovers a card that goes by itself, in the last two the board
    /// slides and brings in a card from beyond the edge.
    /// </summary>
    [Theory]
    [InlineData("card 0,40 bonus 2 wire a; card 0,0 is 8H wire a; card 160,0 is 2C")]
    [InlineData("card 0,40 key; card 0,0 is 8H; card 160,0 is 2C; card 0,140 book")]
    [InlineData("wide; card 300,0 bonus 2; card 240,0 is 8H; card -200,0 is 2C")]
    [InlineData("wide; card 0,0 is 8H wire a; card 600,0 is 5D wire a; card -200,0 is 2C")]
    public void Undo_restores_wires_and_dimming_of_what_dropped_by_itself_or_lay_out_of_sight(string cards)
    {
        using var game = Play.Level($"{Boards.Settings}; {cards}", "7S");
        var invariants = new BoardInvariants(game);
        string before = invariants.CalmView();
        game.PlayCards("8H");
        game.Undo();
        invariants.CheckRestored(before);
        Assert.True(invariants.CheckAtRest());
    }

    [Fact]
    public void Undoing_the_last_fan_brings_its_panel_back()
    {
        using var game = Play.Level(
            $"{Boards.Settings}; fans suits at 0,290; row 4 is 8S,9C,10D,JH; card 0,-200 clouded", "7S");
        var invariants = new BoardInvariants(game);
        // Spade, club and diamond go first, which leaves the fan for hearts to JH.
        game.PlayCards("8S 9C 10D");
        string before = invariants.CalmView();
        game.PlayCards("JH");
        // The returned view is dropped on purpose: the call stands between move and undo, and the
        // comparison is with the earlier view.
        invariants.CalmView();
        game.Undo();
        invariants.CheckRestored(before);
    }

    [Fact]
    public void A_bonus_card_dealt_past_the_edge_throws_its_cards()
    {
        using var game = Play.Level($"{Boards.Settings}; wide; card 0,0; card 600,0 bonus 3");
        // The settings deal five stack cards, and the bonus card adds its three.
        Assert.Equal(8, game.Stack.Count);
    }

    [Fact]
    public void A_later_board_of_a_scrolling_level_hides_what_lies_past_the_edge()
    {
        using var game = Play.Level($"{Boards.Settings}; wide; card is 8H; then; card 0,0 600,0", "7S");
        game.PlayCards("8H");
        Assert.Equal([1, 0], game.Deck.Select(card => card.CardUI.Alpha));
    }

    [Fact]
    public void A_covered_card_that_the_rabbit_leaves_turns_up_only_when_it_is_uncovered()
    {
        // 9D covers the rabbit's 2C, and 8H holds the sole carrot. The rabbit therefore leaves
        // while its card is still covered, and 2C may not show until 9D is gone.
        using var game = Play.Level($"{Boards.Settings}; column 2 is 2C,9D #1 rabbit; card 160,0 is 8H carrot", "7S");
        game.PlayCards("8H");
        Assert.Equal("9D", game.FaceUpCards);
        game.PlayCards("9D");
        Assert.Equal("2C", game.FaceUpCards);
    }
}
