/*
 * Reports the weekly challenge's start and tiers, and supplies the seasonal fields that a level's
 * end adds to its event.
 */
namespace Wendamar;

// The weekly challenge's events and its share of a level's.
sealed partial class WDAnalyticsPlayer
{
    static WeeklyChallengeManager Weekly => WeeklyChallengeManager.Instance;

    public void SendWeeklyStarted() => SendChallenge("started", nameof(SendWeeklyStarted));

    public void SendWeeklyTier() =>
        SendChallenge($"tier{Weekly.PlayerData.currentTier.Value}", nameof(SendWeeklyTier));

    /// <summary>
    /// The base count takes the doubling back out: 14 items collected with double items on give 7,
    /// by integer division.
    /// </summary>
    static EventFields ChallengeItems() => !Weekly.IsChallengeActive() ? [] : new()
    {
        ["levelTotalSeasonalItems"] = Weekly.levelGeneretedItems,
        ["levelSeasonalItemsCollected"] = Weekly.levelItemsCollected,
        ["levelSeasonalItemsCollectedBase"] = Weekly.levelItemsCollected / (Weekly.IsDoubleItems() ? 2 : 1),
        ["levelDoubleSeasonalItems"] = Weekly.IsDoubleItems(),
    };

    void SendChallenge(string action, string sender)
    {
        // The time left needs the server's time, so while there is none a crash log entry naming
        // the calling method replaces the event.
        if (SeverTime.Instance.Now is not { } now)
        {
            AnalyticsCenter.Instance.LogCrash($"{sender} - SeverTime.Instance.Ready");
            return;
        }

        // The time left is in fractional minutes: 90 seconds give 1.5, and a passed end date gives
        // a negative number.
        Send("challenge", new()
        {
            ["challengeName"] = "weeklyChallenge",
            ["challengeProgress"] = Weekly.CalcTotalTierItemsCollected(),
            ["challengeID"] = Weekly.PlayerData.currentChallengeId.Value,
            ["challengeAction"] = action,
            ["challengeTimeLeft"] = (Weekly.PlayerData.endDate.Value - now).TotalMinutes,
        });
    }
}
