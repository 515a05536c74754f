namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly List<RevaluedCardData> ElectricWireRandomizedCards = [];

        /// <summary>The deck indexes, after the move, of the played card's neighbours; none unless it was wired.</summary>
        public int[]? ElectricWireConnectedIds;
    }
}
