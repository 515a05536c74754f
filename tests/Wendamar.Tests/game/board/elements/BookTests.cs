/*
 * Plays small boards on which a book lies over a card and stays there until its keys have been
 * taken. A level is described as text, dealt by Play.Level, moved on with PlayCards, Tap, Wait and
 * Undo, and then judged by the opened card, the number on the box, the recorded sounds and the
 * deck. The cases run from a normal opening and its undo, over keys that leave during the deal, to
 * a robot that must win.
 */
namespace Wendamar.Tests;

public class BookTests
{
    const string Book = "card 0,150 is 10S; card 0,190 book";

    /// <summary>
    /// In a column the later card lies over the earlier one, so 8H and 9D each cover a key. Playing
    /// one of them uncovers its key, which then goes without a move of its own.
    /// </summary>
    const string TwoKeys = $"""
        {Boards.Settings}; {Book}; card 200,150 is 3C
        column 2 #1 key #2 is 8H at -150,-60; column 2 #1 key #2 is 9D at 150,-60
        """;

    [Fact]
    public void The_last_key_frees_the_cards_and_its_undo_locks_them_again()
    {
        using var game = Play.Level(TwoKeys, "JS");
        game.PlayCards("10S");
        // 10S would fit JS by rank, so JS still being open shows that the book refused the card.
        Assert.Equal(("JS", "2"), (game.OpenedCard, KeysWanted(game)));

        game.SetOpenedCard("7S");
        game.PlayCards("8H");
        Assert.Equal("1", KeysWanted(game));
        string before = BoardView.Of(game);
        game.PlayCards("9D 10S");
        Assert.Equal("10S", game.OpenedCard);

        // Two undos take back 10S and 9D but leave 8H played, so one key is wanted again, not two.
        game.Undo(2);
        Assert.Equal(before, BoardView.Of(game));
        Assert.Equal("1", KeysWanted(game));
        Assert.True(game.Board.box_isLocked(game.Card("10S")));
        Assert.Equal(0.5f, game.Card("10S").Img.Color.A, 0.01f);
        game.PlayCards("9D 10S");
        Assert.Equal("10S", game.OpenedCard);
    }

    [Fact]
    public void Two_quick_moves_open_the_book_once_after_both_keys_have_arrived()
    {
        using var game = Play.Level(TwoKeys, "7S");
        game.Tap(game.Card("8H"));
        game.Wait(0.6f);
        game.Tap(game.Card("9D"));
        game.WaitUntil(() => game.Recorder.Heard(Sounds.BookOpen));
        // Counted at the moment the book is first heard, so both keys must have landed before it
        // opens. Settling afterwards gives a wrong second opening time to be heard.
        Assert.Equal(2, game.Recorder.Sounds.Count(sound => sound.Clip == Sounds.KeyLand));
        game.Settle();
        Assert.Single(game.Recorder.Sounds, sound => sound.Clip == Sounds.BookOpen);
    }

    [Theory]
    [InlineData($"{Book}; card -150,0 key")]
    [InlineData($"{Book}; card -150,0 key; card 150,0 book")]
    [InlineData("card 0,150 is 10S; card -150,0 key")]
    public void Keys_that_the_deal_uncovers_have_gone_when_play_begins(string cards)
    {
        using var game = Play.Level($"{Boards.Settings}; {cards}", "9D");
        Assert.Equal(6, game.Board._occupied.Count);
        Assert.True(game.Board.ifOpenedCardOnDeckIsEnable(Assert.Single(game.Deck)));
    }

    [Theory]
    [InlineData("card bonus 2")]
    [InlineData("card 0,150 book; column 2 #1 bonus 1 #2 key")]
    public void A_board_that_the_deal_empties_is_won(string cards)
    {
        using var game = Play.Level(Boards.Row("2C"));
        game.Enter(LevelText.Level($"{Boards.Settings}; {cards}"));
        game.WaitFor<LevelClearedArt>();
        Assert.True(game.Board.IsWon);
        // No card was played, so the score must come from the cards left in the stack alone.
        Assert.Equal(game.Stack.Count * WDGame.FLYING_CARD_SCORE, game.Level.Score);
    }

    [Fact]
    public void The_robot_waits_for_the_book_instead_of_drawing_the_stack_away()
    {
        using var game = Play.Level(
            "stack 20 stars 1,2,3; card 0,150 is 9S; card 0,190 book; column 2 #1 key #2 is 8H");
        game.Board.StartRobotTest(retries: 10, delay: 0, cr: 0);
        game.WaitUntil(() => !game.Board._is_robot_play, seconds: 120);
        Assert.Equal(10, game.Board._rtResult!.Wins.Count);
    }

    /// <summary>
    /// Single throws unless exactly one text lies below the box, so a second label there would
    /// break these tests.
    /// </summary>
    static string KeysWanted(GameRun game) => game.Find<Box>()!.Node.AllBelow<Text>().Single().Value;
}
