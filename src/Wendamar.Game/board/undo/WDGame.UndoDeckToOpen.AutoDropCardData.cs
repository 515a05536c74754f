namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        /// <summary>A joker, bonus card or key that left the board by itself.</summary>
        public sealed partial class AutoDropCardData : SortedOnDeckCardData;
    }
}
