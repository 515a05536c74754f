namespace Wendamar;

// What bonus cards, jokers and keys share: they leave the board by themselves, and an undo puts them back.
sealed partial class WDGame
{
    /// <summary>A joker or key is seen uncovered for this long before it sets off.</summary>
    const float AutoDropPause = 0.3f;

    /// <summary>Takes the card out of the deck, which calls for another exposure pass.</summary>
    /// <returns>A record of where it lay.</returns>
    T _autoDrop<T>(GameCard card, CardsOnTopExposedResult result) where T : UndoDeckToOpen.SortedOnDeckCardData, new()
    {
        var place = new T
        {
            CardIdx = card.CardIdx,
            ZOrder = card.GetOrder(),
            SortedOnDeck = _cardsSortedOnDeck.IndexOf(card),
            Pos = card.Node.LocalPosition,
            Rot = card.Node.LocalEulerAngles,
            Carried = new(card),
            WasBlocked = crdblckIsBlocked(card),
        };
        _removeFromCardsSortedOnDeck(card);
        card.HideUI(false);

        // No current may run to a card that has left.
        place.WiredTo = card.IsElectricWire() ? _wiredIndexesOf(card) : null;
        card.CutWires();
        result.AutoDropCards = true;
        return place;
    }

    /// <returns>A card at the recorded place in the deck, for the caller to give its kind.</returns>
    GameCard _putBack(UndoDeckToOpen.SortedOnDeckCardData place)
    {
        var card = _getCard(TCardsDeck, autoRelease: true);
        (card.Node.LocalPosition, card.Node.LocalEulerAngles) = (place.Pos, place.Rot);
        place.Carried.PutBackOn(card);
        if (place.WasBlocked)
            _blockAgain(card);
        if (place.WiredTo is { } indexes)
            electricWireAddedCardToDeck(card, indexes);
        _cardsSortedOnDeck.Insert(place.SortedOnDeck, card);

        // It comes back as it lay: hidden past a scrolling board's edge, dimmed there or under the clouds or the book.
        _dimLikeTheOthers(card);
        ActualLevel.CardsOnDeck++;
        return card;
    }
}
