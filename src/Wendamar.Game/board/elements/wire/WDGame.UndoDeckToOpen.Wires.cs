namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly List<RevaluedCardData> ElectricWireRandomizedCards = [];

        /// <summary>The played card's neighbours by deck index after the move; none unless it was wired.</summary>
        public int[]? ElectricWireConnectedIds;
    }
}
