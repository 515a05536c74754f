namespace Wendamar;

// The lives popup, and taking a life for a level.
sealed partial class WDPopups
{
    public enum OpenLivesPopupState
    {
        /// <summary>A pack has just been bought in the shop that the popup led to.</summary>
        STORE_PUR = 0,
        IDLE = 1,
    }

    public enum TryTakeLiveState
    {
        IDLE = 0,
        TOOK_LIVE = 1,
        CLOSE_NO_LIVE = 2,
    }

    /// <summary>Shows the lives popup until it is closed. Step it once a frame.</summary>
    /// <param name="close_if_reached">Closes it too as soon as the player has got a life there.</param>
    public IEnumerable<OpenLivesPopupState> OpenLivesPopup(LivesPopup.EBANK_State bank_state, bool close_if_reached)
    {
        var popup = LivesPopupAdapter;
        try
        {
            popup.Show(popup.PlayEnter(bank_state));
            while (popup.State != LivesPopupAdapter.EState.CLOSE)
            {
                if (popup.State == LivesPopupAdapter.EState.STORE_CLOSED && LastStorePurPack is not null)
                    yield return OpenLivesPopupState.STORE_PUR;
                if (popup.AwaitsOpener)
                {
                    if (close_if_reached && LivesFeature.Instance.HasLife)
                        yield break;
                    popup.ResetState();
                }
                yield return OpenLivesPopupState.IDLE;
            }
        }
        finally
        {
            popup.Node.Active = false;
        }
    }

    /// <summary>Takes the life for the level just chosen in the pre-game popup. Step it once a frame.</summary>
    public IEnumerable<TryTakeLiveState> TryTakeLiveForGameWithPopups()
    {
        var lives = LivesFeature.Instance;
        if (!lives.HasLife)
        {
            // The player holds the boosters for as long as the level may yet not start.
            PreGamePopup.GiveBoostersBack();
            foreach (var _ in OpenLivesPopup(LivesPopup.EBANK_State.USE_BANK, close_if_reached: true))
                yield return TryTakeLiveState.IDLE;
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
