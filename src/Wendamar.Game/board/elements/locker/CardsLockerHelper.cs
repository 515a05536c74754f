namespace Wendamar;

/// <summary>Holds the deck cards that lie under the clouds or the book, and dims them meanwhile.</summary>
/// <param name="target">Hosts the wait before the cards brighten.</param>
/// <param name="deck">The board's own deck list, not a copy.</param>
/// <param name="restingAlpha">How bright a card should be, with all that holds it.</param>
sealed class CardsLockerHelper(
    Component target, BoxCollider collider, List<GameCard> deck, Func<GameCard, float> restingAlpha)
{
    const float FadeDuration = 0.2f;

    readonly List<GameCard> _locked_cards = [];
    readonly SingleCorutineRunner _animateLockedRunner = new(target);

    bool _isLocking;

    /// <summary>Seconds from the unlocking until the cards brighten. They can be played at once.</summary>
    public float FadeInCardsDealy { get; init; }

    public bool Contains(GameCard card) => _locked_cards.Contains(card);

    public void LockCards()
    {
        _isLocking = true;
        _locked_cards.Clear();
        _locked_cards.AddRange(deck.Where(IsOnCard));
        _animateLockedRunner.Run(AnimateLockedCards([.. _locked_cards], delay: 0));
    }

    public void UnlockCards()
    {
        GameCard[] freed = [.. _locked_cards];
        _isLocking = false;
        _locked_cards.Clear();
        _animateLockedRunner.Run(AnimateLockedCards(freed, FadeInCardsDealy));
    }

    /// <summary>Holds a card that has come back to the deck, if it lies here.</summary>
    public void Admit(GameCard card)
    {
        if (_isLocking && IsOnCard(card) && !Contains(card))
            _locked_cards.Add(card);
    }

    /// <summary>Lets go of a card object that returns to the pool.</summary>
    public void Forget(GameCard card) => _locked_cards.Remove(card);

    bool IsOnCard(GameCard card) => card.Collider.Overlaps(collider);

    IEnumerator AnimateLockedCards(GameCard[] cards, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // A joker place stays invisible until its joker lands on it.
        foreach (var card in cards.Where(card => card.Img.Color.A > 0))
            card.StartFade(FadeDuration, deck.Contains(card) ? restingAlpha(card) : 1);
    }
}
