/*
 * Checks how a playing card turns over, shakes and carries overlays such as bombs and mirrors, and
 * that cards back in the pool let go of those overlays. A test deals a small board, fetches a card
 * by name and calls the card's own methods, then either steps game time or reads the result at
 * once. The overlay tests judge what can be seen through helpers that look in the card's two
 * overlay containers and climb from each image or text up to the card. The pool test relies on
 * weak references and forced garbage collection instead.
 */
using System.Runtime.CompilerServices;

namespace Wendamar.Tests;

public class CardTests
{
    [Fact]
    public void A_flip_changes_the_side_at_once_and_the_picture_when_the_card_stands_edge_on()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        var card = game.Card("8H");
        card.StartRoutine(card.ActFlipAndChangeState(0.5f, GameCard.State.ShowBack));
        Assert.False(card.IsFaceUp);

        // The flip lasts 0.5 seconds, so the card stands edge-on at 0.25. The checks at 0.2 and
        // 0.3 seconds fall on either side of that moment, and the one at 0.6 comes after the end.
        game.Wait(0.2f);
        Assert.Equal(card.Face, card.Img.Sprite);
        Assert.InRange(card.CardUI.LocalScale.X, 1.05f, 1.15f);
        game.Wait(0.1f);
        Assert.Equal(card.Back, card.Img.Sprite);
        game.Wait(0.3f);
        Assert.Equal((Vector3.Zero, Vector3.One), (card.CardUI.LocalEulerAngles, card.CardUI.LocalScale));
        Assert.False(card.HasRoutines);
    }

    [Fact]
    public void A_card_without_flip_animation_changes_its_side_and_nothing_else()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        var card = game.Card("8H");
        card.NoFlipAnim = true;
        var flip = card.ActFlipAndChangeState(0.5f, GameCard.State.ShowBack);

        // The routine is stepped by hand and ends on its first step, so no frame has to pass
        // before the side has changed.
        Assert.False(flip.MoveNext());
        Assert.False(card.IsFaceUp);
        Assert.Equal(card.Face, card.Img.Sprite);
    }

    [Theory]
    [InlineData(1, "-10 10")]
    [InlineData(4, "-10 10 -7.5 7.5 -5 5 -2.5 2.5")]
    public void A_vibrate_swings_less_each_time_and_ends_where_it_began(int count, string turns)
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        var card = game.Card("8H");
        card.VibrateCoroutine(duration: 1, count, scale: 1.2f, angle: 20);

        // The widest tilt to each side in turn.
        List<float> widest = [];
        // Sampling stops when the card has no routine left, so the last frame, which puts the card
        // back to rest, has run before the final check.
        while (card.HasRoutines)
        {
            game.Step();
            float angle = Signed(card.CardUI.LocalEulerAngles.Z);
            // Frames at rest are skipped, because the sign of zero differs from both sides and
            // would begin a swing of its own.
            if (MathF.Abs(angle) < 0.001f)
                continue;
            // A change of sign opens a new entry, and a wider angle on the same side replaces the
            // last one: -4, -10, -6, 3, 10 becomes -10, 10.
            if (widest.Count == 0 || MathF.Sign(angle) != MathF.Sign(widest[^1]))
                widest.Add(angle);
            else if (MathF.Abs(angle) > MathF.Abs(widest[^1]))
                widest[^1] = angle;
        }
        // An angle of 20 swings 10 to each side. With a count of 4, each pair loses a quarter of
        // that: 10, 7.5, 5, 2.5.
        Assert.Equal(turns, string.Join(' ', widest.Select(angle => $"{MathF.Round(angle, 2)}")));
        Assert.Equal((Vector3.Zero, Vector3.One), (card.CardUI.LocalEulerAngles, card.CardUI.LocalScale));
    }

    [Theory]
    [InlineData("item", false, true)]
    [InlineData("spent bomb", true, false)]
    [InlineData("live bomb", true, true)]
    [InlineData("mark", false, true)]
    [InlineData("carrot", false, true)]
    public void Each_overlay_shows_on_the_side_that_it_belongs_to(string overlay, bool onBack, bool onFace)
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        var card = game.Card("8H");
        card.FlipImmediately(GameCard.State.ShowBack);
        Action add = overlay switch
        {
            "item" => card.UpdateHasWeeklyItem,
            "spent bomb" => () => card.UpdateHasBomb(0),
            "live bomb" => () => card.UpdateHasBomb(3),
            "mark" => card.UpdateCanBlocked,
            _ => card.UpdateCanCollected,
        };
        add();
        // The overlay was added while the card lay face down, so this checks the state right after
        // adding. The flips below check that turning the card keeps the rule in both directions.
        Assert.Equal(onBack, ShowsAnOverlay(card));

        card.FlipImmediately(GameCard.State.ShowFace);
        Assert.Equal(onFace, ShowsAnOverlay(card));
        card.FlipImmediately(GameCard.State.ShowBack);
        Assert.Equal(onBack, ShowsAnOverlay(card));
    }

    [Fact]
    public void An_item_on_a_card_that_turns_up_shows_its_moves()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        var card = game.Card("8H");
        card.FlipImmediately(GameCard.State.ShowBack);
        card.UpdateHasWeeklyItem();
        // The counter is set while the card is face down, so the number has to be brought up to
        // date by the time the face shows.
        card.WeeklyItemUpdateCounterOnlyLogic(5);

        card.FlipImmediately(GameCard.State.ShowFace);
        Assert.Equal(5, card.WeeklyItemCounter());
        Assert.Equal(["5"], SeenNumbers(card));
    }

    [Fact]
    public void A_second_add_of_an_overlay_changes_nothing_and_a_reset_removes_them_all()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        var card = game.Card("8H");
        card.UpdateIsBinary(true);
        card.UpdateIsBinary(false);
        card.UpdateHasBomb(4);
        card.UpdateHasBomb(1);
        card.UpdateIsScrolling(GameCard.EScrollingState.Up);
        card.UpdateIsScrolling(GameCard.EScrollingState.Up);
        // The first value wins: the binary card stays open and the bomb stays at 4, although the
        // second calls passed false and 1.
        Assert.Equal((true, 4), (card.BinaryIsOpen, card.BombCounter));
        Assert.Single(card.ElemmentContainer.Children, node => node.Find<ScrollingCardArt>() is not null);

        card.FlipImmediately(GameCard.State.ShowBack);
        // Side and flags are moved off their defaults first, as the reset would otherwise have
        // nothing to prove.
        card.IgnoreManipulateIdx = card.NoFlipAnim = true;
        card.ResetState();
        Assert.Empty(card.ElemmentContainer.Children);
        Assert.Equal((true, false, false), (card.IsFaceUp, card.IgnoreManipulateIdx, card.NoFlipAnim));
        Assert.Equal(GameCard.EScrollingState.None, card.ScrollingState);
    }

    [Fact]
    public void A_face_down_mirror_without_a_value_draws_no_card_picture()
    {
        using var game = Play.Level(Boards.Row("8H", "2C"), "7S");
        var card = game.Card("8H");
        card.Init(card.GetOrder(), 0, WDDataCenter.Instance.ActualCardsResourcesData.CradsBG, null);
        card.UpdateState(GameCard.State.ShowBack);
        card.UpdateIsMirror();

        // With no picture on the card itself, the mirror overlay is what the player sees.
        Assert.Null(card.Img.Sprite);
        Assert.True(ShowsAnOverlay(card));
    }

    /// <summary>
    /// Maps an angle from 0 to 360 onto -180 to 180, so that 350 becomes -10 and the two sides of a
    /// swing differ in sign.
    /// </summary>
    static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    static bool ShowsAnOverlay(GameCard card) =>
        Overlays(card).SelectMany(node => node.AllBelow<Image>()).Any(image => IsSeen(image.Node, card.Node));

    static string[] SeenNumbers(GameCard card) =>
    [
        .. Overlays(card).SelectMany(node => node.AllBelow<Text>())
            .Where(text => IsSeen(text.Node, card.Node))
            .Select(text => text.Value),
    ];

    [Theory]
    [InlineData("row 4 is 8H,6D,7C,KS #1 chained #2 unchained", "8H")]
    [InlineData("row 3 is 8H,9C,QD #3 scrolling", "8H 9C")]
    [InlineData("row 3 is 8H,QC,2D #2 bomb 3", "8H QC")]
    [InlineData("row 4 is 2C,8H,9D,KS #1 glass", "8H 9D")]
    public void A_card_back_in_the_pool_holds_on_to_none_of_its_overlays(string cards, string moves)
    {
        using var game = Play.Level($"{Boards.Settings}; {cards}", "7S", stack: "7D");
        List<WeakReference> overlays = [];
        // Overlays are gathered after the deal and after each move, since a move may remove one
        // before the end of the test.
        Remember(game, overlays);
        foreach (string move in moves.Split(' '))
        {
            game.PlayCards(move);
            Remember(game, overlays);
        }
        game.Draw();
        game.Undo();
        Remember(game, overlays);
        Assert.NotEmpty(overlays);

        // The next deal takes the cards back into the pool, and a tap there leaves nothing of the last board to find.
        game.DealBoard(Boards.Row("2C"), "7S", stack: "4C");
        game.Draw();
        // The first collection queues objects that have finalizers, the wait lets those run, and
        // the second collection frees what they had still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(overlays.Where(overlay => overlay.IsAlive).Select(overlay => overlay.Target!.GetType().Name));
    }

    // Apart, so that no local of the test keeps an overlay alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Remember(GameRun game, List<WeakReference> overlays)
    {
        IEnumerable<Component> shown =
        [
            .. game.All<BinaryCardArt>(), .. game.All<ScrollingCardArt>(),
            .. game.All<BombOnCardArt>(), .. game.All<MirrorCardArt>(),
        ];
        // Targets are compared by reference, so an overlay seen at several moments is listed once.
        overlays.AddRange(shown.Where(overlay => !overlays.Exists(known => known.Target == overlay))
            .Select(overlay => new WeakReference(overlay)));
    }

    static IEnumerable<Node> Overlays(GameCard card) => [card.ElemmentContainer, card.OnElemmentContainer];

    /// <summary>
    /// Climbs from the node to the card, and each node on the way must be active and not fully
    /// transparent. The card's own state is not looked at, and a node outside the card runs out of
    /// parents and counts as unseen.
    /// </summary>
    static bool IsSeen(Node? node, Node card) =>
        node == card || (node is { Active: true, Alpha: > 0 } && IsSeen(node.Parent, card));
}
