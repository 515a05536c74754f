using static Wendamar.WDDataCenter;
using Suit = Wendamar.WDDataCenter.ActualCardsResources.ECOLORES;

namespace Wendamar;

/// <summary>What the four fans ask for, a rank or a suit each, and which of them have been given it.</summary>
sealed class LockerMission
{
    public static readonly IReadOnlyList<Suit> Suits = [Suit.CLUBS, Suit.DIAMONDS, Suit.SPADES, Suit.HEARTS];

    readonly HashSet<int> _matchedSlots = [];

    LockerMission(bool asksForRanks, IEnumerable<int> wanted) => (AsksForRanks, Wanted) = (asksForRanks, [.. wanted]);

    public bool AsksForRanks { get; }

    /// <summary>Each fan's symbol: its rank or its suit. A rank may be wanted more than once.</summary>
    public IReadOnlyList<int> Wanted { get; }

    public int WaitingCount => Wanted.Count - _matchedSlots.Count;

    public static LockerMission OfRanks(IEnumerable<int> ranks) => new(asksForRanks: true, ranks);

    public static LockerMission OfSuits() => new(asksForRanks: false, Suits.Select(suit => (int)suit));

    public int SymbolOf(int value) => AsksForRanks ? Ranks.Of(value) : (int)ActualCardsResources.GetColor(value);

    public int AnyValueWith(int symbol) => AsksForRanks
        ? ActualCardsResources.GetIdx(symbol, (int)ActualCardsResources.GetRandomColor())
        : ActualCardsResources.GetIdx(World.Current.Random.Range(0, ActualCardsResources.COUNT_OF_NUMBERS), symbol);

    /// <summary>Gives a played value to the first waiting fan that wants it.</summary>
    /// <returns>That fan's slot, if there is one.</returns>
    public int? Match(int value)
    {
        for (int slot = 0; slot < Wanted.Count; slot++)
        {
            if (Wanted[slot] == SymbolOf(value) && _matchedSlots.Add(slot))
                return slot;
        }
        return null;
    }

    public void Reopen(int slot) => _matchedSlots.Remove(slot);
}
