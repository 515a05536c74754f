/*
 * Plays boards under a weekly challenge and checks the items that cards carry: how many are dealt,
 * how their counters run down, and when an item is collected, lost or given back by undo. A test
 * opens a GameRun, deals a board with items, makes moves, then reads the outcome through Counters,
 * Collected and the manager's levelItemsCollected. Counters lets the run go on before it reads, so
 * calling it also moves the game forward.
 */
namespace Wendamar.Tests;

public class WeeklyItemTests
{
    const string Table = "stack 12 stars 200,600,1000";

    /// <summary>
    /// A property, so every use asks for the current Instance instead of holding one from an
    /// earlier run.
    /// </summary>
    static WeeklyChallengeManager Weekly => WeeklyChallengeManager.Instance;

    /// <summary>
    /// The number carried is the smaller of the items asked for and the cards able to hold one.
    /// Chained and scrolling cards can, so 9 items on a row of four give 4; a bomb and a randomizer
    /// card cannot, which leaves 2.
    /// </summary>
    [Theory]
    [InlineData(2, "row 4", 2)]
    [InlineData(9, "row 4 #1 chained #2 scrolling", 4)]
    [InlineData(9, "row 4 #1 bomb 9 #2 randomizer", 2)]
    public void As_many_cards_as_can_carry_the_level_s_items(int items, string cards, int carried)
    {
        using var game = GameRun.InChallenge();
        game.DealWithItems($"{Table}; {cards}", items, opened: "7S");
        Assert.Equal(carried, game.All<WeeklyCardItem>().Count);
    }

    [Fact]
    public void Without_a_challenge_there_are_no_items_and_no_counter()
    {
        using var game = GameRun.OnMap(level: 8);
        game.DealWithItems(Boards.Row("8H", "2C"), items: 2, opened: "7S");
        Assert.False(game.Shows<WeeklyCardItem>() || game.Shows<WeeklyWalletArt>());
    }

    /// <summary>
    /// Doubling changes what the item is worth in levelItemsCollected, 2 instead of 1, while the
    /// text on the board still goes up by one.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_played_card_s_item_is_collected_and_undo_gives_it_back(bool doubled, int worth)
    {
        using var game = GameRun.InChallenge();
        if (doubled)
            Weekly.GiveDoubleItemsReward(15);
        game.DealWithItems(Boards.Row("8H", "2C"), items: 2, opened: "KS", stack: "7S");
        game.Draw();
        game.PlayCards("8H");
        // Counters start at 8. The draw takes both to 7, and playing 8H takes the one left on 2C
        // to 6.
        Assert.Equal(("6", "1", worth), (Counters(game), Collected(game), Weekly.levelItemsCollected));

        game.Undo();
        Assert.Equal(("7 7", "0", 0), (Counters(game), Collected(game), Weekly.levelItemsCollected));
        // The first undo took back the play; this one takes back the draw, so its count returns as
        // well.
        game.Undo();
        Assert.Equal("8 8", Counters(game));
    }

    [Fact]
    public void An_item_is_lost_with_its_last_move_and_undo_shows_it_again_even_after_its_card_was_played()
    {
        using var game = GameRun.InChallenge();
        game.DealWithItems($"{Table}; row 2 is 8H,2C", items: 2, opened: "KS");
        // As many draws as a counter has moves, so the last draw takes it from 1 to nothing.
        game.Draw(GameCard.COUNTER);
        // Puts a 7 on top so that 8H can be played after its item has gone.
        game.SetOpenedCard("7S");
        Assert.Equal("", Counters(game));
        Assert.All(game.All<WeeklyCardItem>(), item => Near.Equal(
            item.Container.Position, item.Node.AllBelow<ParticleEmitter>().Single().Node.Position));
        game.PlayCards("8H");
        Assert.Equal(0, Weekly.levelItemsCollected);

        // Takes back only the play, so the items stay lost. The next undo takes back the draw that
        // lost them, and they return with 1 move each.
        game.Undo();
        Assert.Equal("", Counters(game));
        game.Undo();
        Assert.Equal("1 1", Counters(game));
    }

    /// <summary>
    /// In the plain row both the play and the draw count, giving 7 and then 6. An item uncovered by
    /// the play, or on a chained card, skips the play and stays at 8, but the draw still takes it
    /// to 7.
    /// </summary>
    [Theory]
    [InlineData("column 2 is 2C,8H", "8", "7")]
    [InlineData("row 2 is 2C,8H #1 chained", "8", "7")]
    [InlineData("row 2 is 2C,8H", "7", "6")]
    public void A_deck_move_passes_over_items_just_uncovered_or_chained_and_a_draw_does_not(
        string cards, string afterMove, string afterDraw)
    {
        using var game = GameRun.InChallenge();
        game.DealWithItems($"{Table}; {cards}", items: 2, opened: "7S");
        // Items match the face-up cards in number, so a covered card has none yet.
        Assert.Equal(game.Deck.Count(card => card.IsFaceUp), game.All<WeeklyCardItem>().Count);
        game.PlayCards("8H");
        Assert.Equal(afterMove, Counters(game));
        game.Draw();
        Assert.Equal(afterDraw, Counters(game));
    }

