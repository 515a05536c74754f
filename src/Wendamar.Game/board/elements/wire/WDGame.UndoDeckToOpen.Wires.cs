namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly List<RevaluedCardData> ElectricWireRandomizedCards = [];

        /// <summary>The played card's neighbours by deck index before the move; none unless it was wired.</summary>
        public int[]? ElectricWireConnectedIds;
    }
}
