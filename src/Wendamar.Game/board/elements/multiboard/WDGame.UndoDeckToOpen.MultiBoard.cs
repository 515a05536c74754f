namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public const int NO_MULTIBOARD = -99;

        /// <summary>The board that the move cleared, when another followed it.</summary>
        public int MultiBoard = NO_MULTIBOARD;
    }
}
