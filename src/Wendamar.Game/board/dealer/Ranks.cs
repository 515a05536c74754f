using static Wendamar.WDDataCenter;

namespace Wendamar;

/// <summary>Which ranks connect. Rank 0 is the ace and 12 the king, and they connect too.</summary>
static class Ranks
{
    public const int Count = ActualCardsResources.COUNT_OF_NUMBERS;
    public const int Suits = (int)ActualCardsResources.ECOLORES.COUNT;

    /// <summary>The rank of a card code; -1 for a joker.</summary>
    public static int Of(int code) => code == ActualCardsResources.JOKER ? -1 : code / Suits;

    /// <summary>The rank some steps above another, or below it for negative steps.</summary>
    public static int Shifted(int rank, int steps) => ((rank + steps) % Count + Count) % Count;

    public static bool AreNeighbours(int rank, int other) => other == Shifted(rank, 1) || other == Shifted(rank, -1);

    /// <summary>Whether one card code plays on another: a joker on either side, or neighbouring ranks.</summary>
    public static bool Fits(int code, int onto) =>
        code == ActualCardsResources.JOKER || onto == ActualCardsResources.JOKER || AreNeighbours(Of(code), Of(onto));
}
