namespace Wendamar;

// The tiers that the items fill, one after the other.
sealed partial class WeeklyChallengeManager
{
    /// <summary>The same tiers serve every challenge.</summary>
    public WeeklyChallengeTierProperties[] tiers { get; private set; } = [];

    int TierItems
    {
        get => PlayerData.tierItemsCollected.Value;
        set => PlayerData.tierItemsCollected.SetValue(value);
    }

    /// <summary>Null once every tier is paid.</summary>
    public WeeklyChallengeTierProperties? GetCurrentTierProperties() =>
        tiers.ElementAtOrDefault(PlayerData.currentTier.Value);

    public bool IsTierFull() => IsChallengeActive() && TierItems >= GetCurrentTierProperties()!.goalSize;

    /// <summary>All the items of this challenge so far.</summary>
    public int CalcTotalTierItemsCollected() =>
        TierItems + tiers.Take(PlayerData.currentTier.Value).Sum(tier => tier.goalSize);

    /// <summary>The map has shown the level's items running into the bar.</summary>
    public void OnLevelItemsCollectedAnimComplete()
    {
        m_isLevelDoubleItems = false;
        levelItemsCollected = 0;
        if (!IsTierFull())
            TryEndCurrentEvent();
    }

    /// <summary>Moves on from a paid tier. What was over its goal shows in the next as freshly collected.</summary>
    /// <returns>False when that was the last tier.</returns>
    public bool OnTierRewardCollected()
    {
        int excess = TierItems - GetCurrentTierProperties()!.goalSize;
        PlayerData.currentTier.SetValue(PlayerData.currentTier.Value + 1);
        bool tierRemains = GetCurrentTierProperties() is not null;
        levelItemsCollected = TierItems = tierRemains ? excess : 0;
        return tierRemains;
    }
}
