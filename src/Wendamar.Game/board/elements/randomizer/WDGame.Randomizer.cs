/*
 * Runs a played randomizer from the throw of its cube to the new values on the board.
 * cardsRandomizer_CardDrop locks moves, waits for the cube's signal, then flips the affected cards
 * in parallel. Each flip passes undo.RandomizerCards to _revalue, and cardsRandomizer_Undo hands
 * such records to _giveValuesBack.
 */
namespace Wendamar;

// Playing a randomizer throws its cube, and every face-up card turns over to a new value.
sealed partial class WDGame
{
    /// <summary>Those of the flips that are running.</summary>
    readonly List<AnimatorHelper> _randomizerAnimators = [];

    IEnumerator cardsRandomizer_CardDrop(UndoDeckToOpen undo, GameCard played)
    {
        if (played.RandomizerCardUIIns is not { } art)
            yield break;

        // If this was its board's last card, the next board is not shuffled.
        GameCard[] deck = [.. _cardsSortedOnDeck];
        var controller = art.CardFlipAnimatorController;
        var cube = art.CopyCube(TBoard);
        var destroyer = CreateSafeDestroyer(cube.Node);
        _lockMoves();
        _playSound(PBCommon.Instance.RandomizerDropped);
        // Started as a routine of its own, so that the flips can begin at the cube's signal while
        // its animation is still running.
        var flight = StartRoutine(cube.ActRandomizerFly());
        yield return cube.animator.WaitForTrigger();
        yield return _actRandomizerFlipAll(undo, deck, controller);
        // The signal comes at 0.3 s and a flip takes 0.3 s, so moves open at about 0.6 s, before
        // the cube's 0.75 s are over. The cube is destroyed only after its flight has ended.
        _unlockMoves();
        yield return flight;
        destroyer.MenualDestroy();
    }

    bool _ifRandomizerEffected(GameCard card) => _canRevalue(card) && sbIsAllOfTheCardOnBoard(card);

    IEnumerator _actRandomizerFlipAll(UndoDeckToOpen undo, GameCard[] deck, Func<GameCard, AnimatorHelper> controller)
    {
        var flips = deck.Where(_ifRandomizerEffected).Select(card => _actRandomizerFlipCard(undo, card, controller));
        yield return Actions.StartCoroutineParallel(this, flips);
        // Waits for the whole group, since this destroys every animator in the shared list.
        _randomizerRemoveAnimators();
    }

    IEnumerator _actRandomizerFlipCard(UndoDeckToOpen undo, GameCard card, Func<GameCard, AnimatorHelper> controller)
    {
        var animator = controller(card);
        _randomizerAnimators.Add(animator);
        var flip = StartRoutine(animator.PlayFinity(RandomizerFlip.StateName));
        // The signal comes while the card stands edge on, so the value changes unseen.
        yield return animator.WaitForTrigger();
        _revalue(card, undo, undo.RandomizerCards);
        yield return flip;
    }

    void _randomizerRemoveAnimators()
    {
        _randomizerAnimators.ForEach(animator => animator.Node.Destroy());
        _randomizerAnimators.Clear();
    }

    IEnumerator cardsRandomizer_Undo(List<RevaluedCardData> records) => _giveValuesBack(records);
}
