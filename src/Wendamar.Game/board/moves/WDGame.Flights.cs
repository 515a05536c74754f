namespace Wendamar;

// Cards on their way to the opened card. Each landing shows its own face, and the last one the current value.
sealed partial class WDGame
{
    /// <summary>How many cards are flying to the opened card.</summary>
    internal int _toTopAnimCounter;

    public void StartAnimToOpen() => _toTopAnimCounter++;

    public void StopAnimToOpen()
    {
        if (--_toTopAnimCounter == 0)
            _showOpenedValue();
    }

    void _showOpenedValue() => OpenedCard.UpdateFaceCard(CardSet.GetFace(OpenedCard.CardIdx));

    /// <summary>Counts a flight and lifts its card over those that took off earlier.</summary>
    void _takeOff(GameCard card, UndoFlight? undo)
    {
        undo?.GC = card;
        StartAnimToOpen();
        card.UpdateOrder((int)EDepthSorting.ANIM_TO_OPEN_END + _toTopAnimCounter);
    }

    void _land(GameCard card, UndoFlight? undo)
    {
        OpenedCard.UpdateFaceCard(card.Face);
        _releaseCard(card);
        StopAnimToOpen();
        undo?.GC = null;
    }
}
