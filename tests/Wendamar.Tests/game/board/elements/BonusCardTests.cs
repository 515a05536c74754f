/*
 * Plays the card that covers bonus cards and checks the extra stack cards they throw. The cards
 * enter the stack list at once and are shown as they land, so list counts and active nodes differ
 * during the flight. The out-of-moves panel and the win both have to take those cards into
 * account, and undo must remove them and restore each bonus card.
 */
namespace Wendamar.Tests;

public class BonusCardTests
{
    /// <summary>
    /// The 8H lies over both bonus cards, so playing it uncovers them together.
    /// </summary>
    const string TwoBonuses = "card 200,0 is KS; row 2 #1 bonus 2 #2 bonus 3 tilt -8; card 0,-50 is 8H";

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void One_bonus_card_throws_the_cards_of_all_and_undo_gives_each_its_own_back(float frameTime)
    {
        using var game = Play.Level($"{Boards.Settings}; {TwoBonuses}", "7S", stack: "QD");
        game.FrameTime = () => frameTime;
        string before = BoardView.Of(game);

        game.Tap(game.Card("8H"));
        // The stack already counts 5 + 2 + 3 cards, but only the five dealt ones can be seen.
        Assert.Equal((10, 5), (game.Stack.Count, game.Stack.Count(card => card.Node.Active)));
        Assert.Equal("5", game.Find<ExtraCardsArt>()!.TxtNumber.Value);
        // A tap on the top place during the flight must not draw, so 8H is still open after
        // settling.
        game.TapAt(GameRun.ScreenPoint(game.Stack[0]));
        game.Settle();
        Assert.Equal("8H", game.OpenedCard);
        Assert.All(game.Stack.Index(), slot =>
        {
            Assert.True(slot.Item.Node.Active);
            Assert.Equal(BoardLayout.StackSlot(slot.Index).X, slot.Item.Node.LocalPosition.X, 0.001f);
        });

        // Five thrown cards lie above the dealt ones, so the sixth draw reaches QD. Seven undos
        // take back these six draws and the 8H.
        game.Draw(6);
        Assert.Equal("QD", game.OpenedCard);
        game.Undo(7);
        Assert.Equal(before, BoardView.Of(game));
        // A thrown card that was not released would make _occupied larger than the cards on the
        // board.
        Assert.Equal(game.Deck.Count + game.Stack.Count, game.Board._occupied.Count);
    }

    /// <summary>
    /// The draw of the only stack card raises the panel. A bonus of 2 refills the stack and lowers
    /// it, while a bonus of 0 adds nothing and leaves it up; undo brings back the empty stack and
    /// the panel either way.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void The_out_of_moves_panel_goes_only_while_the_stack_has_cards(int bonus, bool panelStays)
    {
        using var game = Play.Level(
            $"stack 1 stars 1,2,3; card 200,0 is KS; column 2 #1 bonus {bonus} #2 is 8H", stack: "7S");
        game.Draw();
        game.PlayCards("8H");
        Assert.Equal((bonus, panelStays), (game.Stack.Count, game.Board._isShowEndThaGame));
        game.Undo();
        Assert.Equal((0, true), (game.Stack.Count, game.Board._isShowEndThaGame));
    }

    [Fact]
    public void The_win_waits_for_the_last_bonus_card_and_counts_its_cards()
    {
        using var game = Play.Level($"{Boards.Settings}; column 2 #1 bonus 4 #2 is 8H", "7S");
        game.Tap(game.Card("8H"));
        // When the win's art appears, all 5 + 4 cards must have landed and the bonus art must be
        // gone.
        game.WaitFor<LevelClearedArt>();
        Assert.Equal(9, game.Stack.Count(card => card.Node.Active));
        Assert.False(game.Shows<ExtraCardsArt>());
    }
}
