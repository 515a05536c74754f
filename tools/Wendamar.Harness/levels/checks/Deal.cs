namespace Wendamar.Harness;

/// <summary>One board of a level as the game may deal it, with one of its joker places or none.</summary>
sealed class Deal
{
    readonly Dictionary<WDevel.Card, WDevel.Card[]> _covers = [];

    Deal(LevelSource source, WDevel.Card[] board, int number, WDevel.Card? joker)
    {
        Source = source;
        Board = number;
        Cards = [.. board.Where(card => !card.IsBook() && (!card.IsJoker() || card == joker))];
        Book = Array.Find(board, card => card.IsBook());
        Rabbit = Array.Find(Cards, card => card.idxInOrderedCards == source.Level.CollectorCardIdx);
        Locker = IsFirst && source.Level.cardsLockerData.HasLocker ? source.Level.cardsLockerData : null;
        foreach (var (index, card) in Cards.Index())
            _covers[card] = [.. Cards.Skip(index + 1).Where(later => later.Outline().Overlaps(card.Outline()))];
    }

    public LevelSource Source { get; }

    /// <summary>Which of the level's boards this is, from 0.</summary>
    public int Board { get; }

    public bool IsFirst => Board == 0;
    public WDevel.Card[] Cards { get; }
    public WDevel.Card? Book { get; }
    public WDevel.Card? Rabbit { get; }
    public WDevel.CardsLockerData? Locker { get; }

    /// <summary>The cards outside the clouds, any of which may be dealt a value that a fan asks for.</summary>
    public IEnumerable<WDevel.Card> MissionCards =>
        Locker is null ? [] : Cards.Where(card => card.IsPlayed() && !IsClouded(card));

    public static IEnumerable<Deal> AllOf(LevelSource source) => source.Boards.SelectMany((board, index) =>
        board.Where(card => card.IsJoker()).Prepend(null).Select(joker => new Deal(source, board, index, joker)));

    /// <summary>The later cards that overlap a card.</summary>
    public WDevel.Card[] Covers(WDevel.Card card) => _covers[card];

    public bool IsOpen(WDevel.Card card) => Covers(card) is [];

    public bool IsClouded(WDevel.Card card) => Locker?.Clouds().Sharp().Overlaps(card.Outline()) == true;

    public bool IsUnderBook(WDevel.Card card) => Book?.Outline().Overlaps(card.Outline()) == true;

    /// <summary>Every card that must go before the given ones are gone, and those themselves.</summary>
    public HashSet<WDevel.Card> WithAllAbove(IEnumerable<WDevel.Card> cards)
    {
        var above = cards.ToHashSet();
        foreach (var card in Cards.Where(above.Contains))
            above.UnionWith(Covers(card));
        return above;
    }
}
