namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>A deck card to which a wire or a randomizer gave a new value, with the value that it had.</summary>
    public readonly record struct RevaluedCardData(int DeckIndex, int LastIdx);
}
