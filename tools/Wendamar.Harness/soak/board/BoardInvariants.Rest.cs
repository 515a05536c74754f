/*
 * Compares a resting board with what the level, deck and stack say it should be, and yields a
 * sentence for a mismatch. CheckAtRest polls ProblemsAtRest until it gives nothing or time runs
 * out, so a fault that passes while an animation ends is forgiven. The sequences are lazy and the
 * caller takes only the first sentence: counters come first, then the opened card and the stack,
 * then the deck, and a later check runs only once the earlier ones pass. LookProblem, PlaceProblem
 * and SideProblem return null for a card in order, or else the words that complete the caller's
 * sentence.
 */
namespace Wendamar.Harness;

// What holds whenever the board is at rest in play.
sealed partial class BoardInvariants
{
    const int FirstLevelWithPanel = 3;
    /// <summary>
    /// Serves positions, scales and the picture's alpha alike; angles have their own tolerance in
    /// Lies.
    /// </summary>
    const float Slack = 0.005f;

    static WDDataCenter.ActualCardsResources CardSet => WDDataCenter.Instance.ActualCardsResourcesData;

    /// <summary>
    /// A hidden streak bonus must have no bulb lit, whatever the streak number says.
    /// </summary>
    int BulbsDue => Board.StreakBonus.Node.Active ? Board._getStage(Board.streakNumber).Position : 0;

    IEnumerable<string> ProblemsAtRest() => CounterProblems().Concat(PileProblems()).Concat(DeckProblems());

    IEnumerable<string> CounterProblems()
    {
        (string Name, int Is, int Due)[] counters =
        [
            ("touch lock", Board._canTouchLocker, 0),
            ("stack lock", Board._stacklocker, 0),
            ("undo lock", Board._undolocker, 0),
            ("settings lock", Board._settingsLocker, 0),
            ("store lock", Board._storeLocker, 0),
            ("panel lock", Board._showEndLocker, 0),
            ("flight counter", Board._toTopAnimCounter, 0),
            ("level's deck count", game.Level.CardsOnDeck, game.Deck.Count),
            ("level's stack count", game.Level.CardsOnStack, game.Stack.Count),
            ("count of cards in use", Board._occupied.Count, game.Deck.Count + game.Stack.Count),
            ("count of lit bulbs", Board.StreakBonus.Bulbs.Count(bulb => bulb.On.IsActiveInScene), BulbsDue),
        ];
        foreach (var counter in counters.Where(it => it.Is != it.Due))
            yield return $"At rest the {counter.Name} is {counter.Is}, not {counter.Due}.";

        if (Board.HasRoutines)
            yield return "The board does not stay at rest.";
        if (Board.Wallet.TxtCoins.Value != WDRewords.FormatCoins(EconomyCenter.Instance.Coins))
            yield return $"The wallet shows {Board.Wallet.TxtCoins.Value} of {EconomyCenter.Instance.Coins} coins.";
        if (game.Deck.Count == 0)
            yield return "The board is clear, but the level goes on.";
        // Levels below 3 are exempt. The comparison is exact, so a panel still fading, at 0.4 say,
        // is a problem until it reaches 0 or 1.
        float panel = Board.EndTheGameIns.Node.Alpha;
        if (game.Level.LevelIdx >= FirstLevelWithPanel && panel != (game.Stack.Count == 0 ? 1 : 0))
            yield return $"The out-of-moves panel has alpha {panel} at a stack of {game.Stack.Count}.";
    }

    IEnumerable<string> PileProblems()
    {
        if ((LookProblem(Board.OpenedCard) ?? PlaceProblem(Board.OpenedCard, BoardLayout.OpenedCard)) is { } opened)
            yield return $"The opened card {opened}.";
        foreach (var (index, card) in game.Stack.Index())
        {
            if ((LookProblem(card) ?? PlaceProblem(card, BoardLayout.StackSlot(index))) is { } problem)
                yield return $"A stack card {problem}: number {index}.";
            // Index 0 is the top of the stack, so orders may stay equal or fall along it: 9, 9, 8
            // passes and 8, 9 does not.
            if (index > 0 && card.GetOrder() > game.Stack[index - 1].GetOrder())
                yield return $"A stack card is drawn over the one before it: number {index}.";
        }
    }

    IEnumerable<string> DeckProblems()
    {
        var onTop = Board._getCardsOnTop();
        foreach (var (index, card) in game.Deck.Index())
        {
            string? problem = LookProblem(card) ?? SideProblem(card, onTop.Contains(card));
            // Unlike the stack, the deck must rise strictly: 4, 5 passes and 5, 5 does not. A
            // problem already found for the card is kept.
            if (index > 0 && card.GetOrder() <= game.Deck[index - 1].GetOrder())
                problem ??= "is drawn under an earlier one";
            if (problem is not null)
                yield return $"A deck card {problem}: at {Describe(card)}.";
        }
        if (Board._crdblck_current_blockedCard is { } blocked && !game.Deck.Contains(blocked))
            yield return $"The ladybug blocks a card that has gone: {blocked.CardIdx} at {Describe(blocked)}.";
        // The slide is not read from the board but guessed: the first deck card is taken for one
        // record after another, and a single guess must make the whole deck fit. Slides reads
        // Deck[0], hence the test for an empty deck.
        if (game.Deck.Count > 0 && !Slides().Any(LiesAsRecorded))
            yield return "The deck's cards do not lie where the level puts them.";
    }

