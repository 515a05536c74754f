namespace Wendamar;

// The cards locker: clouds lock the cards under them until each of four fans has been given its rank or suit.
sealed partial class WDGame
{
    CardsLockerHelper? _underClouds { get; set; }

    public bool crdlckr_isLocked(GameCard card) => _underClouds?.Contains(card) == true;
}
