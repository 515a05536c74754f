namespace Wendamar.Harness;

// Ways into the weekly challenge.
public sealed partial class GameRun
{
    /// <summary>A level past the challenge's gate, far from any chest or offer.</summary>
    public const int WeeklyLevel = 13;

    /// <summary>Starts on the map for a player some way into a challenge that has two days left.</summary>
    public static GameRun InChallenge(int tier = 0, int items = 0, string challenge = "acorn-harvest") =>
        OnMap(WeeklyLevel, arrange: () =>
        {
            RemoveAds();
            var weekly = WeeklyChallengeManager.Instance;
            weekly.StartChallenge(challenge, SeverTime.Instance.Now!.Value.AddDays(2));
            weekly.PlayerData.currentTier.SetValue(tier);
            weekly.PlayerData.tierItemsCollected.SetValue(items);
        });

    /// <summary>Deals a board in the level language on which that many cards carry the challenge's item.</summary>
    public void DealWithItems(string board, int items, string opened, string stack = "")
    {
        WeeklyChallengeManager.Instance.DebugGenerateItems(items);
        DealBoard(board, opened, stack);
    }

    public void OpenTiers()
    {
        Tap(WaitFor<WeeklyChallengeHomePanel>().Btn);
        WaitForPopup<WeeklyChallengeTiersPopup>();
        Wait(Motion.InSeconds);
    }

    /// <summary>Waits until a full tier's gift stands in the middle of the map.</summary>
    public void WaitForTierGift()
    {
        WaitUntil(() => Find<WeeklyChallengeRewardOverlay>() is { AwaitsClaim: true });
        Wait(2 * Motion.InSeconds);
    }
}