    static string Describe(GameCard card) => Field.Describe(card.Node.LocalPosition.AsVector2());

    /// <summary>How far a scrolling board may have slid.</summary>
    IEnumerable<float> Slides() => game.Level.Level.isScrollingBoard
        ? game.Level.Level.OrderedCards.Select(record => record.pos.X - game.Deck[0].Node.LocalPosition.X)
        : [0];

    /// <summary>The deck is what is left of the level's records, in their order.</summary>
    bool LiesAsRecorded(float slide)
    {
        // Points at the next deck card to be found. Records of cards already gone match nothing
        // and are passed over: with records A, B, C and a deck of B, C it is 0 after A, 1 after B
        // and 2 after C. A deck in another order falls short of its count.
        int matched = 0;
        foreach (var record in game.Level.Level.OrderedCards)
        {
            var place = new Vector3(record.pos.X - slide, record.pos.Y, 0);
            if (matched < game.Deck.Count && PlaceProblem(game.Deck[matched], place, record.rotate) is null)
                matched++;
        }
        return matched == game.Deck.Count;
    }

    /// <summary>
    /// The first arm that matches settles the matter, even with null, so the special cases must
    /// stand before the plain value card. A face-down card under the collector passes whether
    /// covered or not, and so does a closed mirror.
    /// </summary>
    string? SideProblem(GameCard card, bool isOnTop) => card switch
    {
        _ when card == Board.CollectorSitsOn => card.IsFaceUp ? "is face up under the rabbit" : null,
        _ when card.IsMirror() => card.IsFaceUp && !isOnTop ? "is an open mirror under a cover" : null,
        _ when !card.IsValueCard() => isOnTop ? "is uncovered, but has not dropped" : null,
        _ when card.IsFaceUp != isOnTop => isOnTop ? "is uncovered, but face down" : "is covered, but face up",
        _ => null,
    };

    string? LookProblem(GameCard card)
    {
        // Only deck cards may lie past the edge; the opened card and the stack must be fully
        // visible.
        bool isOnDeck = game.Deck.Contains(card);
        bool isShown = !(isOnDeck && WDGame.sbIsAllOfTheCardOutOfBoard(card));
        bool isDimmed = (isOnDeck && !WDGame.sbIsMostOfTheCardOnBoard(card))
            || Board.box_isLocked(card)
            || Board.crdlckr_isLocked(card);
        if (!card.CardUI.IsActiveInScene || card.Img.Node.Active == card.IsBonusCard)
            return "is switched off, or a bonus card with a picture";
        if (card.CardUI.Alpha != (isShown ? 1 : 0))
            return isShown ? "cannot be seen" : "is seen past the edge";
        // Reads as (alpha < 0.995) != isDimmed: 0.6 is right for a dimmed card and wrong for
        // another. How far a card is dimmed is not checked.
        if (card.Img.Color.A < 1 - Slack != isDimmed)
            return $"has alpha {card.Img.Color.A}";
        if (!IsStraight(card.CardUI) || !IsStraight(card.Sway))
            return "is askew";
        if (card.IsBonusCard || (card.IsMirror() && !card.IsFaceUp))
            return null;

        // The order matters: a joker shows its face even when face down, while a key shows the box
        // key only until it is turned up.
        var due = card.IsFaceUp || card.IsJoker ? CardSet.GetFace(card.CardIdx)
            : card.IsKey ? CardSet.BoxKey
            : CardSet.CradsBG;
        return card.Img.Sprite == due ? null : $"shows {card.Img.Sprite} for {due}";
    }

    static string? PlaceProblem(GameCard card, Vector3 place, float tilt = 0) =>
        Lies(card.Node, place, tilt) ? null : $"is off its place {place}, or turned or swollen";

    static bool IsStraight(Node node) => Lies(node, Vector3.Zero, 0);

    /// <summary>
    /// The remainder brings a difference of angles into -180 to 180, so 359.95 against 0 counts as
    /// -0.05 and passes. The Y angle catches a card stopped in mid-turn.
    /// </summary>
    static bool Lies(Node node, Vector3 place, float tilt) =>
        Vector3.Distance(node.LocalPosition, place) < Slack
        && Vector3.Distance(node.LocalScale, Vector3.One) < Slack
        && MathF.Abs(MathF.IEEERemainder(node.LocalEulerAngles.Z - tilt, 360)) < 0.1f
        && MathF.Abs(MathF.IEEERemainder(node.LocalEulerAngles.Y, 360)) < 0.1f;
}
