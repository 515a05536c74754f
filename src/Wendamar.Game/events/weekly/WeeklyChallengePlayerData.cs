namespace Wendamar;

/// <summary>The player's stored weekly challenge. Its dates are local times of the trusted clock.</summary>
sealed class WeeklyChallengePlayerData
{
    const string PRE_KEY = "cmn_wcpd_";

    /// <summary>Empty while no challenge runs.</summary>
    public PrefsStringData currentChallengeId { get; } = new(PRE_KEY + "cci", "");

    /// <summary>Items toward the current tier; they may pass its goal until it is paid.</summary>
    public PrefsIntData tierItemsCollected { get; } = new(PRE_KEY + "tic", 0);

    /// <summary>From 0; the number of tiers once all are paid.</summary>
    public PrefsIntData currentTier { get; } = new PrefsIntData(PRE_KEY + "ct", 0).Within(0);

    public PrefsDateTime endDate { get; } = new(PRE_KEY + "ed", DateTime.MinValue);
    public PrefsDateTime doubleItemsEndDate { get; } = new(PRE_KEY + "died", DateTime.MinValue);

    /// <summary>The challenge's first level has had its items.</summary>
    public PrefsBoolData didGenerateItemsOnNewChallenge { get; } = new(PRE_KEY + "dgionc", false);

    public void Reset()
    {
        currentChallengeId.SetValue("");
        tierItemsCollected.SetValue(0);
        currentTier.SetValue(0);
        endDate.SetValue(DateTime.MinValue);
        doubleItemsEndDate.SetValue(DateTime.MinValue);
        didGenerateItemsOnNewChallenge.SetValue(false);
    }
}
