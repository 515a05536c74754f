namespace Wendamar;

// A record can be read to its end and still be no level.
partial class WDevel
{
    /// <summary>What would break the board, or null. A level that merely cannot be won can still be given up.</summary>
    public string? FindDamage()
    {
        int[] bounds = [0, .. multiBoardData.StartBoardIdxes, OrderedCards.Length];
        if (bounds.Zip(bounds.Skip(1)).Any(board => board.First > board.Second))
            return "Its boards are out of order.";
        if (OrderedCards.Any(card => card.forceValue >= Ranks.Suits * Ranks.Count))
            return "A card has a value that does not exist.";
        if (cardsLockerData.Numbers?.Any(rank => rank >= Ranks.Count) == true)
            return "A fan asks for a rank that does not exist.";
        return null;
    }
}
