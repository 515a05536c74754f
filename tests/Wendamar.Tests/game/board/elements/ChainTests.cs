/*
 * Checks cards whose chains open and close in turn as moves are made. Plays, draws and undos
 * change the board, and OpenChains then names the open cards, after comparing the padlocks drawn
 * with the state that the rules hold.
 */
namespace Wendamar.Tests;

public class ChainTests
{
    [Fact]
    public void Chains_switch_with_every_move_and_a_closed_one_is_refused()
    {
        using var game = Play.Level(
            $"{Boards.Settings}; row 4 is 8H,6D,7C,KS #1 chained #2 unchained", "7S", stack: "7D");
        // 8H fits 7S, so its closed chain is the reason for the refusal.
        game.PlayCards("8H");
        Assert.Equal("7S", game.OpenedCard);
        Assert.True(game.Recorder.Heard(Sounds.ChainsTocuch));

        game.Draw();
        Assert.Equal("8H", OpenChains(game));
        // After the draw 6D is closed and refused, while 8H is taken. That move switches the
        // chains again, which leaves 6D open.
        game.PlayCards("6D 8H");
        Assert.Equal(("8H", "6D"), (game.OpenedCard, OpenChains(game)));

        game.Undo();
        Assert.Equal("8H", OpenChains(game));
        game.Undo();
        Assert.Equal("6D", OpenChains(game));
    }

    [Fact]
    public void A_chain_starts_switching_with_the_move_after_the_one_that_uncovers_it()
    {
        using var game = Play.Level($"{Boards.Settings}; column 2 is 9C,8H #1 unchained", stack: "7S");
        game.Draw();
        game.PlayCards("8H");
        // Neither the draw while 9C was covered nor the move that uncovered it has switched its
        // chain. The next draw does.
        Assert.Equal("9C", OpenChains(game));
        game.Draw();
        Assert.Equal("", OpenChains(game));
    }

    /// <summary>The cards that show an open padlock, which must be those that the rules hold open.</summary>
    static string OpenChains(GameRun game)
    {
        var open = game.Deck.Where(card => card.Node.AllBelow<Image>()
            .Any(image => image.Node.IsActiveInScene && image.Sprite?.Name == "padlock-open")).ToList();
        Assert.Equal(game.Deck.Where(card => card.IsBinary() && card.BinaryIsOpen), open);
        return string.Join(' ', open.Select(card => CardNames.Of(card.CardIdx)));
    }
}
