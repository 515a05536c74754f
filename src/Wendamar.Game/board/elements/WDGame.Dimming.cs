namespace Wendamar;

// The board's edge, the clouds and the book each dim a deck card, and any of them may hold it together.
sealed partial class WDGame
{
    const float LockedAlpha = 0.5f;

    float _restingAlpha(GameCard card)
    {
        if (!sbIsMostOfTheCardOnBoard(card))
            return SB_FADE_INACTIVE;
        return box_isLocked(card) || crdlckr_isLocked(card) ? LockedAlpha : 1;
    }

    /// <summary>For a card that comes into the deck after the others were dimmed.</summary>
    void _dimLikeTheOthers(GameCard card)
    {
        _box_cards_locker?.Admit(card);
        _underClouds?.Admit(card);
        card.HideUI(sbIsAllOfTheCardOutOfBoard(card));
        card.SetCardAlpaha(_restingAlpha(card));
    }
}
