/*
 * Covers what teaches a new player: the pointing hand in the early levels, the full-screen lessons
 * and the undo tutorial. Play.Shipped gives a level ready to play, while Play.Dealing hands it
 * over before its lessons have been closed. The lesson tests compare screen rectangles, which the
 * helpers at the end build from node or card bounds through the camera. The undo tutorial depends
 * on a saved flag, so DrawnUntaught clears it before dealing and then draws past the given card;
 * only an undo sets it again.
 */
namespace Wendamar.Tests;

public class TutorialTests
{
    /// <summary>
    /// One test case for each row of the introductions table, so a new row is tested without a
    /// change here.
    /// </summary>
    public static IEnumerable<object[]> Lessons =>
        Introductions.All.Select(row => new object[] { row.Level, row.Word });

    [Theory]
    [InlineData(1, "6H")]
    [InlineData(2, "3H")]
    public void A_player_who_only_follows_the_hand_wins(int level, string opened)
    {
        using var game = Play.Shipped(level);
        Assert.Equal(opened, game.OpenedCard);
        Assert.Equal(level == 1, game.Texts.Any(text => text.StartsWith("Tap a card", StringComparison.Ordinal)));
        // The limit ends the loop if the hand leads nowhere; waiting for the won popup then fails
        // the test.
        for (int taps = 0; taps < 12 && !game.Board.IsWon; taps++)
        {
            game.FollowHand();
            game.Wait(1);
            // The hand must be gone after its tap was followed, or the next round could follow a
            // stale one.
            Assert.False(game.Shows<PointingHand>());
        }

        game.WaitForPopup<LevelWonPopup>();
        Assert.False(game.Shows<PointingHand>());
    }

    /// <summary>
    /// Random but repeatable: the seed fixes the targets, the frame times and the pauses.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    public void The_scripted_levels_are_won_whatever_is_tapped(int level, int seed)
    {
        using var game = Play.Shipped(level);
        var random = new System.Random(seed);
        // Frames last from 4 to 69 ms, as the upper bound of Next is excluded.
        game.FrameTime = () => random.Next(4, 70) / 1000f;
        for (int taps = 0; taps < 3000 && !game.Board.IsWon; taps++)
        {
            // Rebuilt for every tap, since cards leave the deck and the stack as the game goes on.
            IOnNode[] targets = [.. game.Deck, .. game.Stack.Take(3)];
            // About one tap in 25 goes to undo; the others are spread over the deck and the top
            // three stack cards.
            var target = random.Next(25) == 0 ? game.Board.Undo.Btn : targets[random.Next(targets.Length)];
            game.TapAt(GameRun.ScreenPoint(target));
            // Between 0 and 3 frames pass, so taps also hit cards in motion or fall together in
            // one frame.
            game.Step(random.Next(4));
        }

        Assert.True(game.Board.IsWon);
        Assert.InRange(game.Stack.Count, 6, 8);
    }

    /// <summary>
    /// At level 2 the draw is refused and the hand is there after 8 seconds. At level 4 the draw
    /// goes through and the hand comes only in the 2.1 seconds after that. At level 6 it does not
    /// come in this time.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(4, true, true)]
    [InlineData(6, true, false)]
    public void A_draw_past_a_fitting_card_is_refused_and_the_hand_helps_only_early_on(int level, bool draws, bool hand)
    {
        using var game = Play.Shipped(level);
        int stack = game.Stack.Count;
        // Makes sure that a card on the board fits, which is what turns the draw into a missed
        // chance.
        game.SetOpenedCard(NeighbourOfTopCard(game));
        game.Draw();
        Assert.Equal(draws ? stack - 1 : stack, game.Stack.Count);
        game.Wait(8);
        Assert.Equal(!draws, game.Shows<PointingHand>());
        game.Wait(2.1f);
        Assert.Equal(hand, game.Shows<PointingHand>());
    }

