namespace Wendamar;

/// <summary>The start-up step that reads the weekly challenges from the packaged resources.</summary>
static class WeeklyChallengeLoader
{
    const string ChallengesPath = "WeeklyChallenge/WeeklyChallenge";
    const string ItemsPath = "WeeklyChallenge/WeeklyChallengeItems";

    /// <summary>Always leaves a manager for callers to ask: after a failure, one with no challenges.</summary>
    public static void Load(Func<int> getLevel, int minimumLevel)
    {
        try
        {
            Log.Info("Init WeeklyChallenge");
            var resources = World.Current.Resources;
            var data = resources.Record<WeeklyChallengeData>(ChallengesPath);
            var items = resources.Record<WeeklyChallengeItemsData>(ItemsPath);
            CheckGoals(data);
            FitTiersToGifts(data);
            WeeklyChallengeManager.Init(data, items, getLevel, minimumLevel);
            Log.Info("Init WeeklyChallenge- finish");
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            AnalyticsCenter.Instance.LogCrash(exception);
            WeeklyChallengeManager.Init(new(), new(), getLevel, minimumLevel);
        }
    }

    /// <summary>A tier that asks for no item at all is full before it begins, and the bar could not count it.</summary>
    static void CheckGoals(WeeklyChallengeData data)
    {
        int tier = Array.FindIndex(data.tiers, it => it is not { goalSize: >= 1 });
        if (tier >= 0)
            throw new InvalidDataException($"Tier {tier + 1} of the weekly challenge asks for fewer than one item.");
    }

    static void FitTiersToGifts(WeeklyChallengeData data)
    {
        if (WDRewords.ValidateGifts(data.tiers.Length))
            return;

        int gifts = WDRewords.WeeklyTiersGifts.Count;
        Log.Warning($"The weekly challenge has {data.tiers.Length} tiers for {gifts} gifts; any surplus is left out.");
        data.tiers = [.. data.tiers.Take(gifts)];
    }
}
