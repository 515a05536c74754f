namespace Wendamar;

// The mark of a card that the ladybug may sit on.
sealed partial class GameCard
{
    public Template<BlockedCardsArt> blcBlockedCard = BlockedCardsArt.Build;

    BlockedCardsArt? _blcUIIns;

    public bool CanBlocked() => _blcUIIns is not null;

    public void UpdateCanBlocked()
    {
        _blcUIIns ??= blcBlockedCard(ElemmentContainer);
        _blcUIIns.OnFace.Active = IsFaceUp;
        LayOutMarks();
    }

    public void RemoveCanBlocked()
    {
        _blcUIIns?.Node.Destroy();
        _blcUIIns = null;
        LayOutMarks();
    }
}