    /// <summary>
    /// Undo and the panel count once they are shown, the joker button only once it can be tapped.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(2, true, false, false)]
    [InlineData(3, true, true, false)]
    [InlineData(6, true, true, false)]
    [InlineData(7, true, true, true)]
    public void The_aids_appear_level_by_level(int level, bool undo, bool panel, bool joker)
    {
        using var game = Play.Shipped(level);
        Assert.Equal((undo, panel), (game.Shows<UndoBtn>(), game.Shows<EndTheGame>()));
        Assert.Equal(joker, game.CanTap(game.Board.JokerButton.Btn));
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Each_new_thing_is_explained_until_a_tap_that_does_nothing_else(int level, string word)
    {
        using var game = Play.Dealing(level);
        game.WaitFor<FullscreenTutorial>();
        // A close at the very moment the lesson appears must not swallow it, so its word is still
        // awaited afterwards.
        game.CloseTutorial();
        Assert.Contains(word, game.WaitForTutorial(), StringComparison.Ordinal);

        // The tap lands on the stack but may only close the lesson; a count of 0 opened cards
        // shows that it did not also draw.
        game.TapStack();
        game.WaitUntil(() => game.IsBoardAtRest);
        Assert.False(game.Shows<FullscreenTutorial>());
        Assert.Equal(0, game.Level.UserOpenFromStack);
    }

    [Fact]
    public void The_jokers_neighbours_step_back_while_it_is_explained()
    {
        using var game = Play.Dealing(7);
        GoodCounter[] buttons = [game.Board.Undo, game.Board.JokerButton, game.Board.StrongCardBtn];
        game.WaitForTutorial();
        Assert.Equal([false, true, false], buttons.Select(button => button.Node.Alpha == 1));
        game.Settle();
        Assert.All(buttons, button => Assert.Equal(1, button.Node.Alpha));
    }

    /// <summary>
    /// Bonus, mirror and binary cards are given the same presence value, but the layout has no
    /// mirror or binary card. Their lessons have nothing to point at and must be passed over.
    /// </summary>
    [Fact]
    public void Lessons_of_one_level_come_in_turn_over_their_targets_and_one_without_a_target_is_skipped()
    {
        using var game = GameRun.OnMap(level: 8);
        var first = WDDataCenter.Instance.LevelsSetData.LevelsSetData.ElementsPresence;
        first.bonus = first.mirror = first.binary = 100;
        // The second card covers the bonus card, which would otherwise go off as soon as it was
        // dealt.
        game.Enter(LevelText.Level($"{Boards.Settings}; card -150,90 bonus 2; card -150,50; card 120,-80 chained"));

        // The numbers are places in the deck, so the lessons come in their own order and not in
        // that of the layout.
        foreach (var (word, card) in new[] { ("CHAIN", 2), ("BONUS", 0) })
        {
            Assert.Contains(word, game.WaitForTutorial(), StringComparison.Ordinal);
            var spot = Camera.WorldToScreen(game.Find<FullscreenTutorial>()!.spotLight.Position).AsVector2();
            Assert.InRange(Vector2.Distance(spot, GameRun.ScreenPoint(game.Deck[card])), 0, 1);
            game.CloseTutorial();
        }

        // A further lesson would keep the board from coming to rest.
        game.WaitUntil(() => game.IsBoardAtRest);
    }

    [Theory]
    [InlineData("streak")]
    [InlineData("SCROLL")]
    [InlineData("FANS")]
    [InlineData("MULTIBOARD")]
    public void A_lesson_on_a_part_of_the_board_lights_it_and_words_it_on_the_stage_clear_of_the_stack(string word)
    {
        using var game = Play.Dealing(Introductions.All.Single(row => row.Word == word).Level);
        game.WaitForTutorial();
        var (tutorial, board) = (game.Find<FullscreenTutorial>()!, game.Board);
        // The board as a whole is the multi-board's subject.
        Node[] subject = word switch
        {
            "streak" => [board.StreakBonus.MainBG, board.StreakBonus.NextBg.Node],
            "SCROLL" => [board._sbUIIns!.ScrollingContainer],
            "FANS" => [board._cardsLockerIns!.FakeCellscontainer],
            _ => [],
        };
        Node[] shapes = [tutorial.spotLight, tutorial.rectangle1, tutorial.rectangle2];
        // Single also checks that exactly one of the three shapes is lit.
        var lit = shapes.Single(shape => shape.Active).Get<CutOut>().ScreenRect;
        // The closing hint belongs to the words, so it too has to stay on the stage and off the
        // highlight.
        var words = Union(OnScreen(tutorial.textPanel.Node), OnScreen(tutorial.ClosingHint));
        // One rectangle around the whole stack, gaps included.
        var stack = game.Stack.Select(OnScreen).Aggregate(Union);

        Assert.True(Within(words, new(default, Stage.Size)), $"{words} leaves the stage");
        Assert.All(subject, node => Assert.True(Within(OnScreen(node), lit), $"{node} lies outside {lit}"));
        Assert.False(Overlap(words, lit) || Overlap(words, stack), $"{words} covers {lit} or {stack}");
    }

    /// <summary>
    /// The targets lie close to the stage edges, where pushing the highlight inwards would move it
    /// off its target.
    /// </summary>
    [Theory]
    [InlineData((int)TutorialSpotLightType.SPOT, 1, 4, 4)]
    [InlineData((int)TutorialSpotLightType.SPOT, 1, 596, 1076)]
    [InlineData((int)TutorialSpotLightType.RECTANGLE1, 0.95f, 2, 540)]
    [InlineData((int)TutorialSpotLightType.RECTANGLE2, 2.5f, 40, 300)]
    public void A_highlight_by_the_stage_edge_stays_centred_on_its_target(int shape, float scale, float x, float y)
    {
        var type = (TutorialSpotLightType)shape;
        using var game = Play.Dealing(Introductions.All.Single(row => row.Word == "BONUS").Level);
        game.WaitForTutorial();
        var tutorial = game.Find<FullscreenTutorial>()!;
        var target = Camera.ScreenToWorld(new(x, y, Camera.Distance));
        // The flow is started and not awaited, since the highlight's place is read straight away.
        _ = tutorial.ShowFlow("", target, type, scale, showTextAbove: false);

        // Indexed by the enum's value, so the order here must follow TutorialSpotLightType.
        Node[] shapes = [tutorial.spotLight, tutorial.rectangle1, tutorial.rectangle2];
        var lit = shapes[(int)type].Get<CutOut>().ScreenRect;
        var point = new Vector2(x, y);
        // Sideways the centre has to match; vertically it is enough that the target lies inside. A
        // rectangle of no size stands for the point.
        Assert.Equal(x, lit.Centre.X, 0.5f);
        Assert.True(Within(new(point, default), lit), $"{point} lies outside {lit}");
    }

    /// <summary>
    /// Over a 7S only the free 8H is playable: 9H is two ranks away, and the chain holds the other
    /// 8H. A scale above 1 after 0.1 seconds catches the card in the middle of its shake.
    /// </summary>
    [Theory]
    [InlineData("8H", true)]
    [InlineData("9H", false)]
    [InlineData("8H chained", false)]
    public void Only_a_draw_past_a_playable_card_shakes_it_and_teaches_undo(string card, bool missed)
    {
        using var game = DrawnUntaught(card);
        game.Wait(0.1f);
        Assert.Equal((missed, missed), (game.Deck[0].CardUI.LocalScale.X > 1, game.IsTaughtUndo));
    }

    /// <summary>
    /// A stack tap, Back and a tap on the locked undo button must all leave the tutorial standing,
    /// whether they come at once or after 2 seconds. The flag stays false until the undo is done,
    /// which is what brings an interrupted tutorial back.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void The_undo_tutorial_ends_only_with_a_free_undo_and_never_returns(float hesitation)
    {
        using var game = DrawnUntaught("8H");
        game.Wait(hesitation);
        game.TapStack();
        game.Back();
        game.Board.lockUndo();
        game.Tap(game.Board.Undo.Btn);
        game.Board.unlockUndo();
        Assert.True(game.Shows<FullscreenTutorial>() && game.Shows<PointingHand>() && game.IsUncovered);
        Assert.False(WDGame.BindUndoTutorialFlag());

        var means = Means();
        game.Undo();
        Assert.Equal(("7S", 5, means), (game.OpenedCard, game.Stack.Count, Means()));
        Assert.False(game.Shows<FullscreenTutorial>() || game.Shows<PointingHand>());
        Assert.True(WDGame.BindUndoTutorialFlag());

        // The second undo has its price again, which shows that only the taught one was free.
        game.Draw();
        game.Undo();
        Assert.NotEqual(means, Means());

        // Coins and undos are compared together, because an undo may be paid with either.
        static (int Coins, int Undos) Means() =>
            (EconomyCenter.Instance.Coins, WDHelper.GetGood(WDDataCenter.IAP.EGoods.UNDO).Count);
    }

    /// <summary>
    /// The draw past the 8H also sets off its bomb, which locks undo for a while. The tutorial has
    /// to survive a tap during the lock, and the one undo brings back the draw and the five stack
    /// cards.
    /// </summary>
    [Fact]
    public void The_undo_tutorial_outlasts_an_explosion_and_takes_it_back()
    {
        using var game = DrawnUntaught("8H bomb 1");
        game.WaitUntil(() => game.Board.Undo._locked);
        game.Tap(game.Board.Undo.Btn);
        game.WaitUntil(() => !game.Board.Undo._locked);
        Assert.True(game.IsTaughtUndo);

        game.Undo();
        Assert.Equal(("7S", 5), (game.OpenedCard, game.Stack.Count));
    }

    /// <summary>
    /// A new deal replaces the board while the tutorial is up. As undo was never done, the next
    /// draw past a fitting card must start it afresh.
    /// </summary>
    [Fact]
    public void An_undo_tutorial_that_is_cut_off_leaves_nothing_behind_and_comes_again()
    {
        using var game = DrawnUntaught("8H");
        game.WaitForTutorial();
        Deal(game, "8H");
        Assert.False(game.Shows<FullscreenTutorial>() || game.Shows<PointingHand>());
        game.TapStack();
        game.WaitForTutorial();
        game.Undo();
        Assert.True(game.IsBoardAtRest);
    }

    /// <summary>A player who has never undone has just drawn over a seven, with this card face up.</summary>
    static GameRun DrawnUntaught(string card)
    {
        // The caller owns the returned game and disposes it. The flag is cleared while the player
        // is set up, before any board exists.
        var game = GameRun.OnMap(level: 8, arrange: GameRun.ForgetUndo);
        Deal(game, card);
        game.TapStack();
        return game;
    }

    static void Deal(GameRun game, string card) =>
        game.DealBoard($"{Boards.Settings}; card is {card}", opened: "7S");

    /// <summary>Where the player sees a node's rectangle, in stage pixels from the lower left.</summary>
    static Rect OnScreen(Node node) => OnScreen(node, node.Rect.Min, node.Rect.Max);

    /// <summary>
    /// A card's bounds come from the common card size centred on its node, not from the node's own
    /// rectangle.
    /// </summary>
    static Rect OnScreen(GameCard card) =>
        OnScreen(card.Node, -WDDataCenter.GameSettings.CardSize / 2, WDDataCenter.GameSettings.CardSize / 2);

    /// <summary>
    /// The corners may change places when a node is turned or mirrored, so the lower left is taken
    /// by Min and the size by Abs: (5,9) and (2,3) give a corner of (2,3) and a size of (3,6).
    /// </summary>
    static Rect OnScreen(Node node, Vector2 from, Vector2 to)
    {
        var (a, b) = (Screen(from), Screen(to));
        return new(Vector2.Min(a, b), Vector2.Abs(b - a));

        Vector2 Screen(Vector2 local) => Camera.WorldToScreen(node.ToWorld(new(local, 0))).AsVector2();
    }

    /// <summary>
    /// The smallest rectangle around both: spans of 0 to 10 and 5 to 30 give a start of 0 and a
    /// size of 30.
    /// </summary>
    static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new(min, Vector2.Max(a.Max, b.Max) - min);
    }

    /// <summary>Within a pixel, which rounding may give or take.</summary>
    static bool Within(Rect inner, Rect outer) =>
        Vector2.Min(inner.Min - outer.Min, outer.Max - inner.Max) is { X: > -1, Y: > -1 };

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// Card numbers run through the four suits rank by rank, so adding 4 gives the next rank in the
    /// same suit. The remainder takes the king of spades, 48, to the ace, 0. The last face-up card
    /// in the deck is taken as the top one.
    /// </summary>
    static string NeighbourOfTopCard(GameRun game) =>
        CardNames.Of((game.Deck.Last(card => card.IsFaceUp).CardIdx + 4) % 52);
}
