/*
 * Adds, shows and removes a card's carrot, whose presence is itself the flag that CanCollected
 * reads.
 */
namespace Wendamar;

// The carrot on a card that feeds the rabbit.
sealed partial class GameCard
{
    public Template<CardCanCollected> collectedCardUI = CardCanCollected.Build;

    CardCanCollected? _collectedCardUIIns;

    public bool CanCollected() => _collectedCardUIIns is not null;

    public void UpdateCanCollected()
    {
        // A repeated call keeps the carrot and only matches its visibility to the card's face.
        _collectedCardUIIns ??= collectedCardUI(ElemmentContainer);
        _collectedCardUIIns.Node.Active = IsFaceUp;
        LayOutMarks();
    }

    void RemoveCarrot()
    {
        _collectedCardUIIns?.Node.Destroy();
        // Cleared along with the node, or CanCollected would stay true.
        _collectedCardUIIns = null;
    }
}
