namespace Wendamar;

// A key card that is uncovered turns into a key, which flies to the book.
sealed partial class WDGame
{
    /// <summary>Keys that the deal uncovered before the book had appeared.</summary>
    readonly List<GameCard> _box_waitingKeys = [];

    /// <summary>The book lies on the first board. The keys of a later one are nothing to it.</summary>
    BoxElement? _box_onThisBoard => currentBoard == 0 ? BoxIns : null;

    void _makeKeyCard(GameCard card, int order)
    {
        card.InitAsBoxOrKey(order);
        _box_onThisBoard?.IncKeys();
    }

    void boxKey_Exposed(GameCard card, UndoDeckToOpen? undo, CardsOnTopExposedResult result)
    {
        var data = _autoDrop<UndoDeckToOpen.AutoDropCardData>(card, result);
        undo?.AutoDropCards.Add(data);
        result.BoxKeyCards.Add(card);
    }

    IEnumerator box_CardDrop(UndoDeckToOpen? undo, List<GameCard> keyCards)
    {
        if (keyCards.Count == 0)
            yield break;
        if (BoxIns is not null && _box_ArtIns is null)
        {
            _box_waitingKeys.AddRange(keyCards);
            yield break;
        }

        var book = _box_onThisBoard;
        keyCards.ForEach(_ => book?.DecKeys());

        // Keys of an earlier move may still be in the air, but only this move opens the book.
        bool opensBook = book is { KeysCount: <= 0 };
        if (opensBook)
        {
            _box_isOpening = true;
            undo?.Box = new();
        }
        var target = book is null ? null : _box_ArtIns;
        yield return Actions.StartCoroutineParallel(this, keyCards.Select(card => _boxKey_ActCardDrop(card, target)));
        if (opensBook)
            yield return _box_RemoveBox();
    }

    /// <param name="book">Without a book to open, the key only leaves.</param>
    IEnumerator _boxKey_ActCardDrop(GameCard card, Box? book)
    {
        lockUndo();
        yield return Wait.Seconds(AutoDropPause);

        var (position, angles) = (card.Node.LocalPosition, card.Node.LocalEulerAngles);
        _releaseCard(card);
        var key = PBGame.Instance.PBKey(TCardsDeck);
        (key.Node.LocalPosition, key.Node.LocalEulerAngles) = (position, angles);
        waitForCoroutineAndDestroy(StartRoutine(key.PlayAppear()), key.Node);
        yield return key.WaitForTrigger();

        if (book is not null)
        {
            var flying = PBGame.Instance.PBKeyFlying(TCardsDeck);
            (flying.Node.LocalPosition, flying.Node.LocalEulerAngles) = (position, angles);
            waitForCoroutineAndDestroy(StartRoutine(flying.PlayFlying()), flying.Node);
            yield return ComponentsAnimator.ActPosition(
                flying, book.FlyTo.Position, Box.FlyingItemDuration, Actions.Linear);
            book.TakeKey();
        }
        unlockUndo();
    }

    void boxKey_Undo(UndoDeckToOpen.AutoDropCardData data)
    {
        _makeKeyCard(_putBack(data), data.ZOrder);
        _box_ArtIns?.ShowKeys(BoxIns!.KeysCount);
    }
}
