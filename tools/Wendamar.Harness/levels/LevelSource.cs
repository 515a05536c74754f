namespace Wendamar.Harness;

/// <summary>A level's record, with its name and the lines that it and each of its cards were written on.</summary>
sealed record LevelSource(int Number, string Name, SourceLine Line, WDevel Level, IReadOnlyList<SourceLine> CardLines)
{
    /// <summary>The level's cards, board by board.</summary>
    public IEnumerable<WDevel.Card[]> Boards
    {
        get
        {
            int[] edges = [0, .. Level.multiBoardData.StartBoardIdxes, Level.OrderedCards.Length];
            return edges.Zip(edges.Skip(1), (from, to) => Level.OrderedCards[from..to]);
        }
    }

    public LevelProblem Problem(string reason) => new(Line, reason);

    public LevelProblem Problem(WDevel.Card card, string reason) => new(CardLines[card.idxInOrderedCards], reason);
}
