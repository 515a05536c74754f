/*
 * Keeps the cards a randomizer revalued with the move's undo record.
 */
namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly List<RevaluedCardData> RandomizerCards = [];
    }
}
