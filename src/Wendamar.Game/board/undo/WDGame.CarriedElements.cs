/*
 * Copies the overlay state out of a card on construction and keeps the values, not the card, so
 * that PutBackOn can set them on another GameCard after the first has gone or changed.
 */
namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>The overlays of a card that is played or drops by itself, for an undo to put back.</summary>
    public sealed class CarriedElements(GameCard card)
    {
        const int NO_BOMB = -99;

        readonly bool IsMirror = card.IsMirror();
        readonly bool CanBlocked = card.CanBlocked();
        /// <summary>
        /// A sentinel instead of zero, so a bomb whose counter stands at 0 is still put back.
        /// </summary>
        readonly int BombCounter = card.HasBomb() ? card.BombCounter : NO_BOMB;
        /// <summary>
        /// Three cases: null for no binary overlay, true for an open one, false for one that is not
        /// open.
        /// </summary>
        readonly bool? IsBinaryState = card.IsBinary() ? card.BinaryIsOpen : null;
        readonly bool CanCollected = card.CanCollected();
        readonly int WeeklyCounter = card.WeeklyItemCounter();
        readonly bool IsRandomizer = card.IsRandomizer();
        readonly GameCard.EScrollingState ScrollingState = card.ScrollingState;

        public void PutBackOn(GameCard returned)
        {
            if (IsMirror)
                returned.UpdateIsMirror();
            if (CanBlocked)
                returned.UpdateCanBlocked();
            if (BombCounter != NO_BOMB)
                returned.UpdateHasBomb(BombCounter);
            if (IsBinaryState is { } isOpen)
                returned.UpdateIsBinary(isOpen);
            if (CanCollected)
                returned.UpdateCanCollected();
            if (WeeklyCounter > 0)
                _giveWeeklyItemBack(returned, WeeklyCounter);
            if (IsRandomizer)
                returned.UpdateIsRandomizer();
            returned.UpdateIsScrolling(ScrollingState);
        }
    }
}
