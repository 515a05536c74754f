/*
 * Sends uncovered board jokers to the opened card and restores them on undo. `cardsJoker_Exposed`
 * does the bookkeeping as soon as a joker is uncovered, and `cardsJoker_CardDrop` later plays the
 * jumps for the collected cards.
 */
namespace Wendamar;

// A joker on the board jumps onto the opened card as soon as it is uncovered.
sealed partial class WDGame
{
    /// <summary>
    /// Both sides get the joker's face, so the card shows a joker although its state is ShowBack.
    /// </summary>
    static void _makeBoardJoker(GameCard card, int order)
    {
        card.Init(order, WDDataCenter.ActualCardsResources.JOKER, CardSet.JokerFace, CardSet.JokerFace);
        card.IgnoreManipulateIdx = card.NoFlipAnim = true;
        card.UpdateState(GameCard.State.ShowBack);
    }

    void cardsJoker_Exposed(GameCard card, UndoDeckToOpen? undo, CardsOnTopExposedResult result)
    {
        // The same data object goes into both undo lists. Without an undo record the joker still
        // leaves, but nothing is noted.
        var data = _autoDrop<UndoDeckToOpen.JokerCardData>(card, result);
        undo?.JokerCards.Add(data);
        undo?.AutoDropCards.Add(new() { JokerCard = data });
        result.JokerCards.Add(card);
    }

    IEnumerator cardsJoker_CardDrop(List<GameCard> jokerCards)
    {
        if (jokerCards.Count == 0)
            yield break;
        // Set before the jumps start, so the opened card counts as a joker while they are still in
        // the air.
        OpenedCard.CardIdx = WDDataCenter.ActualCardsResources.JOKER;
        var jumps = jokerCards.Select(card => new Actions.FinitiActionResult(_cardsJoker_ActCardDrop(card)));
        yield return Actions.StartCoroutineParallel(this, jumps);
    }

    IEnumerator _cardsJoker_ActCardDrop(GameCard card)
    {
        // Both locks are taken before the first wait and given back after the landing, so each
        // lock call must keep its matching unlock.
        lockUndo();
        lockStack();

        // A joker that the deal uncovers leaves before the pre-game booster has made it visible.
        card.SetCardAlpaha(1);
        yield return Wait.Seconds(AutoDropPause);

        GameSoundEffects.Instance.Play(PBCommon.Instance.JokerDropped);
        _takeOff(card, null);
        yield return _jumpToOpened(card);
        _dropedCardOnOpenEffect.Play();
        _land(card, null);
        unlockStack();
        unlockUndo();
    }

    /// <summary>
    /// The card put back has to be made a joker again, with the order it had before.
    /// </summary>
    void cardsJoker_Undo(UndoDeckToOpen.JokerCardData data) => _makeBoardJoker(_putBack(data), data.ZOrder);
}
