namespace Wendamar;

/// <summary>Flies the weekly challenge's items that a level has earned to the weekly panel.</summary>
sealed class WeeklyPrizeAnimationInMap : FlightsInMap<CollectedWeeklyReward>
{
    const float spawnDelay = 0.09f;

    public Template<CollectedWeeklyReward> CollectedWeeklyRef { get; } = CollectedWeeklyReward.Build;
    public AudioClip IntroSound => Sounds.WeeklyPrizeIntro;
    public AudioClip FlyingItem => Sounds.WeeklyPrizeFlyingItem;
    public required Node EndPos { get; init; }

    protected override Template<CollectedWeeklyReward> Original => CollectedWeeklyRef;

    /// <summary>Sounds at once. The routine launches the items, and ends while the last are still flying.</summary>
    public IEnumerator PlayPrizeAnimation(int RewardAmount)
    {
        GameSoundEffects.Instance.PlayOverlapping(IntroSound);
        return LaunchItems(RewardAmount);
    }

    IEnumerator LaunchItems(int spawns)
    {
        for (int i = 0; i < spawns; i++)
        {
            Launch(item => item.Play(EndPos));
            GameSoundEffects.Instance.PlayOverlapping(FlyingItem);
            yield return Wait.Seconds(spawnDelay);
        }
    }
}
