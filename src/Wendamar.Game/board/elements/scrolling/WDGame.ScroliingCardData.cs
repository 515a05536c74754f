namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>A scrolling card that stepped: its deck index after the move, and its value before.</summary>
    public readonly record struct ScroliingCardData(int DeckIndex, int LastIdx);
}
