namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>A chain that a move switched: its card's deck index, and whether it was open before.</summary>
    public sealed record UndoBinaryCardData(int DeckOrSatckIndex, bool LastState);

    public sealed partial class UndoDeckToOpen
    {
        public readonly List<UndoBinaryCardData> BinaryCards = [];
    }

    public sealed partial class UndoStackToOpen
    {
        public readonly List<UndoBinaryCardData> BinaryCards = [];
    }
}
