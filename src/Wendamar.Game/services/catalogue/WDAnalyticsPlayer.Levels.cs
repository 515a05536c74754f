/*
 * Builds the detailed level events from the current level data and passes them to Send, which lays
 * them over the player's general fields. Victory, defeat and restart share one levelEnded event
 * and differ only in levelResult.
 */
namespace Wendamar;

// What happens inside a level.
sealed partial class WDAnalyticsPlayer
{
    static int EaseFactor => Level.EaseActive ? 1 : 0;

    public void SendLevelStart()
    {
        var fields = new EventFields
        {
            ["levelDeckSize"] = Level.CardsOnDeck,
            ["levelStackSize"] = Level.CardsOnStack,
            ["levelEaseFactor"] = EaseFactor,
        };
        // Without an active challenge the field is left out, not sent as false.
        if (Weekly.IsChallengeActive())
            fields["levelDoubleSeasonalItems"] = Weekly.IsDoubleItems();
        Send("levelStarted", fields);
    }

    public void SendLevelWon() => SendLevelEnded("victory");

    public void SendLevelLose() => SendLevelEnded("defeat");

    public void SendLevelRestart() => SendLevelEnded("aborted");

    public void SendBoostUse(string powerUpName) =>
        Send("powerUpUsed", new EventFields { ["powerUpName"] = powerUpName }.With(CardCounts()));

    /// <summary>
    /// Makes a new set at each call, because With changes the set it is called on and a shared one
    /// would gather other events' fields.
    /// </summary>
    static EventFields CardCounts() => new()
    {
        ["levelDeckSize"] = Level.CardsOnDeck,
        ["levelStackSize"] = Level.CardsOnStack,
        ["levelDeckOpenedSize"] = Level.OpenedCards,
    };

    /// <summary>
    /// Outside a challenge ChallengeItems gives an empty set, so no seasonal fields are sent.
    /// </summary>
    void SendLevelEnded(string result) => Send("levelEnded", CardCounts().With(ChallengeItems()).With(new()
    {
        ["levelMoreCards"] = Level.MoreCardsUsed,
        ["levelScore"] = Level.Score,
        ["levelJokerUsed"] = Level.JokerUsed,
        ["levelUndoUsed"] = Level.UndoUsed,
        ["levelStreakMoreCard"] = Level.StreakMoreCard,
        ["levelStreakCoins"] = Level.StreakCoins,
        ["levelStreakJoker"] = Level.StreakJoker,
        ["levelStrongCardUsed"] = Level.StrongCardUsed,
        ["levelEaseFactor"] = EaseFactor,
        ["levelResult"] = result,
    }));
}
