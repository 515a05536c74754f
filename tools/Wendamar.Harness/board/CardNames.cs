/*
 * Turns card codes into words and back, so that tests can name cards in text. An ordinary code is
 * rank times four plus suit: 24 is rank 6, suit 0, thus "7S".
 */
namespace Wendamar.Harness;

/// <summary>Card codes as words: "7S", "10H", "QD", and "joker", "bonus" and "key".</summary>
static class CardNames
{
    const string Suits = "SCDH";

    static readonly string[] RankNames = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>
    /// The special codes must match first, as they have no rank or suit to look up.
    /// </summary>
    public static string Of(int code) => code switch
    {
        WDDataCenter.ActualCardsResources.JOKER => "joker",
        WDDataCenter.ActualCardsResources.BONUS_CARD => "bonus",
        WDDataCenter.ActualCardsResources.BOX_KEY => "key",
        _ => RankNames[code / Suits.Length] + Suits[code % Suits.Length],
    };

    public static int Code(string name) => name == Of(WDDataCenter.ActualCardsResources.JOKER)
        ? WDDataCenter.ActualCardsResources.JOKER
        : new Words("card", name).CardValue(name);

    /// <summary>
    /// An empty string gives no codes, so SetStack then fixes no draws.
    /// </summary>
    public static int[] Codes(string names) =>
        Array.ConvertAll(names.Split(' ', StringSplitOptions.RemoveEmptyEntries), Code);
}
