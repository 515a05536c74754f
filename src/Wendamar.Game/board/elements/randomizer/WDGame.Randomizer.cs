namespace Wendamar;

// Playing a randomizer throws its cube, and every face-up card turns over to a new value.
sealed partial class WDGame
{
    IEnumerator cardsRandomizer_CardDrop(UndoDeckToOpen undo, GameCard played)
    {
        if (played.RandomizerCardUIIns is not { } art)
            yield break;

        // If this was its board's last card, the next board is not shuffled.
        GameCard[] deck = [.. _cardsSortedOnDeck];
        var cube = art.CopyCube(TBoard);
        var destroyer = CreateSafeDestroyer(cube.Node);
        _lockMoves();
        _playSound(PBCommon.Instance.RandomizerDropped);
        var flight = StartRoutine(cube.ActRandomizerFly());
        yield return cube.animator.WaitForTrigger();
        yield return _actRandomizerFlipAll(undo, deck);
        _unlockMoves();
        yield return flight;
        destroyer.MenualDestroy();
    }

    bool _ifRandomizerEffected(GameCard card) => _canRevalue(card) && sbIsAllOfTheCardOnBoard(card);

    IEnumerator _actRandomizerFlipAll(UndoDeckToOpen undo, GameCard[] deck) => Actions.StartCoroutineParallel(
        this, deck.Where(_ifRandomizerEffected).Select(card => _actRandomizerFlipCard(undo, card)));

    IEnumerator _actRandomizerFlipCard(UndoDeckToOpen undo, GameCard card)
    {
        var animator = RandomizerFlip.Build(card);
        var destroyer = CreateSafeDestroyer(animator.Node);
        var flip = StartRoutine(animator.PlayFinity(RandomizerFlip.StateName));
        yield return animator.WaitForTrigger();
        _revalue(card, undo, undo.RandomizerCards);
        yield return flip;
        destroyer.MenualDestroy();
    }

    IEnumerator cardsRandomizer_Undo(List<RevaluedCardData> records) => _giveValuesBack(records);
}
