namespace Wendamar;

// The joker's button twirls when one more card would fill a streak stage or win the level, and none can be played.
sealed partial class WDGame
{
    public JokerStreakAnimation JokerStreakAnimation = null!;

    void jokerAnim_tryAnimate()
    {
        if (_checkAnimateJoker())
            JokerStreakAnimation.StartRoutine(JokerStreakAnimation.PlayStreakAnimation());
    }

    /// <summary>A cleared board has no card to play, but needs no joker either.</summary>
    bool _checkAnimateJoker()
    {
        if (!JokerStreakAnimation.IsActiveAndEnabled || _cardsSortedOnDeck.Count == 0)
            return false;
        var (stage, position) = _getStage(streakNumber);
        bool isLastCard = _cardsSortedOnDeck.Count == 1 && _cardsSortedOnStack.Count == 0;
        return (isLastCard || position == _stagesData[stage].CradsInRow - 1)
            && _getFittingCards() is [];
    }
}
