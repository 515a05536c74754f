/*
 * Runs levels that begin with a booster or the crown reward and checks what the player finds once
 * play starts. A layout string describes the cards; Play.Boosted or a second Enter on a running
 * game starts the level with the chosen boosters, and Settle lets the effects finish before the
 * board is read. The checks lean on _occupied, which here counts deck and stack cards but not the
 * opened one. The last test works on the effect's own animator to see that play does not hang on
 * it.
 */
namespace Wendamar.Tests;

public class PreGameBoosterTests
{
    /// <summary>
    /// The two sources add up: the crown gives 2 cards from a reached level of 25 on, the booster
    /// gives 3, so 25 with the booster gives 5 and 24 without it gives none.
    /// </summary>
    [Theory]
    [InlineData(24, false, 0)]
    [InlineData(24, true, 3)]
    [InlineData(25, false, 2)]
    [InlineData(25, true, 5)]
    public void The_crown_and_the_booster_put_their_cards_on_top_of_the_stack(int reached, bool booster, int added)
    {
        // The first level exists only to be won at first rank; the extra cards are looked for in
        // the level entered after it.
        using var game = Play.Level(Boards.Row("2C"), reached: reached);
        CrownRushManager.Instance.SetFirstRank();
        CrownRushManager.Instance.LevelWin();
        game.FrameTime = () => 0.1f;
        // Drops the events of the first level, so that the lvl_start looked for below can only
        // come from the second.
        game.TakeEvents();
        game.Enter(LevelText.Level(Boards.Row("2C")), moreCards: booster);
        // Copied now, because the live stack grows while the extra cards arrive.
        GameCard[] dealt = [.. game.Stack];
        Assert.Empty(game.Sent("lvl_start"));
        game.Settle();

        // Index 0 is the top of the stack, so skipping the added cards must leave the dealt ones
        // in their old order.
        Assert.Equal(dealt, game.Stack.Skip(added));
        // Five dealt stack cards and the single 2C on the board make 6 occupied before anything is
        // added.
        Assert.Equal((5 + added, 6 + added), (game.Level.CardsOnStack, game.Board._occupied.Count));
        Assert.All(game.Stack, card => Assert.True(card.Node.Active));

        // Play begins, and is reported, once the extra cards are in.
        Assert.Equal(5 + added, (int)game.Sent("lvl_start").Single().Params["stack"]!);
    }

    /// <summary>
    /// The 8H covers the joker's place and fits the 7S. Playing it frees the joker, which moves on
    /// to the opened card by itself, leaving 2C and five stack cards: 6 occupied.
    /// </summary>
    [Fact]
    public void The_joker_lands_on_its_place_and_drops_when_that_is_uncovered()
    {
        using var game = Play.Boosted("card 0,100 joker; card 0,60 is 8H; card 200,0 is 2C", joker: true);
        Assert.Equal(1, game.Card("joker").Img.Color.A);
        game.SetOpenedCard("7S");
        game.PlayCards("8H");
        Assert.Equal(("joker", 6), (game.OpenedCard, game.Board._occupied.Count));
    }

    [Theory]
    [InlineData("card 0,100 joker clouded; card 0,60 is 8H clouded; fans 8,9,10,J at 0,-200; row 4 at 0,-60")]
    [InlineData("wide; card -240,0 is KS; card 480,100 joker; card 480,60 is 8H")]
    public void The_joker_lands_on_a_dimmed_or_hidden_place_as_dimmed_or_hidden_as_its_neighbours(string cards)
    {
        using var game = Play.Boosted(cards, joker: true);
        // Compared with the 8H beside it instead of fixed numbers, so the test holds whatever
        // alpha the board uses for dimmed or hidden cards.
        static (float, float) Look(GameCard card) => (card.Img.Color.A, card.CardUI.Alpha);
        Assert.Equal(Look(game.Card("8H")), Look(game.Card("joker")));
    }

    /// <summary>
    /// Half is rounded down but is at least one: 3 cards lose 1, 5 lose 2, 7 lose 3, and a column
    /// with one uncovered card loses that one. Chained cards are passed over, so four chained and
    /// one plain leave 4, and two chained leave both.
    /// </summary>
    [Theory]
    [InlineData("row 3", 2)]
    [InlineData("row 5", 3)]
    [InlineData("row 7", 4)]
    [InlineData("column 2", 1)]
    [InlineData("row 4 chained at 0,150; card 0,0", 4)]
    [InlineData("row 2 chained", 2)]
    public void The_wand_clears_half_of_the_uncovered_cards_but_only_plain_ones(string cards, int left)
    {
        using var game = Play.Boosted(cards, wand: true);
        Assert.Equal((left, left, 0), (game.Deck.Count, game.Level.CardsOnDeck, game.Level.Score));
        Assert.All(game.Deck, card => Assert.True(card.IsFaceUp));
        Assert.Equal(left + 5, game.Board._occupied.Count);
        // The wand is no move of the player, so it must leave nothing that undo could take back.
        Assert.Empty(game.Board._undoArr);
    }

    /// <summary>
    /// The board empties without a move in two ways: the wand clears the only card, or an uncovered
    /// bonus card goes off by itself. Counting the win sound shows that the win ran once.
    /// </summary>
    [Theory]
    [InlineData("card 0,0", true)]
    [InlineData("card 0,0 bonus 2", false)]
    public void A_board_that_is_empty_before_the_first_move_is_won_once(string cards, bool wand)
    {
        using var game = Play.Boosted(cards, wand: wand);
        Assert.True(game.Board.IsWon);
        Assert.Single(game.Recorder.Sounds, sound => sound.Clip == PBCommon.Instance.Win);
    }

    [Theory]
    [InlineData("extra cards", "row 3", 3)]
    [InlineData("wand", "row 3", 3)]
    [InlineData("joker", "card 0,100 joker; card 0,60 is 8H", 2)]
    public void A_booster_whose_effect_ends_before_its_signal_gives_nothing_and_play_begins(
        string booster, string cards, int deck)
    {
        using var game = Play.Level(Boards.Row("2C"));
        game.Enter(
            LevelText.Level($"{Boards.Settings}; {cards}"),
            joker: booster == "joker",
            moreCards: booster == "extra cards",
            wand: booster == "wand");
        // The effect has to be on screen before its animator can be replaced, and each booster
        // shows a different component.
        Component effect = booster switch
        {
            "joker" => game.WaitFor<PregameBoostJoker>(),
            "wand" => game.WaitFor<ClearBoardArt>(),
            _ => game.WaitFor<BonusCardsArt>(),
        };
        var animator = effect.Node.Get<Animator>();
        // An empty state takes the place of the effect's animation, so the animation ends without
        // reaching the point that hands out the booster.
        animator.State("cut short");
        animator.Play("cut short");
        game.Settle();

        Assert.True(effect.Node.IsDestroyed);
        Assert.Equal((deck, 5), (game.Deck.Count, game.Stack.Count));
    }
}
