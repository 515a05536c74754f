namespace Wendamar;

// The ladybug blocks one of the marked cards, chosen anew after each played card, until only one of them is left.
sealed partial class WDGame
{
    internal GameCard? _crdblck_current_blockedCard;

    BettleArt? _crdblck_bettleArtIns;

    /// <summary>The deal holds a marked card.</summary>
    bool hasCardsBlocker;

    /// <summary>The ladybug has left, and only an undo brings it back.</summary>
    bool _crdblck_isFinishCards;

    public bool crdblckIsBlocked(GameCard card) => card == _crdblck_current_blockedCard;

    IEnumerator crdblckLevelStart()
    {
        if (!hasCardsBlocker)
            yield break;
        var ladybug = _crdblck_bettleArtIns = PBGame.Instance.PBBettleArt(TCardsDeck);
        _crdblck_current_blockedCard = _crdblcSearchForCard().Target;
        _crdblck_isFinishCards = _crdblck_current_blockedCard is null;
        if (_crdblck_current_blockedCard is null)
            ladybug.Node.Active = false;
        else if (!_is_robot_play)
            yield return _safeStartBeetleAnim(ladybug.PlayAppear(_crdblck_current_blockedCard.Node));
    }

    IEnumerator crdblckCardDrop(UndoDeckToOpen undo)
    {
        if (_crdblck_bettleArtIns is not { } ladybug || _crdblck_isFinishCards)
            yield break;
        var (target, lastCard) = _crdblcSearchForCard();
        undo.CardsBlocker = new(
            _cardsSortedOnDeck.FindIndex(crdblckIsBlocked), _cardsSortedOnDeck.FindIndex(card => card == lastCard));
        if (target is not null && crdblckIsBlocked(target))
            yield break;
        if (_crdblckMoveTo(ladybug, target) is { } flight)
            yield return flight;
    }

    /// <summary>
    /// The wand's uncovering may let the blocked card drop by itself, with no card played: the ladybug then moves on
    /// at once, or it would sit on an empty place until the next move.
    /// </summary>
    void crdblckAfterAutoDrops()
    {
        if (_crdblck_bettleArtIns is not { } ladybug || _crdblck_current_blockedCard is not { } blocked
            || _cardsSortedOnDeck.Contains(blocked))
            return;
        _crdblckMoveTo(ladybug, _crdblcSearchForCard().Target);
    }

    /// <summary>Blocks the target, or no card when there is none, and starts the ladybug's flight there.</summary>
    /// <returns>The flight, which robot play goes without.</returns>
    Routine? _crdblckMoveTo(BettleArt ladybug, GameCard? target)
    {
        _crdblck_current_blockedCard = target;
        _crdblck_isFinishCards = target is null;
        if (!_is_robot_play)
            return _safeStartBeetleAnim(target is null ? ladybug.PlayDisapear() : ladybug.PlayFlyTo(target.Node));
        ladybug.Node.Active = target is not null;
        return null;
    }

    void crdblckClicked(GameCard card)
    {
        if (crdblckIsBlocked(card) && _crdblck_bettleArtIns is { IsInFlying: false } ladybug)
            _safeStartBeetleAnim(ladybug.PlayIgnoreClicked());
    }

    IEnumerator crdblckUndo(UndoDeckToOpen undo)
    {
        if (undo.CardsBlocker is not var (blocked, unmarked))
            yield break;
        _cardsSortedOnDeck.ElementAtOrDefault(unmarked)?.UpdateCanBlocked();
        if (_cardsSortedOnDeck.ElementAtOrDefault(blocked) is { } card)
            _blockAgain(card);
    }

    void _blockAgain(GameCard card)
    {
        var ladybug = _crdblck_bettleArtIns!;
        ladybug.Node.Active = true;
        _safeStartBeetleAnim(_crdblck_isFinishCards ? ladybug.PlayAppear(card.Node) : ladybug.PlayFlyTo(card.Node));
        (_crdblck_current_blockedCard, _crdblck_isFinishCards) = (card, false);
    }

    void crdblckAfterExit()
    {
        _crdblck_bettleArtIns?.Node.Destroy();
        (_crdblck_bettleArtIns, _crdblck_current_blockedCard) = (null, null);
    }

    /// <returns>A marked card to block; or, if only one is left, that last card, which has lost its mark.</returns>
    (GameCard? Target, GameCard? LastCard) _crdblcSearchForCard()
    {
        var marked = _cardsSortedOnDeck.FindAll(card => card.CanBlocked());
        if (marked.Count > 1)
            return (Random.GetFromNotEmptyList(marked), null);
        var last = marked.SingleOrDefault();
        last?.RemoveCanBlocked();
        return (null, last);
    }

    Routine _safeStartBeetleAnim(IEnumerator anim)
    {
        _crdblck_bettleArtIns!.StopAllRoutines();
        return _crdblck_bettleArtIns.StartRoutine(anim);
    }
}
