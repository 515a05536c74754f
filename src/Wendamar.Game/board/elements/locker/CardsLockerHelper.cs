namespace Wendamar;

/// <summary>Holds the deck cards that lie under the clouds or the book, and dims them meanwhile.</summary>
/// <param name="target">Hosts the wait before the cards brighten.</param>
/// <param name="deck">The board's own deck list, not a copy.</param>
sealed class CardsLockerHelper(Component target, BoxCollider collider, List<GameCard> deck)
{
    const float LockedAlpha = 0.5f;
    const float FadeDuration = 0.2f;

    readonly List<GameCard> _locked_cards = [];
    readonly SingleCorutineRunner _animateLockedRunner = new(target);

    /// <summary>Seconds from the unlocking until the cards brighten. They can be played at once.</summary>
    public float FadeInCardsDealy { get; init; }

    public bool Contains(GameCard card) => _locked_cards.Contains(card);

    public void LockCards()
    {
        _locked_cards.Clear();
        _locked_cards.AddRange(deck.Where(IsOnCard));
        _animateLockedRunner.Run(AnimateLockedCards(fade_in: false));
    }

    public void UnlockCards()
    {
        _animateLockedRunner.Run(AnimateLockedCards(fade_in: true));
        _locked_cards.Clear();
    }

    /// <summary>Lets go of a card object that returns to the pool.</summary>
    public void Forget(GameCard card) => _locked_cards.Remove(card);

    bool IsOnCard(GameCard card) => card.Collider.Overlaps(collider);

    IEnumerator AnimateLockedCards(bool fade_in)
    {
        // A joker place stays invisible until its joker lands on it.
        var cards = _locked_cards.FindAll(card => card.Img.Color.A > 0);
        if (fade_in && FadeInCardsDealy > 0)
            yield return Wait.Seconds(FadeInCardsDealy);
        foreach (var card in cards)
            card.StartFade(FadeDuration, fade_in ? 1 : LockedAlpha);
    }
}