    [Fact]
    public void An_item_under_the_book_keeps_its_moves_and_the_debug_counter_sets_how_many()
    {
        using var game = GameRun.InChallenge();
        // Set before the deal, so both items start at 3. After one draw 10S, under the book, still
        // has 3 while 2C is down to 2.
        CommonWeeklyTest.Counter = 3;
        string cards = "card 0,150 is 10S; card 0,190 book; card -150,0 key; card -150,-20 is 2C";
        game.DealWithItems($"{Table}; {cards}", items: 2, opened: "7S");
        game.Draw();
        Assert.Equal((3, 2), (game.Card("10S").WeeklyItemCounter(), game.Card("2C").WeeklyItemCounter()));
    }

    [Fact]
    public void The_wand_collects_the_items_of_the_cards_that_it_clears()
    {
        using var game = GameRun.InChallenge();
        Weekly.DebugGenerateItems(6);
        game.DealBoard($"{Table}; row 6", wand: true);
        // The wand must have cleared something and left something, or the sum below would prove
        // little. With six items on six cards, each cleared card adds one.
        Assert.InRange(game.Deck.Count, 1, 5);
        Assert.Equal($"{6 - game.Deck.Count}", Collected(game));
    }

    [Fact]
    public void An_undo_in_mid_flight_counts_nothing_and_quitting_names_the_items_and_leaves_none_behind()
    {
        using var game = GameRun.InChallenge();
        game.DealWithItems(Boards.Row("8H", "2C"), items: 2, opened: "7S");
        game.Tap(game.Card("8H"));
        // Short enough that the card is still on its way when the undo comes.
        game.Wait(0.2f);
        game.Undo();
        Assert.Equal(("8 8", "0"), (Counters(game), Collected(game)));

        game.Tap(game.Card("8H"));
        game.Back();
        game.WaitForPopup<GameSettingsPopup>();
        game.Tap("EXIT LEVEL");
        Assert.True(game.WaitForPopup<RUSureQuitPopupAdapter>().RUSureQuitPopup.WCContainer.Active);
        game.Tap("QUIT");
        game.BackOutUntil(() => game.IsOnMap);
        // The card tapped just before quitting adds nothing to the map's count.
        Assert.True(game.Shows("0/2"));
        Assert.Empty(game.World.Scene.Root.AllBelow<WeeklyCardItem>());
        Assert.Empty(game.World.Scene.Root.AllBelow<WeeklyCardItemClone>());
    }

    [Fact]
    public void The_items_of_a_won_level_fill_the_tier_on_the_map()
    {
        using var game = GameRun.InChallenge();
        game.DealWithItems(Boards.Row("8H", "9C"), items: 2, opened: "7S");
        // Both cards go in one run from the 7, which clears the board and wins the level with two
        // items.
        game.PlayCards("8H 9C");
        game.BackOutUntil(() => game.IsOnMap);
        Assert.Equal(1, Weekly.PlayerData.currentTier.Value);
    }

    [Fact]
    public void Hasty_draws_at_ragged_frame_times_leave_the_right_numbers_and_the_robot_collects_too()
    {
        using var game = GameRun.InChallenge();
        int frame = 0;
        // Every fifth frame lasts 0.3 seconds and the others 0.004, so animations meet both long
        // jumps and tiny steps.
        game.FrameTime = () => ++frame % 5 == 0 ? 0.3f : 0.004f;
        game.DealWithItems($"{Table}; row 2 is 8H,9C", items: 2, opened: "KS");
        // The taps do not wait for one another, yet all three must count: 8 - 3 = 5.
        for (int draw = 0; draw < 3; draw++)
            game.TapStack();
        Assert.Equal("5 5", Counters(game));

        game.Board.StartRobotTest(retries: 3, delay: 0, cr: 0);
        game.WaitUntil(() => !game.Board._is_robot_play, seconds: 120);
        // Collected items may still be flying as clones after the robot stops, so the totals are
        // read once these are gone.
        game.WaitUntil(() => !game.Shows<WeeklyCardItemClone>());
        Assert.True(Weekly.levelItemsCollected > 0);
        Assert.Equal(0, Weekly.PlayerData.tierItemsCollected.Value);
    }

    static string Collected(GameRun game) => game.Board.WeeklyProgressTxt.Value;

    /// <summary>The numbers on the items that can be seen once their animations are over, in deck order.</summary>
    static string Counters(GameRun game)
    {
        game.Wait(0.6f);
        // An item that is inactive or shrunk to half size or less is left out, so a board whose
        // items are all lost gives an empty string.
        return string.Join(' ', game.Deck.SelectMany(card => card.Node.AllBelow<WeeklyCardItem>())
            .Where(item => item.Node.IsActiveInScene && item.Container.LocalScale.X > 0.5f)
            .Select(item => item.TxtCounter.Value));
    }
}
