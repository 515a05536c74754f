namespace Wendamar;

// Taking a life for a level.
sealed partial class WDPopups
{
    public enum TryTakeLiveState
    {
        IDLE = 0,
        TOOK_LIVE = 1,
        CLOSE_NO_LIVE = 2,
    }

    /// <summary>Takes the life for the level just chosen in the pre-game popup. Step it once a frame.</summary>
    public IEnumerable<TryTakeLiveState> TryTakeLiveForGameWithPopups()
    {
        var lives = LivesFeature.Instance;
        if (!lives.HasLife)
        {
            // The player holds the boosters for as long as the level may yet not start.
            PreGamePopup.GiveBoostersBack();
            if (!lives.HasLife)
            {
                yield return TryTakeLiveState.CLOSE_NO_LIVE;
                yield break;
            }
            PreGamePopup.SpendBoosters();
        }
        lives.TryTakeLive();
        yield return TryTakeLiveState.TOOK_LIVE;
    }
}
