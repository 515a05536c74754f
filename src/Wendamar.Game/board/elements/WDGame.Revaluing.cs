namespace Wendamar;

// What the wires and the randomizer share: dealing a face-up card anew, and taking that back.
sealed partial class WDGame
{
    static bool _canRevalue(GameCard card) => card.IsFaceUp && card.IsValueCard();

    /// <param name="records">The element's own list in the undo record.</param>
    void _revalue(GameCard card, UndoDeckToOpen undo, List<RevaluedCardData> records)
    {
        // A wired randomizer can change a card twice in one move. Only the first record holds the value from before
        // the move: a second would give the card back the value in between.
        int index = _cardsSortedOnDeck.IndexOf(card);
        if (undo.ElectricWireRandomizedCards.Concat(undo.RandomizerCards).All(record => record.DeckIndex != index))
            records.Add(new(index, card.CardIdx));

        int value = getNewCardIdxForDeck();
        returnCardIdxToFreeCards(card.CardIdx);
        card.SetValue(value);
    }

    IEnumerator _giveValuesBack(List<RevaluedCardData> records)
    {
        foreach (var (index, value) in records)
        {
            var card = _cardsSortedOnDeck[index];
            replaceCardIdxInFreeCards(value, card.CardIdx);
            card.SetValue(value);
        }
        yield break;
    }
}
