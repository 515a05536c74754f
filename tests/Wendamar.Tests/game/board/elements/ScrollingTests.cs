/*
 * Covers two things that scroll: cards whose rank steps with the moves, and wide boards that slide
 * left when a gap opens at their left end. For the cards the tests set or read a direction, make
 * drops, draws and undos and compare ranks. For the boards, Sight waits for the slide to end and
 * puts the visibility of the deck and the hint at the edge into one line of text. The last tests
 * check that hidden cards arrive already opened and that the robot prefers the left side.
 */
namespace Wendamar.Tests;

public class ScrollingTests
{
    /// <summary>On the board; with its centre on the edge; reaching in; out of sight.</summary>
    const string Wide = $"{Boards.Settings}; wide; card -240,0 -100,0 0,0 288,0 320,150 400,0 is 8H,9C,6D,KS,8S,2C";

    /// <summary>
    /// Ranks wrap around: up from Q they go K, A, 2.
    /// </summary>
    [Theory]
    [InlineData(true, "K A 2")]
    [InlineData(false, "J 10 9")]
    public void A_scrolling_card_steps_with_every_drop_and_draw_and_back_with_undo(bool up, string ranks)
    {
        using var game = Play.Level($"{Boards.Settings}; row 3 is 8H,9C,QD #3 scrolling", "7S");
        var card = game.Card("QD");
        // The direction is set by hand so that the expected ranks are certain.
        card.UpdateIsScrolling(up ? GameCard.EScrollingState.Up : GameCard.EScrollingState.Down);
        string before = BoardView.Of(game);
        string RankAfter(Action move)
        {
            move();
            // Cutting off the last character removes the suit and keeps both digits of a 10.
            return CardNames.Of(card.CardIdx)[..^1];
        }

        Action[] moves = [() => game.PlayCards("8H"), () => game.PlayCards("9C"), () => game.Draw()];
        Assert.Equal(ranks, string.Join(' ', moves.Select(RankAfter)));
        game.Undo(3);
        Assert.Equal(before, BoardView.Of(game));
    }

    [Fact]
    public void A_scrolling_bomb_only_steps_after_a_drop_but_steps_and_counts_after_a_draw()
    {
        using var game = Play.Level($"{Boards.Settings}; row 2 is 8H,QD #2 scrolling bomb 3", "7S");
        var card = game.Card("QD");
        card.UpdateIsScrolling(GameCard.EScrollingState.Up);

        game.PlayCards("8H");
        Assert.Equal(("K", 3), (CardNames.Of(card.CardIdx)[..^1], card.BombCounter));
        game.Draw();
        Assert.Equal(("A", 2), (CardNames.Of(card.CardIdx)[..^1], card.BombCounter));
    }

    /// <summary>
    /// QD is covered by 2C, sticks out past the edge, lies under clouds or lies under a book, in
    /// this order.
    /// </summary>
    [Theory]
    [InlineData("column 2 is QD,2C #1 scrolling")]
    [InlineData("wide; card 260,0 is QD scrolling; card 400,0")]
    [InlineData("card is QD scrolling clouded; fans Q,2,2,2 at 0,-200; row 3 is 2C,2D,2H at 0,200")]
    [InlineData("card is QD scrolling; card book; column 2 at 0,200 #1 key")]
    public void It_stands_still_while_covered_sticking_out_or_locked(string cards)
    {
        // KS fills the left end, so the wide board doesn't slide and bring QD into play when 8H
        // goes.
        using var game = Play.Level($"{Boards.Settings}; {cards}; card -240,0 is KS; card -120,0 is 8H", "7S");
        var card = game.Card("QD");
        game.PlayCards("8H");
        game.Draw();
        Assert.Equal("QD", CardNames.Of(card.CardIdx));
    }

    [Fact]
    public void It_steps_once_and_is_found_again_when_a_card_before_it_drops_by_itself()
    {
        const string Cards = "card -150,60 bonus 1; card -150,20 bonus 1; card 100,0 is QD scrolling; card 200,0 is 2C";
        using var game = Play.Level($"{Boards.Settings}; {Cards}; card -150,-60 is 8H", "7S");
        var card = game.Card("QD");
        game.PlayCards("8H");
        // Q has rank 11 counted from zero. Two bonus cards drop after 8H, yet QD may move by one
        // step alone.
        Assert.Equal(11 + card.ScrollStep, Ranks.Of(card.CardIdx));
        game.Undo();
        Assert.Equal("QD 2C 8H", game.FaceUpCards);
        Assert.Empty(game.CrashReports);
    }

