namespace Wendamar;

// An uncovered mirror stays face down until a card is played from the board, and then shows that card.
sealed partial class WDGame
{
    /// <param name="played">None when the wand uncovered the mirrors: they then get values from the dealer.</param>
    IEnumerator cardsMirror_CardDrop(UndoDeckToOpen? undo, List<GameCard> mirrorCards, GameCard? played)
    {
        if (mirrorCards.Count == 0)
            yield break;
        undo?.MirrorCardsIndexes = mirrorCards.ConvertAll(_cardsSortedOnDeck.IndexOf);
        _playOneOf(PBCommon.Instance.MirrorDropped);
        foreach (var card in mirrorCards)
        {
            int value = played?.CardIdx ?? getNewCardIdxForDeck();
            card.SetValue(value);
            card.UpdateState(GameCard.State.ShowFace);
            ActualLevel.OpenedCards++;
        }
        yield return Actions.StartCoroutineParallel(this, mirrorCards.Select(card => card.ActMirrorOpen()));
    }

    IEnumerator cardsMirror_Undo(List<int>? indexes)
    {
        foreach (int index in indexes ?? [])
        {
            var card = _cardsSortedOnDeck[index];
            card.UpdateIsMirror();
            card.UpdateState(GameCard.State.ShowBack);
            ActualLevel.OpenedCards--;
            StartRoutine(card.ActMirrorClose());
        }
        yield break;
    }
}
