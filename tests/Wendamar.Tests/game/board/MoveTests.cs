/*
 * Plays small boards through GameRun and checks which cards may be taken, what covers them, who
 * gets a touch, and what a move does to score, sound and picture. A test deals a board from a
 * short text, in which later cards lie over earlier ones, then acts and compares the opened card,
 * the face-up cards or a BoardView snapshot. Tap does not wait for the move to end, so tests of
 * moves in progress step the frames themselves.
 */
namespace Wendamar.Tests;

public class MoveTests
{
    /// <summary>
    /// Ranks form a ring, so king and ace go on each other both ways, while equal ranks and a gap
    /// of two are refused.
    /// </summary>
    [Theory]
    [InlineData("7S", "8H", true)]
    [InlineData("7S", "6C", true)]
    [InlineData("KS", "AD", true)]
    [InlineData("AS", "KD", true)]
    [InlineData("joker", "9H", true)]
    [InlineData("7S", "9H", false)]
    [InlineData("7S", "7H", false)]
    public void A_card_plays_on_a_neighbouring_rank(string opened, string card, bool plays)
    {
        using var game = Play.Level(Boards.Row(card, "2C"), opened);
        game.Tap(game.Card(card));
        Assert.Equal(plays ? card : opened, game.OpenedCard);
    }

    [Fact]
    public void A_refused_card_shakes_and_costs_nothing()
    {
        using var game = Play.Level(Boards.Row("9H", "2C"), "7S");
        string before = BoardView.Of(game);
        var (card, place) = (game.Card("9H"), game.Card("9H").Collider.Box);

        game.Tap(card);
        game.Step(3);
        Assert.NotEqual(before, BoardView.Of(game));
        // The shake moves the picture but not the touch area, so the box still equals the one
        // saved before the tap.
        Assert.Equal(place, card.Collider.Box);
        game.Wait(0.6f);
        Assert.Equal(before, BoardView.Of(game));
        Assert.Empty(game.Board._undoArr);
    }

    [Fact]
    public void A_card_turns_up_only_when_its_last_cover_has_gone()
    {
        using var game = Play.Level($"{Boards.Settings}; peak 2 is 8C,8H,9D", "7S");
        Assert.Equal("8H 9D", game.FaceUpCards);
        // 8C would go on 7S by rank, but 8H and 9D lie over it, so nothing happens.
        game.PlayCards("8C");
        Assert.Equal("7S", game.OpenedCard);

        game.PlayCards("8H");
        Assert.Equal("9D", game.FaceUpCards);
        game.PlayCards("9D");
        Assert.Equal("8C", game.FaceUpCards);
        Assert.Equal(game.Card("8C").Face, game.Card("8C").Img.Sprite);
        Assert.Equal(3, game.Level.OpenedCards);
    }