    [Fact]
    public void A_played_scrolling_card_comes_back_with_its_arrow()
    {
        using var game = Play.Level($"{Boards.Settings}; row 2 is 8H,2C #1 scrolling", "7S");
        var arrow = game.Card("8H").ScrollingState;
        game.PlayCards("8H");
        Assert.False(game.Shows<ScrollingCardArt>());
        game.Undo();
        Assert.Equal(arrow, game.Card("8H").ScrollingState);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.09f)]
    public void The_board_slides_into_a_gap_at_its_left_and_back_with_undo(float frameTime)
    {
        using var game = Play.Level(Wide, "7S");
        game.FrameTime = () => frameTime;
        string before = BoardView.Of(game);
        // One value per card in deck order: 1 is fully shown, 0.25 is dimmed because the card just
        // reaches in, and hidden is out of sight. KS, centred on the edge, still counts as in
        // play.
        Assert.Equal("1 1 1 1 0.25 hidden, arrow", Sight(game));
        Assert.True(game.Board.ifOpenedCardOnDeckIsEnable(game.Card("KS")));
        Assert.False(game.Board.ifOpenedCardOnDeckIsEnable(game.Card("8S")));

        game.PlayCards("6D");
        // 6D leaves a gap in the middle, which moves nothing: 8H stays at -240 in the text, or
        // -2.4 units.
        Assert.Equal(-2.4f, game.Card("8H").Node.LocalPosition.X, 0.001f);
        game.Undo();
        game.PlayCards("8H");
        // With 8H gone, 9C slides from -100 to -240. The other cards move by the same 140, which
        // brings 8S to 180 and 2C to 260, both in full sight.
        Assert.Equal(-2.4f, game.Card("9C").Node.LocalPosition.X, 0.001f);
        Assert.Equal("1 1 1 1 1, arrow", Sight(game));
        game.Tap(game.Card("9C"));
        // The undo comes half a second after the tap instead of after a full settle, and must
        // still end in the same picture.
        game.Wait(0.5f);
        game.Undo();
        Assert.Equal("1 1 1 1 1, arrow", Sight(game));
        game.PlayCards("9C");
        // 6D now leads the board and moves on by 100 to the left end. Nothing is left to bring in,
        // so the finish mark replaces the arrow.
        Assert.Equal("1 1 1 1, finish", Sight(game));

        game.Undo(2);
        Assert.Equal("1 1 1 1 0.25 hidden, arrow", Sight(game));
        Assert.Equal(before, BoardView.Of(game));
        Assert.True(game.Board.ifOpenedCardOnDeckIsEnable(game.Card("KS")));
    }

    [Theory]
    [InlineData("chained", "padlock-open", "padlock-closed")]
    [InlineData("glass", "frame", "mirror")]
    public void What_opened_out_of_sight_slides_in_open(string mark, string shown, string gone)
    {
        using var game = Play.Level($"{Boards.Settings}; wide; card -240,0 is 8H; card 400,0 {mark}", "7S");
        game.PlayCards("8H");
        game.Wait(1);
        // Pictures with zero alpha are left out, so one that has faded away but is still active
        // counts as gone.
        var pictures = game.Deck[0].Node.AllBelow<Image>()
            .Where(image => image.Node is { IsActiveInScene: true, Alpha: > 0 })
            .Select(image => image.Sprite?.Name).ToList();
        Assert.Contains(shown, pictures);
        Assert.DoesNotContain(gone, pictures);
    }

    /// <summary>
    /// Both 6C and 8H fit 7S. A card at 500 sticks out, so the robot takes the leftmost 8H; without
    /// it the choice is 6C.
    /// </summary>
    [Theory]
    [InlineData("wide; card 100,0 -200,0 500,0 is 6C,8H,KS", "8H")]
    [InlineData("card 100,0 -200,0 is 6C,8H", "6C")]
    public void The_robot_clears_the_left_first_while_cards_stick_out(string cards, string choice)
    {
        using var game = Play.Level($"{Boards.Settings}; {cards}", "7S");
        // The priorities have to be built before a move can be chosen by them.
        game.Board._createRobotPriorityStack();
        Assert.Equal(choice, CardNames.Of(game.Board._chooseRobotMove()!.CardIdx));
    }

    static string Sight(GameRun game)
    {
        // Sliding and fading need time, so reading at once would catch cards between two states.
        game.Wait(0.6f);
        var hint = game.Board._sbUIIns!;
        // Exactly one of the two marks may show, and it must sit at its resting place.
        Assert.NotEqual(hint.ScrollingArrow.Active, hint.ScrollFinish.Active);
        var mark = hint.ScrollingArrow.Active ? hint.ScrollingArrow : hint.ScrollFinish;
        Assert.Equal(Vector3.Zero, mark.LocalPosition);
        var cards = game.Deck.Select(card => card.CardUI.Alpha > 0 ? $"{card.Img.Color.A}" : "hidden");
        return $"{string.Join(' ', cards)}, {(hint.ScrollingArrow.Active ? "arrow" : "finish")}";
    }
}
