namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        /// <summary>The deck indexes of the mirrors that the move opened, if it opened any.</summary>
        public List<int>? MirrorCardsIndexes;
    }
}