    /// <summary>
    /// The third number is a tilt in degrees. The tilted card leaves the lower one open at 96,30
    /// but covers it 12 units nearer, at 84,30.
    /// </summary>
    [Theory]
    [InlineData("card 0,0; card 70,105", true)]
    [InlineData("card 0,0; card 96,30,-40", true)]
    [InlineData("card 0,0; card 84,30,-40", false)]
    public void A_card_is_covered_only_where_a_later_card_is_drawn_over_its_rounded_corners(string board, bool open)
    {
        using var game = Play.Level($"{Boards.Settings}; {board}");
        Assert.Equal((open, true), (game.Deck[0].IsFaceUp, game.Deck[1].IsFaceUp));
    }

    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.53f, false)]
    public void The_stack_and_the_deck_take_a_tap_only_inside_their_rounded_corners(float y, bool taken)
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S", stack: "6C");
        var played = new List<string>();
        // One point near a corner is tried on a deck card, then on a stack card. At height 0.45
        // the taps open 8H and then 6C; at 0.53 both miss and 7S stays.
        foreach (var card in new[] { game.Card("8H"), game.Stack[0] })
        {
            game.TapAt(Camera.WorldToScreen(card.Node.ToWorld(new(0.35f, y, 0))).AsVector2());
            game.Settle();
            played.Add(game.OpenedCard);
        }
        Assert.Equal(taken ? ["8H", "6C"] : ["7S", "7S"], played);
    }

    [Fact]
    public void A_card_that_an_effect_displaces_still_covers_and_returns_to_its_resting_place()
    {
        using var game = Play.Level($"{Boards.Settings}; card 200,0 is 8H; column 2 is 2C,9D", "7S");
        string before = BoardView.Of(game);
        // The displacement goes on Sway and not on the card's node, so 2C must stay covered after
        // 8H has left.
        var cover = game.Card("9D");
        (cover.Sway.LocalPosition, cover.Sway.LocalEulerAngles) = (new(-2, 0, 0), new(0, 0, 30));

        game.PlayCards("8H");
        Assert.Equal("9D", game.FaceUpCards);
        game.Board._cardOnDeckClicked(cover);
        game.Settle();
        game.Undo(2);
        Assert.Equal(before, BoardView.Of(game));
    }

    [Fact]
    public void The_top_most_card_takes_a_touch_and_the_stack_comes_before_the_deck()
    {
        using var game = Play.Level($"{Boards.Settings}; card -54,-453 is 3C; column 2 is 8H,2D", "7S", stack: "4S");
        game.TapAt(GameRun.ScreenPoint(game.Card("8H")));
        Assert.Equal("7S", game.OpenedCard);

        // 3C lies on the stack's place, yet the draw takes 4S. With the stack locked, a tap there
        // reaches 3C, which goes on 4S.
        game.Draw();
        Assert.Equal("4S", game.OpenedCard);
        game.Board.lockStack();
        game.TapStack();
        Assert.Equal("3C", game.OpenedCard);
    }

    [Fact]
    public void An_unmatched_unlock_keeps_the_cards_untouchable_but_frees_the_settings()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        int clicks = 0;
        game.Stepped += () => clicks = game.Recorder.Sounds.Count(sound => sound.Clip == Sounds.ClickedBtn);

        game.Board.lockSettings();
        game.Back();
        game.Step(3);
        Assert.False(game.Shows<GameSettingsPopup>());
        Assert.Equal(0, clicks);

        game.Board.unlockSettings();
        game.Board.unlockSettings();
        game.Back();
        game.WaitForPopup<GameSettingsPopup>();
        Assert.Equal(1, clicks);
        game.Back();
        game.WaitUntil(() => !game.Shows<GameSettingsPopup>());
        game.Board.lockSettings();

        // An unlockTouch without a lock before it blocks the cards as a lock would, until the
        // lockTouch below balances it.
        game.Board.unlockTouch();
        game.Tap(game.Card("8H"));
        game.TapStack();
        game.Back();
        game.Step(3);
        Assert.Equal(("7S", 5), (game.OpenedCard, game.Stack.Count));
        Assert.False(game.Shows<GameSettingsPopup>());

        game.Board.lockTouch();
        game.PlayCards("8H");
        Assert.Equal("8H", game.OpenedCard);
    }

    [Fact]
    public void Each_flight_lands_with_its_own_face_and_the_last_shows_the_current_value()
    {
        using var game = Play.Level(Boards.Row("8H", "9C", "2C"), "7S", stack: "QD");
        var (eight, nine) = (game.Card("8H").Face, game.Card("9C").Face);
        var picture = game.Board.OpenedCard.Img;

        game.Tap(game.Card("8H"));
        game.Wait(0.4f);
        game.Tap(game.Card("9C"));
        // One flight is left in the air: 8H has landed and shows its own face, although 9C has
        // already been played.
        game.WaitUntil(() => game.Board._toTopAnimCounter == 1);
        Assert.Equal(eight, picture.Sprite);

        // The draw is quicker, and overtakes the nine.
        game.Draw();
        Assert.NotEqual(nine, picture.Sprite);
        Assert.Equal(WDDataCenter.Instance.ActualCardsResourcesData.GetFace(CardNames.Code("QD")), picture.Sprite);
    }

    [Fact]
    public void A_run_scores_and_pays_more_with_each_card_until_a_draw_ends_it()
    {
        using var game = Play.Level(Boards.Row("8H", "9C", "10D", "3S", "KC"), "7S", stack: "2C");
        game.PlayCards("8H 9C 10D");
        // The nth card of a run gives 10n points and n coins: 10+20+30 and 1+2+3. After the draw
        // 3S starts again at 10 and 1.
        Assert.Equal((60, 6), (game.Level.Score, game.Level.LevelCollectedCoins));

        game.Draw();
        game.PlayCards("3S");
        Assert.Equal((70, 7), (game.Level.Score, game.Level.LevelCollectedCoins));
        Assert.Equal([3, 1], game.Level.DropDeckStreaks);
    }

    [Fact]
    public void Each_card_of_a_run_sounds_a_step_higher_until_the_scale_ends_and_a_draw_starts_it_anew()
    {
        const string Run = "8H 9C 10D JS QH KC AD 2S 3H 4C 5D 6S 7H 8C";
        using var game = Play.Level($"{Boards.Settings}; rows 5,5,5 80,120 is {Run.Replace(' ', ',')},10S", "7S", "9D");
        List<AudioClip> scale = [.. Sounds.DropCard];
        int Step(string card)
        {
            game.PlayCards(card);
            return scale.IndexOf(game.Recorder.Sounds.Last(sound => scale.Contains(sound.Clip)).Clip);
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 11, 11], Run.Split(' ').Select(Step));
        game.Draw();
        Assert.Equal(0, Step("10S"));
    }

    [Fact]
    public void A_card_that_is_shaken_while_it_turns_up_ends_flat()
    {
        using var game = Play.Level(Boards.Pile("2C", "8H"), "7S");
        var under = game.Card("2C");
        game.Tap(game.Card("8H"));
        // Six frames in, 2C is still turning up. It does not go on 8H, so the tap shakes it, and
        // neither motion may leave rotation or scale behind on CardUI.
        game.Step(6);
        game.Tap(under);
        under.VibrateCoroutine(0.2f, 4, 1.1f, 10);
        game.Settle();
        Assert.Equal((Vector3.Zero, Vector3.One), (under.CardUI.LocalEulerAngles, under.CardUI.LocalScale));
    }

    [Fact]
    public void The_deal_fans_the_stack_out_and_drops_unwanted_joker_places()
    {
        using var game = Play.Level("stack 33 stars 1,2,3; row 3 joker; card 0,150,-10 is 5D");
        Assert.Equal("5D", game.FaceUpCards);
        // A tilt of -10 reads back as 350. The opened card is dealt as a neighbour of 5D, hence a
        // 4 or a 6.
        Assert.Equal(350, game.Card("5D").Node.LocalEulerAngles.Z, 0.01f);
        Assert.Contains(game.OpenedCard[0], "46");

        float[] xs = [.. game.Stack.Select(card => card.Node.LocalPosition.X)];
        Assert.Equal(-0.54f, xs[0], 0.001f);
        // Slots run left 0.0648 apart up to index 30, and later cards share that place. The draw
        // order still falls by one per card, from 234 to 202 for 33 cards.
        Assert.Equal(-0.54f - 30 * 0.0648f, xs[30], 0.001f);
        Assert.Equal(xs[30], xs[32]);
        Assert.Equal((234, 202), (game.Stack[0].GetOrder(), game.Stack[^1].GetOrder()));
    }

    [Fact]
    public void The_deal_turns_a_tilted_card_the_short_way_while_the_stack_waits_on_its_first_slot()
    {
        using var game = Play.Level(Boards.Row("2C"));
        // Enter does not wait for the deal, so the card is still turning 0.1 seconds later. The
        // short way runs from 360 down to 350; the long way would pass through smaller angles.
        game.Enter(LevelText.Level("stack 33 stars 1,2,3; card 0,150,-10 is 5D"));
        game.Wait(0.1f);

        Assert.InRange(game.Deck[0].Node.LocalEulerAngles.Z, 350.01f, 359.99f);
        Assert.All(game.Stack, card => Assert.Equal(BoardLayout.StackSlot(0), card.Node.LocalPosition));
    }
}
