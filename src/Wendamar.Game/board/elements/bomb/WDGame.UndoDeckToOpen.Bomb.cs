namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public const int NO_BOMB = -99;

        public readonly List<UndoBombCardData> BombCards = [];

        /// <summary>The counter of the played card's own bomb.</summary>
        public int BombCounter = NO_BOMB;
    }
}
