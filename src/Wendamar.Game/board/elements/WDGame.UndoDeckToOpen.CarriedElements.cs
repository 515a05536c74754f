namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        /// <summary>What lay on a card that dropped by itself, for the undo to put back with it.</summary>
        /// <param name="WiredTo">The deck indexes of its neighbours once it had left; none unless it was wired.</param>
        public sealed record CarriedElements(
            bool CanBlocked, bool WasBlocked, int? BombCounter, bool CanCollected, bool IsRandomizer, int[]? WiredTo);
    }
}
