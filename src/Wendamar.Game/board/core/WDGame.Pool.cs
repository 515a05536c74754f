namespace Wendamar;

// Card objects are reused for the whole run.
sealed partial class WDGame
{
    public Template<GameCard> PBGameCard = null!;

    /// <summary>The cards that are handed out and go back when the board is left.</summary>
    internal readonly HashSet<GameCard> _occupied = [];

    readonly Stack<GameCard> _cardsCache = new();

    GameCard _getCard(Node t, bool autoRelease)
    {
        if (_cardsCache.TryPop(out var card))
        {
            card.Node.SetParent(t, keepWorldPlace: true);
            card.Node.Active = true;
        }
        card ??= PBGameCard(t);
        if (autoRelease)
            _occupied.Add(card);
        card.IgnoreManipulateIdx = false;
        card.Node.LocalScale = Vector3.One;
        card.Node.LocalEulerAngles = Vector3.Zero;
        return card;
    }

    /// <summary>A face-down card for the stack, which gets its value when it is drawn.</summary>
    GameCard _getStackCard(int order, Vector3 position)
    {
        var card = _getCard(TCardsStack, autoRelease: true);
        card.Node.LocalPosition = position;
        card.Init(order, 0, _getBgSprite(), null);
        card.UpdateState(GameCard.State.ShowBack);
        return card;
    }

    void _releaseCard(GameCard card)
    {
        if (_cardsCache.Contains(card))
            return;
        _cardsCache.Push(card);
        _occupied.Remove(card);
        _forgetRolesOf(card);
        card.ResetState();
        card.Node.Active = false;
    }

    /// <summary>Takes a card out of every list that gives it a role, or its next use would inherit that.</summary>
    void _forgetRolesOf(GameCard card)
    {
        _goodCardsList.Remove(card);
        JokersList.Remove(card);
        _box_cards_locker?.Forget(card);
        _underClouds?.Forget(card);
    }

    void _releaseAllCards()
    {
        foreach (var card in _occupied.ToArray())
            _releaseCard(card);
    }
}
