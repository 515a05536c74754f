/*
 * Creates and removes a card's randomizer overlay, whose presence is itself the mark that the card
 * is a randomizer.
 */
namespace Wendamar;

// The cube on a randomizer card.
sealed partial class GameCard
{
    public Template<RandomizerCardArt> randomizerCardUI = RandomizerCardArt.Build;

    public RandomizerCardArt? RandomizerCardUIIns { get; private set; }

    public bool IsRandomizer() => RandomizerCardUIIns is not null;

    public void UpdateIsRandomizer()
    {
        // A repeated call keeps the overlay and only refreshes its side and the layout.
        RandomizerCardUIIns ??= randomizerCardUI(ElemmentContainer);
        RandomizerCardUIIns.ShowSide(IsFaceUp);
        LayOutMarks();
    }

    void RemoveRandomizer()
    {
        RandomizerCardUIIns?.Node.Destroy();
        RandomizerCardUIIns = null;
    }
}
