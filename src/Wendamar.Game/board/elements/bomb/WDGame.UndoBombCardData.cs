namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>A bomb that counted a move.</summary>
    /// <param name="DeckOrStackIndex">Its deck index after the move.</param>
    /// <param name="RemovedCard">If it exploded, the values of the stack that it blew away, top card first.</param>
    public sealed record UndoBombCardData(int DeckOrStackIndex, int[]? RemovedCard)
    {
        /// <summary>Stands for a card that had no value yet. It is no card's code, not even the joker's.</summary>
        public const int CAN_MANIPULATE_IDX = int.MinValue;
    }
}
