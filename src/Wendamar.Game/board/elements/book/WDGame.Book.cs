namespace Wendamar;

// The book locks the cards under it until every key has been uncovered and has flown into it.
sealed partial class WDGame
{
    public BoxElement? BoxIns;

    Box? _box_ArtIns;
    CardsLockerHelper? _box_cards_locker;

    /// <summary>The last key has set off, and the cards under the book are about to be freed.</summary>
    bool _box_isOpening;

    public bool box_isLocked(GameCard card) => _box_cards_locker?.Contains(card) == true;

    /// <summary>The first book record becomes the level's book. None is dealt as a card.</summary>
    void _box_TakeFrom(List<WDevel.Card> dealList)
    {
        static bool IsBook(WDevel.Card record) => record.type == WDevel.Card.ECardType.BOX;
        if (dealList.Find(IsBook) is not { } book)
            return;
        var (position, angles) = _placeOf(book);
        BoxIns = new(position, angles);
        dealList.RemoveAll(IsBook);
    }

    IEnumerator box_LevelStart()
    {
        if (BoxIns is null)
            yield break;
        var art = _box_ArtIns = PBGame.Instance.PBBox(TCardsDeck);
        (art.Node.LocalPosition, art.Node.LocalEulerAngles) = (BoxIns.LocalPosition, BoxIns.LocalEulerAngles);
        art.ShowKeys(BoxIns.KeysCount);
        _box_cards_locker = new(art, art.Blocker, _cardsSortedOnDeck, _restingAlpha);
        yield return box_PlayAppear();

        yield return box_CardDrop(null, [.. _box_waitingKeys]);
        _box_waitingKeys.Clear();
    }

    IEnumerator box_PlayAppear()
    {
        yield return _box_ArtIns!.PlayAppear();
        _box_cards_locker!.LockCards();
    }

    void boxLockedClicked(GameCard card)
    {
        if (box_isLocked(card))
            _box_ArtIns!.PlayClicked();
    }

    IEnumerator _box_RemoveBox()
    {
        lockUndo();
        yield return _box_ArtIns!.PlayDisapear();
        _box_cards_locker!.UnlockCards();
        _box_isOpening = false;
        unlockUndo();
    }

    IEnumerator box_Undo(UndoDeckToOpen undo)
    {
        if (undo.Box is null)
            yield break;
        StartRoutine(_box_ArtIns!.PlayAppear());
        _box_cards_locker!.LockCards();
    }

    void box_AfterExit()
    {
        _box_ArtIns?.Node.Destroy();
        (BoxIns, _box_ArtIns, _box_cards_locker, _box_isOpening) = (null, null, null, false);
        _box_waitingKeys.Clear();
    }
}
