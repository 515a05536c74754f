/*
 * Checks when a bomb card counts down, what its explosion does to the stack, and how undo restores
 * both. A counting bomb loses one with each play or draw, and at zero the stack is blown away. The
 * tests use counters of 1 or 3 to place the explosion at a known move, and BoardView snapshots or
 * single card values to compare the board after undo.
 */
namespace Wendamar.Tests;

public class BombTests
{
    /// <summary>
    /// The bomb starts at 3. Playing 8H makes it 2, the tap on QC does not fit and costs nothing,
    /// the draw makes it 1 and the last stack tap 0.
    /// </summary>
    [Fact]
    public void Drops_and_draws_count_a_bomb_down_until_it_blows_the_stack_away()
    {
        using var game = Play.Level($"{Boards.Row("8H", "QC", "2D")} #2 bomb 3", "7S", stack: "4C 5C");
        var bomb = game.Card("QC");
        game.PlayCards("8H QC");
        Assert.Equal(2, bomb.BombCounter);
        Assert.True(game.Recorder.Heard(Sounds.BombTouch));
        game.Draw();
        string before = BoardView.Of(game);

        game.TapStack();
        // Early in the explosion the panel must not be up yet; it may follow only when the stack
        // is gone.
        game.Wait(0.3f);
        Assert.False(game.Board._isShowEndThaGame);
        game.Settle();
        Assert.Equal((0, 0, true), (game.Stack.Count, game.Level.CardsOnStack, game.Board._isShowEndThaGame));

        game.Undo();
        game.Wait(1);
        Assert.Equal(before, BoardView.Of(game));
    }

    /// <summary>
    /// A bomb at 1 that counted would be at 0 after the 8H already. Here both the play and the draw
    /// must leave it at 1, because part of the card is out of reach or something still locks it.
    /// </summary>
    [Theory]
    [InlineData("wide; card 260,0 is QD bomb 1; card 400,0")]
    [InlineData("card is QD bomb 1 clouded; fans Q,2,2,2 at 0,-200; row 3 is 2C,2D,2H at 0,200")]
    [InlineData("card is QD bomb 1; card book; column 2 at 0,200 #1 key")]
    public void A_bomb_that_sticks_out_or_is_locked_keeps_its_counter(string cards)
    {
        using var game = Play.Level($"{Boards.Settings}; {cards}; card -240,0 is KS; card -120,0 is 8H", "7S");
        game.PlayCards("8H");
        game.Draw();
        Assert.Equal(1, game.Card("QD").BombCounter);
    }

    /// <summary>
    /// Two bombs reach zero on the same move. The undo must return a joker and an AS that keep
    /// their fixed values, numbered -1 and 0, while the other three cards stay open to change.
    /// </summary>
    [Fact]
    public void Undoing_an_explosion_keeps_the_stacks_jokers_and_fixed_values()
    {
        using var game = Play.Level($"{Boards.Row("8H", "QC", "2D")} #2,3 bomb 1", "7S", stack: "joker AS");
        game.PlayCards("8H");
        game.Undo();

        Assert.Equal([true, true, false, false, false], game.Stack.Select(card => card.IgnoreManipulateIdx));
        Assert.Equal([-1, 0], game.Stack.Take(2).Select(card => card.CardIdx));
        Assert.NotEqual(game.Stack[1].Img.Sprite, game.Stack[0].Img.Sprite);
    }

    /// <summary>
    /// Playing 8H uncovers the bomb without counting, so it still shows 3. The draw makes it 2, and
    /// undoing the play of 9C returns the card with 2, not with its starting value.
    /// </summary>
    [Fact]
    public void A_bomb_counts_from_the_move_after_it_turned_up_and_comes_back_with_its_counter()
    {
        using var game = Play.Level($"{Boards.Pile("2C", "9C", "8H")} #2 bomb 3", "7S", stack: "10D");
        game.PlayCards("8H");
        Assert.Equal(3, game.Card("9C").BombCounter);
        game.Draw();
        game.PlayCards("9C");
        game.Undo();
        Assert.Equal(2, game.Card("9C").BombCounter);
        Assert.True(game.Card("9C").HasBomb());
    }
}
